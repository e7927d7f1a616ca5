namespace Stories.Children.Field.JumpingOverBumps;

/// <summary>Marks the marsh's water, into which a jump that misses its bump falls.</summary>
public sealed class Water : Component;
