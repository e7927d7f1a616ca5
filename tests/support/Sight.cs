using Bunting.Tools.Players;
using Stories.Childrens.Field.Berries;

namespace Bunting.Tests.Support;

/// <summary>How much of a bush a figure in front of it hides, measured on snapshots with and without either.</summary>
static class Sight
{
    /// <summary>How much of the bush's picture on screen the child hides, and how much of its box is on screen.</summary>
    public static (float Hidden, float OnScreen) InSight(Bush bush, Rig child)
    {
        var picture = bush.Node.Get<SpriteRenderer>()!;
        var box = Eyes.PictureBoxOf(bush.Node)!.Value;
        using var seen = Snapshot.Take();
        child.Enabled = false;
        using var unhidden = Snapshot.Take();
        picture.Enabled = false;
        using var bare = Snapshot.Take();
        (picture.Enabled, child.Enabled) = (true, true);

        var (left, right) = ((int)Math.Max(box.Min.X, 0), (int)Math.Min(box.Max.X, Screen.Width));
        var (bottom, top) = ((int)Math.Max(box.Min.Y, 0), (int)Math.Min(box.Max.Y, Screen.Height));
        int bushPixels = 0, hidden = 0;
        for (var x = left; x < right; x++)
        {
            for (var y = bottom; y < top; y++)
            {
                var row = Screen.Height - 1 - y;
                if (unhidden.ColorAt(x, row) == bare.ColorAt(x, row))
                    continue;
                bushPixels++;
                if (seen.ColorAt(x, row) != unhidden.ColorAt(x, row))
                    hidden++;
            }
        }
        return ((float)hidden / bushPixels, (right - left) * (top - bottom) / (box.Width * box.Height));
    }
}
