namespace Bunting.Tools.Bench;

/// <summary>Many readings of one figure. Without any, every summary is 0.</summary>
sealed class Series
{
    readonly List<float> values = [];

    public int Count => values.Count;
    public double Sum => values.Sum(value => (double)value);
    public double Mean => Sum / Math.Max(1, values.Count);
    public double Median => Percentile(50);
    public double Worst => Percentile(100);

    public void Add(double value) => values.Add((float)value);

    /// <summary>The least reading that so many of a hundred do not exceed.</summary>
    public double Percentile(double percent) =>
        values.Order().ElementAtOrDefault((int)Math.Ceiling(values.Count * percent / 100) - 1);
}
