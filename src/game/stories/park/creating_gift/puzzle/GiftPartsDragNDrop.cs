using Game.Scripts.Game.Stories.Childrens.Field.CreatingGift.Sounds;
using VantoIC;

namespace Stories.Childrens.Field.CreatingGift;

/// <summary>
/// The likeness of a missing part that the child carries to the toy. On the tray it is shown large enough to fill it, and it
/// takes the size of its place while it is carried.
/// </summary>
public sealed class GiftPartsDragNDrop : DragNDrop2D
{
    const float ResizeSeconds = 0.15f;

    /// <summary>At most how many times its own size a part is shown on the tray.</summary>
    const float MostGrowth = 2.5f;

    public required Image image;
    public required UiRect rectTransform;

    /// <summary>The room that a part may fill on the tray, in the units of the tray's slot.</summary>
    public Vec2 room = (230, 215);

    /// <summary>The area that picks the part up, which keeps the size of the tray however large the part is shown.</summary>
    public Node? reach;

    CreatingGiftSoundManager sounds = null!;
    GiftPart giftPart = null!;
    Vec2 placedScale = Vec2.One;
    Vec2 restingScale = Vec2.One;

    /// <summary>How many times its own size a part of that size is shown to fill the room, and never smaller.</summary>
    public static float Growth(Vec2 size, Vec2 room) =>
        Mathx.Clamp(MathF.Min(room.X / MathF.Max(size.X, 1), room.Y / MathF.Max(size.Y, 1)), 1, MostGrowth);

    public void SetTarget(GiftPart part)
    {
        (giftPart, Target, image.Sprite) = (part, part.Node, part.Sprite);
        (placedScale, rectTransform.Size) = (part.Node.LocalScale, part.RectTransform.Size);
        var size = part.RectTransform.Size;
        var growth = Growth(new(size.X * MathF.Abs(placedScale.X), size.Y * MathF.Abs(placedScale.Y)), room);
        (restingScale, Node.LocalScale) = (placedScale * growth, placedScale * growth);
        reach?.LocalScale = Vec2.One / growth;
        OnMovementToTargetComplete += OnMovementToTargetFinish;
    }

    public void SetActive() => Node.SetActive(true);

    public void OnMovementToTargetFinish(DragNDrop2D copy)
    {
        OnMovementToTargetComplete -= OnMovementToTargetFinish;
        sounds.PlaySetElement();
        giftPart.Activate();
        Node.SetActive(false);
    }

    public void DragBegan(DragNDrop2D copy)
    {
        sounds.PlayTakeElement();
        Node.TweenScale(placedScale, ResizeSeconds);
    }

    protected override void OnEnable()
    {
        OnBeginDragCustom += DragBegan;
        OnEndDragCustom += BackOnTray;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        OnBeginDragCustom -= DragBegan;
        OnEndDragCustom -= BackOnTray;
    }

    void BackOnTray(DragNDrop2D copy) => Node.TweenScale(restingScale, ResizeSeconds);

    [Quack]
    void Construct(CreatingGiftSoundManager sounds) => this.sounds = sounds;
}
