namespace Stories.Children.Field.Quadcopter;

/// <summary>Marks a thing on the course that pops the drone.</summary>
public sealed class Obstacle : Component;
