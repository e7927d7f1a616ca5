namespace QRV;

/// <summary>A list that hands out its elements in a shuffled cycle, so that none repeats before all have come.</summary>
public sealed class RandomList<T> : List<T>
{
    const int NeverShuffled = -3;

    int index;
    int last_shuffled = NeverShuffled;

    public RandomList(int capacity = 0)
        : base(capacity)
    {
    }

    public RandomList(IEnumerable<T> collection)
        : base(collection)
    {
    }

    public T? Get()
    {
        if (Count == 0)
            return default;

        if (Math.Abs(Count - last_shuffled) > 1)
        {
            this.ShuffleThis();
            last_shuffled = Count;
            index = 0;
        }

        index = (index + 1) % Count;
        return this[index];
    }

    public void ForceShuffle() => last_shuffled = NeverShuffled;
}
