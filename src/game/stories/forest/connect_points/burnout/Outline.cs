namespace Stories.Childrens.Field.ConnectPoints.Burnout;

/// <summary>
/// The drawn outline of a figure, and the points along it in drawing order, from the first star round to it again. It
/// hands out the piece of outline up to each star that is joined.
/// </summary>
public sealed class Outline : Component
{
    public required LineRenderer line;

    /// <summary>The points along the outline, in the order it is drawn; the last one is the first again.</summary>
    public required Vec2[] path;

    int prevIndex;

    /// <summary>A piece of outline is to be burnt, in the order given.</summary>
    public static event Action<Vec2[]>? OnOutlineAdded;

    /// <summary>Sends the piece from the star joined before to the one at <paramref name="to"/>.</summary>
    public void PathBetweenPoints(Vec2 to)
    {
        var toIndex = NearestTo(to);
        var fromIndex = prevIndex;
        var piece = fromIndex < toIndex ? path[fromIndex..toIndex]
            : fromIndex == 0 ? path[..toIndex]
            : path[fromIndex..^1];
        OnOutlineAdded?.Invoke(piece);
        prevIndex = toIndex;
    }

    public void SetLoopedOutline() => line.Closed = true;

    /// <summary>The line goes at once, and the tween only keeps the time.</summary>
    public Tween DoClearColor(float seconds)
    {
        var clear = line.Color.WithAlpha(0);
        return Tween.To(line, () => line.Color, color => line.Color = color, clear, seconds).OnStart(() => line.Color = clear);
    }

    /// <summary>The first of the nearest points.</summary>
    int NearestTo(Vec2 point)
    {
        var nearest = 0;
        for (var index = 1; index < path.Length; index++)
        {
            if (Vec2.Distance(path[index], point) < Vec2.Distance(path[nearest], point))
                nearest = index;
        }
        return nearest;
    }
}
