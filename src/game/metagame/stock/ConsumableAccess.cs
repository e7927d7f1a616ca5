namespace Bunting.Game.Metagame.Stock;

/// <summary>How a decoration or a gift is come by. The last two are as free as the first, and pay more progress.</summary>
public enum ConsumableAccess { Default, InternalCurrency, Special, Rare }
