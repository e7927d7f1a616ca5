namespace Bunting.Game.Foundation.Cameras;

/// <summary>
/// Keeps figures whole in a camera's view: each is in sight entirely or not at all, and no head sits under the back
/// button, which takes the top left corner.
/// </summary>
public static class Framing
{
    /// <summary>
    /// The corner that the back button takes, as a share of the view's width and height: twice its centre's distance from
    /// the corner, which holds the button and a margin as wide as the one between it and the edges.
    /// </summary>
    static readonly Vec2 BackCorner = new(2 * SceneFrame.BackCorner.X / Screen.Width, -2 * SceneFrame.BackCorner.Y / Screen.Height);

    /// <summary>The upper share of a figure's box that holds its head.</summary>
    const float HeadShare = 0.4f;

    const float Step = 0.05f;
    const int Steps = 40;

    /// <summary>The part of a view that the back button covers.</summary>
    public static Rect BackButton(Rect view)
    {
        var size = new Vec2(view.Width * BackCorner.X, view.Height * BackCorner.Y);
        return new Rect(view.Left, view.Top - size.Y, size.X, size.Y);
    }

    /// <summary>Whether a view shows a figure whole or not at all, and keeps its head out from under the back button.</summary>
    public static bool Frames(Rect view, Rect figure)
    {
        if (!view.Overlaps(figure))
            return true;
        var whole = figure.Left >= view.Left && figure.Right <= view.Right && figure.Bottom >= view.Bottom && figure.Top <= view.Top;
        var head = figure with { Y = figure.Top - figure.Height * HeadShare, Height = figure.Height * HeadShare };
        return whole && !BackButton(view).Overlaps(head);
    }

    /// <summary>
    /// The camera size nearest to the wanted one, closer in first and no larger than the largest, at which a view around the
    /// centre frames every figure. The wanted size when none near it does.
    /// </summary>
    public static float SizeThatFrames(
        Vec2 centre, float size, float aspect, IEnumerable<Rect> figures, float largest = float.PositiveInfinity)
    {
        List<Rect> boxes = [.. figures];
        for (var i = 0; i <= Steps; i++)
        {
            foreach (var tried in (float[])[size - i * Step, size + i * Step])
            {
                if (tried > 0 && tried <= largest && boxes.TrueForAll(figure => Frames(View(centre, tried, aspect), figure)))
                    return tried;
            }
        }
        return size;
    }

    static Rect View(Vec2 centre, float size, float aspect) => Rect.FromCenter(centre, (2 * size * aspect, 2 * size));
}
