namespace QRV;

/// <summary>Picks an index with a chance in proportion to its weight.</summary>
public static class WeightedRandom
{
    /// <summary>The running sums of the weights, scaled to end at 1.</summary>
    public static float[] CalcLookups(IReadOnlyList<float> weights)
    {
        var total = weights.Sum();
        var sum = 0f;
        return [.. weights.Select(weight => (sum += weight) / total)];
    }

    /// <summary>The first index whose running sum reaches the needle, or the last one.</summary>
    public static int BinarySearch(float needle, float[] lookups)
    {
        var low = 0;
        var high = lookups.Length - 1;
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = lookups[middle] < needle ? (middle + 1, high) : (low, middle);
        }

        return low;
    }

    public static int RandomW(IReadOnlyList<float> weights) => PrecalculatedRandomW(CalcLookups(weights));

    public static int PrecalculatedRandomW(float[] lookups) => lookups.Length == 0 ? -1 : BinarySearch(Rng.Value, lookups);
}
