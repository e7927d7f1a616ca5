/*
 * Runs one racer as a loop of routines and callbacks. StartJumping starts Jumping, whose start
 * animation calls Fly; the flight's tween ends in Landing, which waits and starts Jumping again.
 * FastJump cuts that wait short. Crossing the finish, seen by Update or by the trigger, calls
 * RacingEnd, which forbids further hops and raises OnRacingEnd once the racer is down.
 * InitUIRaceProgressbar has to come first for the progress bar and for the position check in
 * Update to work.
 */
using Game.Scripts.Game.Stories.Childrens.Field.Football;
using Bunting.Game.Stories.Shared.Racing;

namespace Stories.Childrens.Forest.BagRace;

/// <summary>
/// A child in a sack: it cheers at the start and then hops towards the finish, hop after hop, each drawn within its
/// bounds as its state stretches them. Once past the finish line it lands and tells that its race is over.
/// </summary>
public sealed class BagRacingPlayer : Component, ITriggerExit
{
    public const string EndJumpAnim = "jump_in_bag_end";
    const float OwnVolume = 0.75f;
    const float MinOthersVolume = 0.25f, MaxOthersVolume = 0.4f;
    const float MinHappyWait = 0.3f, MaxHappyWait = 1.2f;

    public required Character character;
    public required Sprite characterIcon;
    public Node? playerArrow;

    /// <summary>The puff of a landing.</summary>
    public ParticleEmitter? sandParticle;

    /// <summary>The streak behind a fast hop.</summary>
    public TrailRenderer? trailRenderer;
    public JumpingSettings jumpingSettings = new();
    public JumpingState currentJumpingState;

    RacingProgressbarUIView? progressbar;
    RacingField? racingField;
    RacingCharacterUIView? view;
    /// <summary>
    /// isJump holds from the start animation until Landing clears it. isCanFastJump, despite its
    /// name, is true while a fast hop is under way, and so blocks another. isCanJump goes false
    /// once, at the finish, and is not set again.
    /// </summary>
    bool isJump, isCanFastJump, isCanJump = true, hasEnded;
    Routine? jumping;
    Tween? flight;

    /// <summary>Once, when it has crossed the finish and landed.</summary>
    public event Action<BagRacingPlayer>? OnRacingEnd;

    public Character Character => character;

    public JumpingState DefaultJumpingState { get; set; } = JumpingState.Standard;

    public bool IsCanCatching { get; set; }

    public bool BirthdayPlayer { get; set; }

    /// <summary>The birthday child's racer, whom a catching racer keeps up with.</summary>
    public BagRacingPlayer? Leader { get; set; }

    public bool HasFinished => hasEnded;

    protected override void OnEnable() => character.SetAnimation(CharacterState.IdleInBag);

    protected override void Update()
    {
        // The bar, field and view are set together in InitUIRaceProgressbar, so a bar that is
        // present implies a field.
        if (progressbar != null && view != null)
            progressbar.SetTargetPosition(view, racingField!.GetRaceProgress(Node));

        // However high and long a hop, a racer past the line has crossed it, trigger or no.
        if (isCanJump && racingField != null && Node.X > racingField.finishLine.Node.Position.X)
            RacingEnd();
    }

    public void InitUIRaceProgressbar(RacingProgressbarUIView bar, RacingField field)
    {
        (progressbar, racingField) = (bar, field);
        view = bar.InstantiateView(characterIcon);
    }

    public void SetBagSkin() => character.SetSkin(CharacterSkinController.CharacterAdditionalSkin.Bag);

    public void HappyStartReaction(Action? completeCallback) => StartRoutine(HappyStart(completeCallback));

    IEnumerator<Wait> HappyStart(Action? completeCallback)
    {
        ChildrenFXSoundController.PlaySoundChildrenReaction(CharacterState.IdleHappyInBag);
        yield return Wait.Seconds(Rng.Range(MinHappyWait, MaxHappyWait));
        character.SetAnimation(CharacterState.IdleHappyInBag, () =>
        {
            character.SetAnimation(CharacterState.IdleInBag);
            completeCallback?.Invoke();
        });
    }

    public void StartJumping() => jumping = StartRoutine(Jumping());

    /// <summary>A hop at once, in the pause between two; none while one is in the air.</summary>
    public void FastJump(Action? callBack)
    {
        if (isJump || isCanFastJump || !isCanJump)
            return;
        // The routine stopped here is the pause in Landing; left running, it would start a second
        // hop on top of this one.
        jumping?.Stop();
        callBack?.Invoke();
        isCanFastJump = true;
        trailRenderer?.Emitting = true;
        SetJumpingState(JumpingState.Fast);
        jumping = StartRoutine(Jumping());
    }

