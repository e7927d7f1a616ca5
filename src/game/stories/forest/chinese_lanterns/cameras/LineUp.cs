using Game.Scripts.Game.Stories.Childrens.Field.ChineseLantens;
using Game.Scripts.Game.Stories.Childrens.Field.ChineseLanterns;

namespace Stories.Childrens.Field.ChineseLanterns.SceneLanternCameras;

/// <summary>The children, the holders and the lanterns on them, which the wide view shows whole.</summary>
public static class LineUp
{
    /// <summary>Room round the line-up, so that a child's pose, which changes its box as it stops and cheers, stays in view.</summary>
    const float Margin = 0.6f;

    /// <summary>
    /// The boxes of the line-up, each child's where it is going rather than where it is, so that a camera that sets off now
    /// frames the line-up as it will stand when the camera arrives.
    /// </summary>
    public static List<Rect> Boxes(CharactersManager children, LanternsManager lanterns)
    {
        List<Rect> boxes = [];
        foreach (var child in children.characters)
        {
            var figure = child.Character;
            var shift = child.StickLanternHolder.OrNull() is { } holder
                ? holder.GetStayLanternPoint(figure.Name).Position - figure.Node.Position
                : Vec2.Zero;
            boxes.Add(figure.SkeletonAnimation.Bounds.Moved(shift));
        }
        foreach (var holder in lanterns.LanternsHolders.Append(lanterns.BirthdayLanternHolder))
        {
            if (holder.Node.Get<Renderer>() is { } stick)
                boxes.Add(stick.Bounds);
            if (holder.Lantern.OrNull()?.Node.Get<Collider>() is { } paper)
                boxes.Add(paper.Bounds);
        }
        return boxes;
    }

    /// <summary>The view that holds the whole line-up, standing on the floor of the stage rather than below it.</summary>
    public static (Vec2 Centre, float Size) Whole(Camera camera, CharactersManager children, LanternsManager lanterns, float floor)
    {
        var all = Boxes(children, lanterns).Aggregate((one, other) => one.Union(other)).Inflated(Margin);
        var size = MathF.Max(all.Height / 2, all.Width / 2 / camera.Aspect);
        return (all.Center.WithY(MathF.Max(all.Center.Y, floor + size)), size);
    }
}
