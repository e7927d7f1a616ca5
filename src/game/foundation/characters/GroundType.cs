namespace Characters;

/// <summary>What a figure's footsteps sound on.</summary>
public enum GroundType { Ground, Sand, Wood }
