using SkiaSharp;

namespace Bunting.Engine.Rendering;

/// <summary>
/// The parts of a frame that differ from the frame before, as a few rectangles of device pixels: boxes that lie close
/// together are joined, and far ones are kept apart, so that two clouds at either end of the sky leave the sky between
/// them alone.
/// </summary>
sealed class Damage
{
    /// <summary>Each part is drawn in a pass of its own, which costs a walk through what the frame draws.</summary>
    const int MostParts = 8;

    readonly List<SKRectI> parts = [];

    /// <summary>The rectangles, which may touch but do not hold one another.</summary>
    public IReadOnlyList<SKRectI> Parts => parts;

    public bool IsEmpty => parts.Count == 0;

    /// <summary>The pixels of all the parts, counting those where they overlap twice.</summary>
    public long Area
    {
        get
        {
            var area = 0L;
            foreach (var part in parts)
                area += AreaOf(part);
            return area;
        }
    }

    public void Clear() => parts.Clear();

    /// <summary>Makes it the whole of a screen of that size.</summary>
    public void SetWhole(int width, int height)
    {
        parts.Clear();
        parts.Add(SKRectI.Create(width, height));
    }

    /// <summary>Adds a box, joined to the parts that it overlaps so much that one rectangle costs no more than two.</summary>
    public void Add(SKRectI box)
    {
        if (box.Width <= 0 || box.Height <= 0)
            return;
        for (var i = parts.Count - 1; i >= 0; i--)
        {
            var joined = SKRectI.Union(parts[i], box);
            if (AreaOf(joined) <= AreaOf(parts[i]) + AreaOf(box))
            {
                box = joined;
                parts.RemoveAt(i);
                i = parts.Count;
            }
        }
        parts.Add(box);
        while (parts.Count > MostParts)
            JoinClosest();
    }

    /// <summary>Keeps only what lies on a screen of that size.</summary>
    public void KeepWithin(int width, int height)
    {
        var screen = SKRectI.Create(width, height);
        for (var i = parts.Count - 1; i >= 0; i--)
        {
            var kept = SKRectI.Intersect(parts[i], screen);
            if (kept.Width <= 0 || kept.Height <= 0)
                parts.RemoveAt(i);
            else
                parts[i] = kept;
        }
    }

    /// <summary>Joins the two parts whose rectangle together grows least beyond them.</summary>
    void JoinClosest()
    {
        var (best, bestA, bestB) = (long.MaxValue, 0, 1);
        for (var a = 0; a < parts.Count; a++)
        {
            for (var b = a + 1; b < parts.Count; b++)
            {
                var growth = AreaOf(SKRectI.Union(parts[a], parts[b])) - AreaOf(parts[a]) - AreaOf(parts[b]);
                if (growth < best)
                    (best, bestA, bestB) = (growth, a, b);
            }
        }
        var joined = SKRectI.Union(parts[bestA], parts[bestB]);
        parts.RemoveAt(bestB);
        parts.RemoveAt(bestA);
        Add(joined);
    }

    static long AreaOf(SKRectI box) => (long)box.Width * box.Height;
}
