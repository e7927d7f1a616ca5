using Bunting.Game.Stories.Shared.Cameras;

namespace Game.Scripts.Game.Stories.Childrens.Giveaways.Other;

/// <summary>The camera that goes from the whole party to the present, and on to the guests.</summary>
public sealed class GiveawaysCamera : ActionCamera
{
    public GiveawaysCamera() => zoomEase = Ease.Linear;

    public GiveawaysCamera SetZoomEase(Ease ease)
    {
        zoomEase = ease;
        return this;
    }

    /// <summary>The point halfway across from one thing to another on its right, level with that other.</summary>
    public static Vec2 Between(Node left, Node right) => (left.X + MathF.Abs(left.X - right.X) / 2, right.Y);
}
