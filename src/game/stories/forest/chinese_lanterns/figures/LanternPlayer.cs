/*
 * Drives one child through callbacks and routines, from its run to the holder to the release of
 * the lantern. StartLaunchLantern leads, after an optional delay, to MoveToLanternLaunch, then
 * LaunchLantern, whose routine carries the lantern and hands it over to Lantern.StartMovingUp.
 * Between these steps two endless loops may play random reactions. Their handles are kept in
 * fields, and the steps that need the child's pose stop them first, or a late reaction would
 * replace the animation.
 */
using Game.Scripts.Game.Stories.Childrens.Field.Football;
using Stories.Childrens.Field.ChineseLanterns.Lanterning;

namespace Stories.Childrens.Field.ChineseLanterns;

/// <summary>
/// A child of the lantern story: it runs to its holder, claps or gazes while it waits, then walks under its lantern, lifts it
/// over its head and lets it go.
/// </summary>
public sealed class LanternPlayer : Component
{
    const float WaitingReactionMin = 5;
    const float WaitingReactionMax = 10;
    const float LaunchWalkSpeed = 3;
    const float ClapDelay = 2;

    /// <summary>The leading hand, whose height the lantern follows while it is lifted.</summary>
    public required Node rootHand;

    /// <summary>This child goes only to holders whose children stand on the left.</summary>
    public bool onlyOneSideMoving;
    public required NavAgent navMeshAgent;
    public float minDelayMoveToHolder = 2;
    public float maxDelayMoveToHolder = 3.5f;
    public float minMovingSpeedToHolder = 4;
    public float maxMovingSpeedToHolder = 5;
    public float minDelayLaunchLantern = 5;
    public float maxDelayLaunchLantern = 9;
    public float minDelayReactionToLaunch = 0.1f;
    public float maxDelayReactionToLaunch = 1;
    /// <summary>
    /// One above 48, the highest order the scene gives a holder.
    /// </summary>
    public int orderLanternToLaunch = 49;
    /// <summary>
    /// Counted from the start of the launch routine, not from the end of waitToLaunching, so it
    /// must be the larger of the two for the lantern to be carried at all.
    /// </summary>
    public float letOffLanternDelay = 1.05f;
    public float waitToLaunching = 0.65f;
    public float postDelayIsLaunchComplete = 0.2f;
    public required Character character;

    Routine? waitLaunchLantern;
    Routine? cycleLaunchReaction;

    public bool OnlyOneSideMoving => onlyOneSideMoving;
    public Character Character => character;
    /// <summary>
    /// Null until assigned from outside. The run and the launch read it without a check, so the
    /// holder must be set before either begins.
    /// </summary>
    public StickLanternHolder StickLanternHolder { get; set; } = null!;

    public void MoveToLanternHolder(bool isReaction, Action? completeCallback)
    {
        character.SetMoveType(MovingType.Run).SetMoveSpeed(Rng.Range(minMovingSpeedToHolder, maxMovingSpeedToHolder));
        // The random wait, 2 to 3.5 seconds by default, spreads the children's starts. The holder
        // is read after it, so the one assigned by then counts.
        this.AfterRealSeconds(Rng.Range(minDelayMoveToHolder, maxDelayMoveToHolder), () =>
        {
            var stay = StickLanternHolder.GetStayLanternPoint(character.Name).Position;
            character.SetMoveType(MovingType.Run).MovePath(navMeshAgent.PathTo(stay), () =>
            {
                character.LookAt(StickLanternHolder.LanternHoldPoint.Position);
                if (isReaction)
                    character.SetAnimation(CharacterState.Joy);
                // The joyful sound plays even when isReaction is false and the pose is left out.
                ChildrenFXSoundController.PlaySoundChildrenReaction(CharacterState.Joy);
                completeCallback?.Invoke();
            });
        });
    }

    /// <summary>
    /// With isDelay the given state is ignored: random reactions repeat until the loop is stopped.
    /// Without it the state is shown once.
    /// </summary>
    public void DelayStateAnimation(CharacterState state, bool isDelay)
    {
        if (isDelay)
            cycleLaunchReaction = StartRoutine(CycleLaunchReaction());
        else
            this.DelayedCall(0, () => character.SetAnimation(state));
    }

