namespace Stories.Childrens.Field.CreatingGift;

/// <summary>Builds the likenesses of a toy's missing parts, which wait on the tray.</summary>
static class ToyParts
{
    /// <summary>Far enough for any part to snap in from the middle of its toy, where the hint leads.</summary>
    const float SnapDistance = 2.9f;

    /// <summary>One for each missing part. Only the first is in sight.</summary>
    public static List<GiftPartsDragNDrop> In(Node slot) => [AddPart(slot), AddPart(slot).Inactive(), AddPart(slot).Inactive()];

    /// <summary>However small the part, a press anywhere on the tray picks it up. It is shown large there, to fill it.</summary>
    static GiftPartsDragNDrop AddPart(Node slot)
    {
        var image = slot.AddBox("Part", Color.White);
        var reach = image.AddBox("Reach", Color.Clear, size: (290, 270));
        return image.Add(new GiftPartsDragNDrop
        {
            image = image,
            reach = reach.Node,
            rectTransform = image.UiRect,
            movementAnimation = new(Duration: 0.2f),
            distanceForAutoMoveToTarget = SnapDistance,
        });
    }
}
