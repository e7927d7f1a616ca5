namespace Bunting.Game.Metagame.Maps.Forest;

/// <summary>Whether the toy quadcopter hovers or flies.</summary>
public enum MoveState { None, Idle, Move }
