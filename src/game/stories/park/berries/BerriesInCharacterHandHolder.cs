namespace Stories.Childrens.Field.Berries;

/// <summary>Shows the wanted kind of berry in a figure's hand while it picks.</summary>
public sealed class BerriesInCharacterHandHolder : Component
{
    public required Rig skeletonAnimation;
    public required List<BerriesInHandSkin> berriesSkins;

    Skin? currentSkin;

    public void SetBerries(BerriesType type) => currentSkin = berriesSkins.First(entry => entry.Type == type).Skin;

    public void SetBerry(Skin? skin) => skin?.ApplyTo(skeletonAnimation);

    public void ActivateBerry() => SetBerry(currentSkin);

    public void DeactivateBerry()
    {
        if (currentSkin is { SlotAttachments: [var first, ..] })
            skeletonAnimation.SetAttachment(first.Slot, null);
    }

    public sealed record BerriesInHandSkin(BerriesType Type, Skin Skin);
}