    public void SetJumpingState(JumpingState state)
    {
        currentJumpingState = state;
        jumpingSettings.SetPercentInCurrentState(state);
    }

    /// <summary>
    /// With a DistanceToCatching of 3 and the leader at X 10, a racer at 7 gives -3 and catches up,
    /// while one at 8 gives -2 and keeps its default state.
    /// </summary>
    public JumpingState CheckDistanceToCatchBirthday() =>
        Leader != null && Node.X - Leader.Node.X <= -jumpingSettings.DistanceToCatching ? JumpingState.Catching : DefaultJumpingState;

    public void AllowActiveArrow() => playerArrow?.SetActive(true);

    public void HappyRaceEnd() => EndIn(CharacterState.IdleHappyInBag);

    public void SadnessRaceEnd() => EndIn(CharacterState.IdleSadnessInBag);

    void EndIn(CharacterState state)
    {
        playerArrow?.SetActive(false);
        character.SetAnimation(state);
        ChildrenFXSoundController.PlaySoundChildrenReaction(state);
    }

    /// <summary>Past the finish: the hop in the air still lands, and none follows.</summary>
    public void RacingEnd()
    {
        if (!isCanJump)
            return;
        // Cleared before the wait, so that when both Update and the trigger report the crossing,
        // only the first call leads to OnRacingEnd.
        isCanJump = false;
        StartRoutine(WaitForLanding());
    }

    void ITriggerExit.OnTriggerExit(Collider other)
    {
        if (other.Node.Get<FinishLineCollisionDetector>() != null)
            RacingEnd();
    }

    IEnumerator<Wait> WaitForLanding()
    {
        while (isJump)
            yield return Wait.PhysicsStep;
        hasEnded = true;
        OnRacingEnd?.Invoke(this);
    }

    IEnumerator<Wait> Jumping()
    {
        // The finish may be crossed during the pause between hops, after Landing has made its own
        // check.
        if (!isCanJump)
            yield break;
        isJump = true;
        // Measured before the start animation and handed on to Fly, so a state set meanwhile does
        // not alter this hop's path.
        var (length, height, seconds) =
            (jumpingSettings.JumpDistance(), jumpingSettings.JumpUpDistance(), jumpingSettings.JumpDuration());
        var landing = character.SkeletonAnimation.Data.Duration(EndJumpAnim);
        sandParticle?.Stop();
        character.SetAnimation(CharacterState.JumpInBagStart, () => Fly(length, height, seconds, landing));
        yield return Wait.Frame;
    }

    void Fly(float length, float height, float seconds, float landing)
    {
        // The landing animation is started early so that it ends with the flight: a flight of 1
        // second and a landing of 0.3 give a wait of 0.7.
        StartRoutine(EndOfFlight(seconds - landing));
        character.SetAnimation(CharacterState.JumpInBagFly);
        if (currentJumpingState == JumpingState.Fast && BirthdayPlayer)
            SoundsController.PlaySound(SoundNames.BagJump).SetVolume(OwnVolume);
        var from = Node.Position;
        flight?.Kill();
        // From (0, 0) with length 2 and height 1, the path passes through (1, 1) and comes down at
        // (2, 0).
        flight = Node.TweenPath([from + new Vec2(length / 2, height), from + new Vec2(length, 0)], seconds, PathType.CatmullRom)
            .SetEase(Ease.OutSine)
            .OnComplete(() => jumping = StartRoutine(Landing()));
    }

    IEnumerator<Wait> EndOfFlight(float wait)
    {
        // A flight no longer than the landing animation leaves nothing to wait for, so the
        // animation starts at once.
        if (wait > 0)
            yield return Wait.Seconds(wait);
        character.SetAnimation(CharacterState.JumpInBagEnd);
    }

    IEnumerator<Wait> Landing()
    {
        var volume = BirthdayPlayer ? OwnVolume : Rng.Range(MinOthersVolume, MaxOthersVolume);
        SoundsController.PlaySound(SoundNames.LandingInBag).SetVolume(volume);
        sandParticle?.Play();
        if (isCanFastJump)
            trailRenderer?.Emitting = false;
        (isJump, isCanFastJump) = (false, false);
        // Replaces the fast state after a single hop, and comes before the pause because the delay
        // and the next hop are read from the settings it changes.
        SetJumpingState(IsCanCatching ? CheckDistanceToCatchBirthday() : DefaultJumpingState);
        if (!isCanJump)
            yield break;
        yield return Wait.Seconds(jumpingSettings.JumpDelay());
        jumping = StartRoutine(Jumping());
    }
}
