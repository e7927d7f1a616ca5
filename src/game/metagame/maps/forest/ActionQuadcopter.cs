/*
 * Moves its node along a curve by tweening progress, a share from 0 to 1, and keeps the blades and
 * the engine sound in step with the state. It starts out idle; MovePath switches to Move, and
 * completion switches back to Idle and resets progress before the callback runs.
 */
using Bunting.Game.Foundation.Curves;
using Bunting.Game.Foundation.Drones;

namespace Bunting.Game.Metagame.Maps.Forest;

/// <summary>A toy quadcopter that hovers until it is sent along a curve.</summary>
public sealed class ActionQuadcopter : Component
{
    const float DurationOfSetSpeed = 1;

    public required Animator animator;

    /// <summary>The seconds that one flight takes.</summary>
    public float quadcopterMoveSpeed = 1;
    public float idleBladesSpeed = 2.5f;
    public float moveBladesSpeed = 4;

    ForestMapSoundManager soundManager = null!;
    Tween? moveTween;
    float progress;

    public MoveState CurrentState { get; private set; }

    /// <summary>
    /// Made on first use, because a field initializer cannot read animator, which is set only after
    /// construction.
    /// </summary>
    DroneBlades Blades => field ??= new(animator, DurationOfSetSpeed, speed: 0);

    public Tween MovePath(BezierCurve curve, bool resetProgress, Action? callback)
    {
        if (resetProgress)
            ResetProgress();
        SetState(MoveState.Move);
        moveTween.KillIfValid();
        // The tween sets out from the current progress. Without a reset that may be a share such
        // as 0.4, and the rest of the way still takes the full quadcopterMoveSpeed.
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
        Blades.Stop();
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
        Blades.SpinTo(state == MoveState.Move ? moveBladesSpeed : idleBladesSpeed);
    }
}
