namespace Stories.Childrens.Field.Berries;

/// <summary>Shows the wanted kind of berry in a figure's hand while it picks, and takes the hand to a berry further in.</summary>
public sealed class BerriesInCharacterHandHolder : Component
{
    // Moments of the figure's picking animation: the hand sets off, is on the berry, and holds it until it starts back,
    // taking this long to let go of the pull.
    const float SetsOff = 0.14f;
    const float OnTheBerry = 0.42f;
    const float StartsBack = 0.55f;
    const float LetsGo = 0.2f;

    public required Rig skeletonAnimation;
    public required List<BerriesInHandSkin> berriesSkins;

    /// <summary>Pulls the hand, whose target is the point that puts the picked berry's bone on the bush's berry.</summary>
    public required Reach reach;

    Skin? currentSkin;
    Tween? reaching;

    public void SetBerries(BerriesType type) => currentSkin = berriesSkins.First(entry => entry.Type == type).Skin;

    public void SetBerry(Skin? skin) => skin?.ApplyTo(skeletonAnimation);

    public void ActivateBerry() => SetBerry(currentSkin);

    public void DeactivateBerry()
    {
        if (currentSkin is { SlotAttachments: [var first, ..] })
            skeletonAnimation.SetAttachment(first.Slot, null);
    }

    /// <summary>Over the picking animation that is starting, brings the hand onto a berry wherever the figure stands.</summary>
    public void ReachFor(Node berry)
    {
        var grip = skeletonAnimation.BonePosition("berry") - skeletonAnimation.BonePosition(reach.Bone);
        reach.Target!.Position = berry.Position - grip;
        reaching?.Kill();
        reach.Weight = 0;
        reaching = new Sequence()
            .AppendInterval(SetsOff)
            .Append(WeightTo(1, OnTheBerry - SetsOff))
            .AppendInterval(StartsBack - OnTheBerry)
            .Append(WeightTo(0, LetsGo));
    }

    Tween WeightTo(float weight, float seconds) =>
        Tween.To(reach, () => reach.Weight, value => reach.Weight = value, weight, seconds).SetEase(Ease.InOutSine);

    public sealed record BerriesInHandSkin(BerriesType Type, Skin Skin);
}
