/*
 * Offers a whale's actions to the behaviours, each combining a rig state with movement, waves,
 * sound and wiggle. SetAnimation with a callback listens to the current state's player, and
 * AnimationCompleted passes the end on once. MoveTo works apart from that, with a tween and the
 * IsMoving flag. The direction is shared: it mirrors the rig and decides where the waves lie.
 * After StopWhaleActions the callbacks stay off, as nothing turns them on again.
 */
namespace Bunting.Game.Metagame.Whales;

/// <summary>The animal itself: it surfaces, swims, spouts and dives when a behaviour tells it to.</summary>
public sealed class Whale : Component
{
    const float Volume = 0.075f;

    public required Rig skeletonAnimation;
    public Vec2 skeletonOffset = (1, 0);
    public float moveSpeed = 1;

    /// <summary>Both the angle of the wiggle in degrees and its length in seconds.</summary>
    public float wiggleStrength = 3;
    public required ParticleEmitter fountainParticle;
    public Vec2 wavesOffset = (0.8, 0);
    public required ParticleEmitter wavesParticleMoving;
    public required ParticleEmitter wavesParticleFloatDive;
    public required WhaleRigStateController stateController;

    LookingDirection currentDirection = LookingDirection.Right;
    Tween? wiggleTween;
    Tween? moveTween;
    Sound? movingSound;
    bool canInvokeCallback = true;
    Action? animationCompleteAction;

    /// <summary>
    /// The values serve as signs: they multiply the rig's scale and offsets, and negating one gives
    /// the other direction.
    /// </summary>
    public enum LookingDirection { Left = -1, Right = 1 }

    /// <summary>
    /// MoveTo sets this at once and only the tween's completion clears it;
    /// WhaleBehaviorStandardMoving waits on it.
    /// </summary>
    public bool IsMoving { get; private set; }
    public float MoveSpeed { get => moveSpeed; set => moveSpeed = value; }
    public float WiggleStrength { get => wiggleStrength; set => wiggleStrength = value; }

    public WhaleRigState State
    {
        get => stateController.CurrentState?.StateName ?? WhaleRigState.None;
        set => stateController.ActivateState(value);
    }

    /// <summary>
    /// Unlike the overload below, this leaves a state that is already playing alone and does not
    /// drop a pending callback, so an interruption caused by the switch can still run it.
    /// </summary>
    public Whale SetAnimation(WhaleRigState state)
    {
        if (State != state)
            State = state;
        return this;
    }

    /// <summary>Plays a state from its start. Only the latest callback is kept.</summary>
    public void SetAnimation(WhaleRigState state, Action? onComplete)
    {
        // The old player can be reached only while its state is current. Unsubscribing after the
        // switch would miss it, and the interruption could run the old callback.
        StopListening();
        State = state;
        animationCompleteAction = onComplete;
        if (stateController.CurrentState?.RigState is not { } player)
            return;
        player.OnComplete += AnimationCompleted;
        // An interrupted animation counts as finished, so a caller's callback does not wait for an
        // end that will not come.
        player.OnInterrupt += AnimationCompleted;
    }

    public void Idle(bool playWaves)
    {
        SetAnimation(WhaleRigState.Idle);
        if (playWaves)
            wavesParticleMoving.Play();
        else
            wavesParticleMoving.Stop();
    }

    public void MoveTo(Vec2 point, Action? completeCallback = null)
    {
        IsMoving = true;
        LookAt(point);
        wavesParticleMoving.Play();
        // A new move replaces the one under way. Without ending its tween and sound, two tweens
        // would pull at the node and the old loop would play on with nothing left to release it.
        moveTween.KillIfValid();
        movingSound?.Release();
        movingSound = SoundsController.PlaySound(SoundNames.WhaleMovingLoop).Loop().SetVolume(Volume);
        // Being speed based, the tween reads moveSpeed as units per second: 3 units at 0.75 take 4
        // seconds.
        moveTween = Node.TweenMove(point, moveSpeed).SetSpeedBased().SetEase(Ease.Linear).OnComplete(() =>
        {
            if (!canInvokeCallback)
                return;
            IsMoving = false;
            completeCallback?.Invoke();
            wavesParticleMoving.Stop();
            movingSound.Release();
        });
    }

    public void LookAt(Vec2 point) => FlipDirection(point.X < Node.X ? LookingDirection.Left : LookingDirection.Right);

    public void FlipDirection() => FlipDirection((LookingDirection)(-(int)currentDirection));

    public void FlipDirection(LookingDirection direction)
    {
        currentDirection = direction;
        skeletonAnimation.Node.LocalScale = ((int)direction, 1);
        // The offset turns with the rig: (1, 0) puts it at x 1 facing right and at -1 facing left.
        // The waves are placed afterwards because they are measured from the rig.
        skeletonAnimation.Node.LocalPosition = skeletonOffset * (int)direction;
        PlaceWaves();
    }

    public void FloatUp(Action? completeCallback = null)
    {
        PlaceWaves();
        SetAnimation(WhaleRigState.FloatUp, completeCallback);
        wavesParticleFloatDive.Play();
        StartWiggle();
        SoundsController.PlaySound(SoundNames.WhaleDiveUp).SetVolume(Volume);
    }

    public void DriveDown(Action? completeCallback = null)
    {
        PlaceWaves();
        wavesParticleMoving.Stop();
        SoundsController.PlaySound(SoundNames.WhaleDiveDown).SetVolume(Volume);
        // The splash and the end of the wiggle wait until the dive's animation completes or is
        // interrupted, and come after the caller's callback.
        SetAnimation(WhaleRigState.DriveDown, () =>
        {
            completeCallback?.Invoke();
            wavesParticleFloatDive.Play();
            StopWiggle();
        });
    }

    public void StartWiggle()
    {
        // The wiggle is endless, so a second one would run beside the first and overwrite the only
        // reference to it.
        if (wiggleTween is { IsActive: true })
            return;
        wiggleTween = skeletonAnimation.Node.TweenLocalRotate(wiggleStrength, wiggleStrength)
            .SetEase(Ease.Linear).SetLoops(Tween.Endless, LoopType.Yoyo);
    }

    /// <summary>
    /// Rewinding first brings the rig back to its starting angle; a plain kill would leave it
    /// tilted.
    /// </summary>
    public void StopWiggle() => wiggleTween.RewindAndKill();

    public void PlayFountain()
    {
        fountainParticle.Play();
        SoundsController.PlaySound(SoundNames.WhaleFountain).SetVolume(Volume);
    }

    /// <summary>No callback of this whale runs after this.</summary>
    public void StopWhaleActions()
    {
        animationCompleteAction = null;
        canInvokeCallback = false;
        StopListening();
    }

    /// <summary>
    /// Both emitters lie behind the rig, against its heading: with the rig at x 5 and an offset of
    /// 0.8, at 4.2 facing right and 5.8 facing left.
    /// </summary>
    void PlaceWaves() => wavesParticleMoving.Node.Position = wavesParticleFloatDive.Node.Position =
        skeletonAnimation.Node.Position - wavesOffset * (int)currentDirection;

    void AnimationCompleted()
    {
        StopListening();
        if (!canInvokeCallback)
            return;
        var pending = animationCompleteAction;
        // Cleared before the call, so that a callback may start another animation with a callback
        // of its own and not have that one wiped out.
        animationCompleteAction = null;
        pending?.Invoke();
    }

    void StopListening()
    {
        if (stateController.CurrentState?.RigState is not { } player)
            return;
        player.OnComplete -= AnimationCompleted;
        player.OnInterrupt -= AnimationCompleted;
    }
}
