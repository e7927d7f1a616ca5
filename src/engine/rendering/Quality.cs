namespace Bunting.Engine.Rendering;

/// <summary>How finely pictures are rasterised. A lower level is softer and takes less memory.</summary>
public static class Quality
{
    static readonly (string Name, float Sharpness)[] Levels = [("Low", 0.5f), ("Medium", 0.75f), ("High", 1)];

    public static int Highest => Levels.Length - 1;

    /// <summary>From 0 to <see cref="Highest"/>, which it starts at.</summary>
    public static int Level { get; set => field = Math.Clamp(value, 0, Highest); } = Highest;

    internal static float Sharpness => Levels[Level].Sharpness;

    public static string NameOf(int level) => Levels[level].Name;
}
