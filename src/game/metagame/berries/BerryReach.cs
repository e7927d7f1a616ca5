namespace Stories.Childrens.Field.Berries;

/// <summary>Takes a figure's right hand onto a berry further in than it stands, over the picking animation.</summary>
public sealed class BerryReach : Component
{
    // Moments of the figure's picking animation: the hand sets off, is on the berry, and holds it until it starts back,
    // taking this long to let go of the pull.
    const float SetsOff = 0.14f;
    const float OnTheBerry = 0.42f;
    const float StartsBack = 0.55f;
    const float LetsGo = 0.2f;

    /// <summary>Pulls the hand, whose target is the point that puts the holding bone on the bush's berry.</summary>
    public required Reach reach;

    /// <summary>The bone on the hand where the picked berry is held.</summary>
    public required string holding;

    Tween? reaching;

    /// <summary>Gives a figure a right hand that can reach, holding the berry at the given bone.</summary>
    public static BerryReach AddTo(Character figure, string holding) => figure.Add(new BerryReach
    {
        reach = figure.Add(new Reach
        {
            Rig = figure.SkeletonAnimation,
            Bone = "handR",
            Target = figure.Node.AddChild("Grip"),
            Weight = 0,
        }),
        holding = holding,
    });

    /// <summary>Over the picking animation that is starting, brings the hand onto a berry wherever the figure stands.</summary>
    public void ReachFor(Node berry)
    {
        var grip = reach.Rig.BonePosition(holding) - reach.Rig.BonePosition(reach.Bone);
        reach.Target!.Position = berry.Position - grip;
        reaching?.Kill();
        reach.Weight = 0;
        reaching = new Sequence()
            .AppendInterval(SetsOff)
            .Append(WeightTo(1, OnTheBerry - SetsOff))
            .AppendInterval(StartsBack - OnTheBerry)
            .Append(WeightTo(0, LetsGo));
    }

    /// <summary>Leaves the hand to its animation at once.</summary>
    public void LetGo()
    {
        reaching?.Kill();
        reaching = null;
        reach.Weight = 0;
    }

    Tween WeightTo(float weight, float seconds) =>
        Tween.To(reach, () => reach.Weight, value => reach.Weight = value, weight, seconds).SetEase(Ease.InOutSine);
}
