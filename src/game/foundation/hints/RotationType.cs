namespace QRV_Tutorials;

/// <summary>Which way the hand twists or circles.</summary>
public enum RotationType { ClockWise, CounterClockWise }
