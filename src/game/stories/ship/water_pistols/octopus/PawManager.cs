namespace Game.Stories.Childrens.Boat.WaterPistols.Octopus;

/// <summary>
/// The octopus's arms and what they hold. Following, a held thing goes where the arm's animation takes it; overriding,
/// the arm reaches for the thing wherever it goes.
/// </summary>
public sealed class PawManager : Component
{
    const float BlendSeconds = 0.5f;

    public enum Mode { Follow, Override }

    /// <summary>A held thing, the bone it follows, and the reach of the arm that ends in that bone.</summary>
    public sealed record Paw(BoneFollower part, Reach reach);

    public required List<Paw> pawParts;

    readonly List<float> pawPartsRotation = [];
    Tween? blend;

    public Mode Current { get; private set; } = Mode.Follow;

    /// <summary>From 0, following, to 1, overriding.</summary>
    public float Weight { get; private set; }

    public void SetMode(Mode mode, Action? complete)
    {
        var goal = mode == Mode.Override ? 1 : 0;
        blend?.Kill();
        if (mode == Mode.Override)
            Hand(Mode.Override);
        blend = Tween.To(this, () => Weight, SetWeight, goal, BlendSeconds).OnComplete(() =>
        {
            Hand(mode);
            complete?.Invoke();
        });
    }

    protected override void Awake()
    {
        pawPartsRotation.AddRange(pawParts.Select(paw => paw.part.Node.LocalAngle));
        SetWeight(0);
        Hand(Mode.Follow);
    }

    void SetWeight(float weight)
    {
        Weight = weight;
        pawParts.ForEach(paw => paw.reach.Weight = weight);
    }

    void Hand(Mode mode)
    {
        Current = mode;
        for (var i = 0; i < pawParts.Count; i++)
        {
            pawParts[i].part.FollowPosition = mode == Mode.Follow;
            pawParts[i].part.Node.LocalAngle = pawPartsRotation[i];
        }
    }
}
