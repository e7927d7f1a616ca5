using Game.Scripts.Game.Stories.Childrens.Field.CreatingGift.Sounds;
using VantoIC;

namespace Stories.Childrens.Field.CreatingGift;

/// <summary>The likeness of a missing part that the child carries to the toy.</summary>
public sealed class GiftPartsDragNDrop : DragNDrop2D
{
    public required Image image;
    public required UiRect rectTransform;

    CreatingGiftSoundManager sounds = null!;
    GiftPart giftPart = null!;

    public void SetTarget(GiftPart part)
    {
        (giftPart, Target, image.Sprite) = (part, part.Node, part.Sprite);
        (Node.LocalScale, rectTransform.Size) = (part.Node.LocalScale, part.RectTransform.Size);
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

    public void DragBegan(DragNDrop2D copy) => sounds.PlayTakeElement();

    protected override void OnEnable() => OnBeginDragCustom += DragBegan;

    protected override void OnDisable()
    {
        base.OnDisable();
        OnBeginDragCustom -= DragBegan;
    }

    [Quack]
    void Construct(CreatingGiftSoundManager sounds) => this.sounds = sounds;
}
