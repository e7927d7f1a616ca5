namespace Bunting.Engine.Maths;

/// <summary>Uniform randomness from the platform's source, so that one seed gives one run.</summary>
public static class Rng
{
    static Random Source => Runtime.Platform.Random;

    /// <summary>From 0 to 1.</summary>
    public static float Value => Source.NextSingle();

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>From <paramref name="min"/> up to but excluding <paramref name="max"/>; an empty range gives its start.</summary>
    public static int Range(int min, int max) => max > min ? Source.Next(min, max) : min;

    public static float Within((float Min, float Max) range) => Range(range.Min, range.Max);

    /// <summary>True that often: never at 0, always at 1.</summary>
    public static bool Chance(float probability) => Value < probability;

    /// <summary>Any one of a list that is not empty.</summary>
    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static Vec2 Inside(Rect area) => new(Range(area.Left, area.Right), Range(area.Bottom, area.Top));
}
