using Bunting.Game.Foundation.Curves;

namespace Bunting.Game.Metagame.Maps.Forest;

/// <summary>A toy quadcopter that hovers until it is sent along a curve.</summary>
public sealed class ActionQuadcopter : Component
{
    const string SpeedMultiplier = "SpeedMultiplier";
    const float DurationOfSetSpeed = 1;
    const float SameSpeed = 0.01f;

    public required Animator animator;

    /// <summary>The seconds that one flight takes.</summary>
    public float quadcopterMoveSpeed = 1;
    public float idleBladesSpeed = 2.5f;
    public float moveBladesSpeed = 4;

    ForestMapSoundManager soundManager = null!;
    Tween? moveTween;
    Tween? bladesSpeedTween;
    float currentBladesSpeed;
    float progress;

    public MoveState CurrentState { get; private set; }

    public Tween MovePath(BezierCurve curve, bool resetProgress, Action? callback)
    {
        if (resetProgress)
            ResetProgress();
        SetState(MoveState.Move);
        moveTween.KillIfValid();
        return moveTween = Tween.To(this, () => progress, FlyTo, 1, quadcopterMoveSpeed).SetEase(Ease.OutFlash).OnComplete(() =>
        {
            SetState(MoveState.Idle);
            ResetProgress();
            callback?.Invoke();
        });

        void FlyTo(float share) => Node.Position = curve.GetPointAt(progress = share);
    }

    public void ResetProgress() => progress = 0;

    protected override void Start() => SetState(MoveState.Idle);

    protected override void OnDisable()
    {
        moveTween.KillIfValid();
        bladesSpeedTween.KillIfValid();
    }

    [Quack]
    void Construct(ForestMapSoundManager sounds) => soundManager = sounds;

    void SetState(MoveState state)
    {
        CurrentState = state;
        if (state == MoveState.Move)
            soundManager.PlayQuadcopterSpeedUp();
        else
            soundManager.PlayQuadcopterSpeedDefault();
        SpinBladesTo(state == MoveState.Move ? moveBladesSpeed : idleBladesSpeed);
        SetBladesSpeed(currentBladesSpeed);
    }

    void SpinBladesTo(float speed)
    {
        if (MathF.Abs(speed - currentBladesSpeed) < SameSpeed)
            return;
        bladesSpeedTween.KillIfValid();
        bladesSpeedTween = Tween.Value(currentBladesSpeed, speed, DurationOfSetSpeed, SetBladesSpeed);
    }

    void SetBladesSpeed(float speed) => animator.SetFloat(SpeedMultiplier, currentBladesSpeed = speed);
}
