namespace QRV_Tutorials;

/// <summary>Where the hand swipes or points.</summary>
public enum Directions { Up, Down, Left, Right }
