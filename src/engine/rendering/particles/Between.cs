namespace Bunting.Engine.Rendering;

/// <summary>
/// A number that each particle draws for itself: write <c>(0.5, 2)</c> for a range or <c>3</c> for always the same.
/// </summary>
public readonly record struct Between(float Min, float Max)
{
    /// <summary>Always this value.</summary>
    public static implicit operator Between(double value) => new((float)value, (float)value);

    /// <summary>Anything from the first to the second.</summary>
    public static implicit operator Between((double Min, double Max) range) => new((float)range.Min, (float)range.Max);

    internal float Pick(Random random) => float.Lerp(Min, Max, random.NextSingle());
}
