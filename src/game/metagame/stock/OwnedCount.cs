namespace Bunting.Game.Metagame.Stock;

/// <summary>Guards a record's count, and carries it to and from the saved progress.</summary>
public abstract class OwnedCount<T>(T data) : ISavedProgress where T : ConsumableData
{
    public T Data => data;
    public int Count => data.Count;

    public void IncreaseCount(int value)
    {
        if (value > 0)
            data.IncreaseCount(value);
    }

    /// <summary>Whether so many are owned. Nothing is taken.</summary>
    public bool TryDecreaseCount(int value) => Count >= value;

    public void DecreaseCount(int value)
    {
        if (TryDecreaseCount(value))
            data.DecreaseCount(value);
    }

    public abstract void LoadProgress(PlayerProgress progress);

    /// <summary>
    /// Takes the saved count. Choosing a free thing spends one, so its count may fall below none, but a thing for sale is
    /// chosen only once bought; a count below none on one of those is none, or the child would pay and find it locked.
    /// </summary>
    protected void Load(int saved) =>
        data.SetCount(data.ConsumableAccess == ConsumableAccess.InternalCurrency ? Math.Max(0, saved) : saved);

    public abstract void UpdateProgress(PlayerProgress progress);
}
