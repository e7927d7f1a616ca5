namespace Bunting.Game.Metagame.Stock;

/// <summary>A thing of which the player can own some. Every holder shares the one record, and so its count.</summary>
public abstract class ConsumableData
{
    public ConsumableAccess ConsumableAccess { get; init; }
    public required Sprite Sprite { get; init; }

    /// <summary>The picture on its button; its own unless given one.</summary>
    public Sprite IconSprite { get => field ?? Sprite; init; }

    public int Cost { get; init; }

    /// <summary>May be negative: choosing a free look spends one too.</summary>
    public int Count { get; private set; }

    /// <summary>Whether it costs coins and none is owned.</summary>
    public bool MustBeBought => ConsumableAccess == ConsumableAccess.InternalCurrency && Count < 1;

    public void SetCount(int value) => Count = value;

    public void IncreaseCount(int value) => Count += value;

    public void DecreaseCount(int value) => Count -= value;
}
