namespace Bunting.Game.Metagame.Whales;

/// <summary>The ways in which a whale can pass its time.</summary>
public enum WhaleBehaviorType { StandardMoving = 1, PsevdoMoving, IdleOnPoint, PsevdoMovingOnPoint }
