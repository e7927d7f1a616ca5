using Bunting.Game.Foundation.Effects;
using Bunting.Game.Stories.Shared.Cameras;

namespace Game.Scripts.Game.Stories.Childrens.Giveaways.Other;

/// <summary>The camera that goes from the whole party to the present, and on to the guests.</summary>
public sealed class GiveawaysCamera : ActionCamera
{
    /// <summary>The sheet that covers a cut, which the scene gives.</summary>
    public Dimmer? cut;

    public GiveawaysCamera() => zoomEase = Ease.Linear;

    /// <summary>
    /// Goes to a view at once behind a quick dip of the screen, where a zoom between the two would sweep the edge across the
    /// guests.
    /// </summary>
    public void CutTo(float size, Vec2 point, Action? then)
    {
        if (cut == null)
        {
            ZoomToPoint(size, 0, point, then);
            return;
        }
        cut.Cover(() =>
        {
            StopZoom();
            (Camera.Size, Node.Position) = (size, point);
        }, then);
    }

    /// <summary>The way back to the whole party, cut.</summary>
    public void CutToStart(Action? then) => CutTo(StartOrthographicSize, StartPosition, then);

    public GiveawaysCamera SetZoomEase(Ease ease)
    {
        zoomEase = ease;
        return this;
    }

    /// <summary>The point halfway across from one thing to another on its right, level with that other.</summary>
    public static Vec2 Between(Node left, Node right) => (left.X + MathF.Abs(left.X - right.X) / 2, right.Y);
}
