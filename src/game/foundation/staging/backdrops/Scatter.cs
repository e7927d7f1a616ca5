namespace Bunting.Game.Foundation.Staging;

/// <summary>
/// Well-mixed numbers from a seed and a place, for scenery that must look unplanned yet be the same on every visit. It
/// draws nothing from the random source, so a seeded run and its pictures stay the same.
/// </summary>
static class Scatter
{
    /// <summary>A number from 0 up to 1 for a place; another salt gives an unrelated one for the same place.</summary>
    public static float Roll(int seed, int place, int salt)
    {
        var mixed = unchecked((uint)seed * 0x9e3779b9u ^ (uint)place * 0x85ebca6bu ^ (uint)salt * 0xc2b2ae35u);
        mixed ^= mixed >> 16;
        mixed = unchecked(mixed * 0x7feb352du);
        mixed ^= mixed >> 15;
        mixed = unchecked(mixed * 0x846ca68bu);
        mixed ^= mixed >> 16;
        return (mixed >> 8) / (float)(1 << 24);
    }

    public static int Index(int seed, int place, int count) => Math.Min((int)(Roll(seed, place, 0) * count), count - 1);
}
