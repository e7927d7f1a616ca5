using Stories.Childrens.Boat.FlagDesign.Flag;
using Stories.Childrens.Boat.FlagDesign.Sounds;

namespace Stories.Childrens.Boat.FlagDesign.Hoisting;

/// <summary>
/// The hoisted flag: it grows onto the foot of the mast, goes a step up at each lap of the winch, and unfurls at the top.
/// With four laps the steps end a quarter, a third and half of the way up, and then at the top.
/// </summary>
public sealed class FlagUpMover : Component
{
    const float GrowSeconds = 1;
    const float StepSeconds = 1;
    const float WaveAfterSeconds = 1;
    const int WavingOrder = 10;

    public required RotatorController rotationController;
    public required FlagRigController flagRig;
    public required SortingGroup sortingGroup;
    public Vec2 startPos;
    public Vec2 finishPos;
    public float scale = 1;
    public ParticleEmitter? particleSystem;

    FlagDesignSoundManager soundManager = null!;
    int numberTurnover;
    Tween? sequence;

    /// <summary>The lap before the half-way one is done: the top is near.</summary>
    public event Action? OnFlagAlmostUp;

    /// <summary>The flag has unfurled at the top.</summary>
    public event Action? OnFlagWaving;

    /// <summary>The flag stands at the foot of the mast, ready to go up.</summary>
    public event Action? OnFlagMast;

    public void MoveToMast() => Node.TweenScale(scale, GrowSeconds).SetEase(Ease.OutBack).OnComplete(() =>
    {
        particleSystem?.Play();
        OnFlagMast?.Invoke();
    });

    public void FlagRaising()
    {
        if (numberTurnover == rotationController.Turnover - 1)
            OnFlagAlmostUp?.Invoke();

        // The winch is heard on every lap; once the last is done it is let go, and a press on the idle handle is silent.
        if (numberTurnover == 1)
            soundManager.StopRaising();
        sequence.KillIfValid();
        sequence = Node.TweenLocalMove(startPos + (finishPos - startPos) / numberTurnover, StepSeconds).OnComplete(() =>
        {
            if (Node.LocalPosition == finishPos)
                WavingFlag();
        });
        numberTurnover--;
    }

    public void WavingFlag()
    {
        flagRig.SetAnimation(FlagState.StartFlying);
        sortingGroup.SortingOrder = WavingOrder;
        this.AfterRealSeconds(WaveAfterSeconds, () => OnFlagWaving?.Invoke());
    }

    [Quack]
    void Construct(FlagDesignSoundManager sounds) => soundManager = sounds;

    protected override void OnEnable()
    {
        rotationController.OnTurnoverCompleted += FlagRaising;
        MoveToMast();
    }

    protected override void OnDisable() => rotationController.OnTurnoverCompleted -= FlagRaising;

    protected override void Start() => numberTurnover = rotationController.Turnover;
}
