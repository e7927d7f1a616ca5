namespace DebugScene;

/// <summary>Where a story is played. The values are the options of the launcher's filter.</summary>
public enum Locations { NoneLocation = 1, Park, Beach, Forest, Ship }

/// <summary>One scene of a story, and its location.</summary>
public readonly record struct SceneParameters(Scenes Scene, Locations Location);