    public IEnumerator<Wait> CycleLaunchReaction()
    {
        // The slower waiting loop ends here, or both loops would set animations on the same child.
        Stop(ref waitLaunchLantern);
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(minDelayReactionToLaunch, maxDelayReactionToLaunch));
            React();
        }
    }

    /// <summary>
    /// The callback goes to the clapping, not to the joy before it, so the caller is told after the
    /// second animation.
    /// </summary>
    public void HappyReactionOnSelectLantern(Action? completeCallback) =>
        character.SetAnimation(CharacterState.Joy, () =>
        {
            character.SetAnimation(CharacterState.IdleClappingFootball, completeCallback);
            ChildrenFXSoundController.PlaySingleClappingSound(CharacterState.IdleClappingFootball);
        });

    public void ReactionOnLightTurnOn(Action? completeCallback)
    {
        Stop(ref waitLaunchLantern);
        character.SetAnimation(CharacterState.IdleClappingFootball, completeCallback);
        ChildrenFXSoundController.PlaySingleClappingSound(CharacterState.IdleClappingFootball);
    }

    public void StartLaunchLantern(bool isDelay)
    {
        Stop(ref waitLaunchLantern);
        // The lantern leaves its hovering at once, even when the child sets off 5 to 9 seconds
        // later. An empty holder is passed over here, and LaunchLantern then returns early.
        StickLanternHolder.Lantern?.StopHovering();
        StickLanternHolder.Lantern?.Launching();
        this.AfterRealSeconds(isDelay ? Rng.Range(minDelayLaunchLantern, maxDelayLaunchLantern) : 0, MoveToLanternLaunch);
    }

    public void MoveToLanternLaunch()
    {
        Stop(ref cycleLaunchReaction);
        character.SetMoveSpeed(LaunchWalkSpeed).SetMoveType(MovingType.Walk)
            .MoveTo(StickLanternHolder.GetComeLanternPoint(character.Name).Position, LaunchLantern);
    }

    public void LaunchLantern()
    {
        Stop(ref cycleLaunchReaction);
        if (StickLanternHolder.Lantern is not { } lantern)
            return;
        // The lantern becomes the child's own while it is lifted; keeping its world place stops it
        // from jumping.
        lantern.Node.SetParent(Node, keepWorld: true);
        lantern.SortingGroup.SortingOrder = orderLanternToLaunch;
        SoundsController.PlaySoundWithDelay(Rng.Pick(SoundNames.CatsClapping), ClapDelay)
            .SetVolume(Rng.Range(0.35f, 0.55f)).SetSpeed(Rng.Range(0.85f, 1));
        character.LookAt(lantern.Node.Position).SetAnimation(CharacterState.LanternLaunch, () =>
        {
            character.SetAnimation(CharacterState.IdleClappingLantern);
            ChildrenFXSoundController.PlayClappingSound(CharacterState.IdleClappingFootball);
        });
        // Starts together with the launch animation, so the delays in the routine are measured
        // against that animation's beginning.
        StartRoutine(LaunchingLantern(lantern));
    }

    /// <summary>
    /// Carries the lantern on the lifted hand, then lets it rise. Both waits run on the game's time, so that a pause in the
    /// middle of the lift can never let go of the lantern before it is carried and leave it in the hand for good.
    /// </summary>
    public IEnumerator<Wait> LaunchingLantern(Lantern lantern)
    {
        Stop(ref cycleLaunchReaction);
        yield return Wait.Seconds(waitToLaunching);
        var x = lantern.Node.X;
        // The gap between hand and lantern is measured once and kept. With the hand at -1 and the
        // lantern at 0.5 it is 1.5, so a hand lifted to -0.4 puts the lantern at 1.1. The x stays
        // fixed, so the lantern goes straight up even if the hand swings.
        var rise = MathF.Abs(rootHand.Y - lantern.Node.Y);
        // Counting starts at the 0.65 seconds already waited, so the carrying lasts about 0.4
        // seconds, up to 1.05.
        for (var carried = waitToLaunching; carried < letOffLanternDelay; carried += Clock.PhysicsDeltaTime)
        {
            yield return Wait.PhysicsStep;
            lantern.Node.Position = (x, rootHand.Y + rise);
        }
        lantern.StartMovingUp(StickLanternHolder.SortingOrderLantern, postDelayIsLaunchComplete);
    }

    public void StartWaitLaunchLantern()
    {
        // A repeated call replaces the loop instead of leaving a second one running without a
        // handle.
        Stop(ref waitLaunchLantern);
        waitLaunchLantern = StartRoutine(WaitLaunchLantern());
    }

    public IEnumerator<Wait> WaitLaunchLantern()
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(WaitingReactionMin, WaitingReactionMax));
            React();
        }
    }

    /// <summary>
    /// One draw settles both pose and sound, so the two match.
    /// </summary>
    void React()
    {
        var state = Rng.Range(0, 2) == 1 ? CharacterState.IdleClappingFootball : CharacterState.IdleAstonishment;
        character.SetAnimation(state);
        ChildrenFXSoundController.PlaySoundChildrenReaction(state);
    }

    /// <summary>
    /// Taken by reference so that the caller's field is cleared too; a loop that was never started
    /// is simply skipped.
    /// </summary>
    static void Stop(ref Routine? routine)
    {
        routine?.Stop();
        routine = null;
    }
}
