namespace DebugScene;

/// <summary>Where a story is played. The values are the options of the launcher's filter.</summary>
public enum Locations { NoneLocation = 1, Park, Beach, Forest, Ship }
