using GiftType = Bunting.Game.Metagame.Stock.GiftEnumsContainer.GiftType;

namespace Stories.Childrens.Field.CreatingGift;

/// <summary>One toy that can be given.</summary>
public sealed class GiftData : ConsumableData
{
    public const string Folder = "Data/Gift";

    public required GiftPartsPrefab Prefab { get; init; }
    public required GiftType Type { get; init; }

    /// <summary>The smiles on the shelf tab that lists it.</summary>
    public int SmailScore { get; init; }
}
