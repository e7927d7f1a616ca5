namespace Bunting.Game.Metagame.DailyRewards;

/// <summary>What a stored time is for. The member's name is part of its key.</summary>
public enum TypeOfSavedTime { ScenesLock, DailyReward }
