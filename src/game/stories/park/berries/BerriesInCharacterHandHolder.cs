namespace Stories.Childrens.Field.Berries;

/// <summary>Shows the wanted kind of berry in a figure's hand while it picks, and takes the hand to a berry further in.</summary>
public sealed class BerriesInCharacterHandHolder : Component
{
    public required Rig skeletonAnimation;
    public required List<BerriesInHandSkin> berriesSkins;

    /// <summary>Takes the hand, holding the picked berry at its <c>berry</c> bone, onto the bush's berry.</summary>
    public required BerryReach reach;

    Skin? currentSkin;

    public void SetBerries(BerriesType type) => currentSkin = berriesSkins.First(entry => entry.Type == type).Skin;

    public void SetBerry(Skin? skin) => skin?.ApplyTo(skeletonAnimation);

    public void ActivateBerry() => SetBerry(currentSkin);

    public void DeactivateBerry()
    {
        if (currentSkin is { SlotAttachments: [var first, ..] })
            skeletonAnimation.SetAttachment(first.Slot, null);
    }

    /// <summary>Over the picking animation that is starting, brings the hand onto a berry wherever the figure stands.</summary>
    public void ReachFor(Node berry) => reach.ReachFor(berry);

    public sealed record BerriesInHandSkin(BerriesType Type, Skin Skin);
}
