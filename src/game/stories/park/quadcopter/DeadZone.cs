namespace Stories.Children.Field.Quadcopter;

/// <summary>Marks the grass below the course and the sky above the view, where the drone pops too.</summary>
public sealed class DeadZone : Component;
