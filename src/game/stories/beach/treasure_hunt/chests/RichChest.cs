namespace Game.Scripts.Game.Stories.Childrens.Beach.TreasureHunt;

/// <summary>One grade of chest and the coins that it may hold, the greatest number excluded.</summary>
public readonly record struct RichChest(ChestManager.Rich Rich, int MinCoin, int MaxCoin);
