using Bunting.Game.Foundation.Characters;

namespace Game.Scripts.Game.Stories.Childrens.Giveaways.MainGift;

/// <summary>The toy in the present, which leaps out to the child on its left.</summary>
public sealed class MainGiftToy : Component
{
    // The two points of the leap: a share of the way across, and a height above the box.
    static readonly Vec2 Top = (0.2, 1.6);
    static readonly Vec2 Descent = (0.725, 0.8);

    public required SpriteRenderer spriteRenderer;

    /// <summary>How many times larger it is in the hand than in the box.</summary>
    public float growth = 1;

    public void SetGiftImage(Sprite? sprite) => spriteRenderer.Sprite = sprite;

    /// <summary>Leaps to where its grip lies on the hand, grown to its size there, and then hangs on the hand.</summary>
    public void MoveToBirthdayHand(Node handPoint, float duration, Action? callback)
    {
        var heldScale = MathF.Abs(Node.WorldScale.Y) * growth;
        var grip = spriteRenderer.Sprite is { } picture ? Held.PlaceInHand(picture, Vec2.One * heldScale) : Vec2.Zero;
        var landing = handPoint.ToWorld(grip);
        var leftwards = new Vec2(-MathF.Abs(Node.X - landing.X), 1);
        Vec2[] leap = [Node.Position + Top * leftwards, Node.Position + Descent * leftwards, landing];
        Node.TweenScale(Node.LocalScale * growth, duration).SetEase(Ease.InCubic);
        Node.TweenPath(leap, duration, PathType.CatmullRom).SetEase(Ease.InOutSine).OnComplete(() =>
        {
            handPoint.Hold(spriteRenderer, heldScale);
            callback?.Invoke();
        });
    }
}
