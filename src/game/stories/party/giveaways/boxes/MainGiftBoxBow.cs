/*
 * Flies the bow along a curve from the present to its resting point, sends it behind other sprites
 * on the way and starts the wobble when it lands.
 */
using Additions.Effects;

namespace Game.Scripts.Game.Stories.Childrens.Giveaways.MainGift;

/// <summary>The bow, which leaps off the present and lands behind it with a wobble.</summary>
public sealed class MainGiftBoxBow : Component
{
    public required Node onTablePoint;
    public required Effect jellyBounce;
    public required SpriteRenderer spriteRenderer;
    public int backSortingOrder = 10;

    public void Init(Sprite? sprite) => spriteRenderer.Sprite = sprite;

    public void SetSortingOrder(int order) => spriteRenderer.SortingOrder = order;

    public void OpenBowAnimation(float duration)
    {
        // The absolute values always lead up and to the right: from (0, 2) to a rest at (4, 1),
        // the top is (2, 4).
        var top = Node.Position + (MathF.Abs(Node.X - onTablePoint.X) / 2, 2 * MathF.Abs(Node.Y - onTablePoint.Y));
        Node.TweenPath([top, onTablePoint.Position], duration, PathType.CatmullRom)
            .SetEase(Ease.InOutSine)
            .OnComplete(() => jellyBounce.StartEffect());
        // Changes the order halfway through the flight, when the bow is up in the air and not over
        // the box.
        this.AfterRealSeconds(duration / 2, () => SetSortingOrder(backSortingOrder));
    }
}
