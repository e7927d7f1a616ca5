namespace Characters;

/// <summary>How a figure looks while it moves.</summary>
public enum MovingType { Walk, Run, WalkWithBasket, RunCup, WalkHold }
