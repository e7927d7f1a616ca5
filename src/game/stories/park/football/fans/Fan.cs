/*
 * Keeps a spectator cheering in a loop and breaks into it for lobs, goals, the countdown and the
 * end of the match. The loop lives in cycleIdleReaction; a reaction stops it and hands StartIdling
 * on as the step that follows, while Celebrate repeats itself instead. isSit decides both the
 * place and the pose. Ball and both players must be set before the fan is enabled, because
 * OnEnable uses them.
 */
using Bunting.Game.Stories.Shared;
using Game.Scripts.Additions.StartCountdown;
using Game.Scripts.Game.Stories.Childrens.Field.Football;
using Stories.Childrens.Field.Football.UI;

namespace Stories.Childrens.Field.Football;

/// <summary>A child on the stand, who cheers now and then and reacts to lobs, goals and the end of the match.</summary>
public sealed class Fan : Spectator
{
    const float SlowestReaction = 1.5f;
    const float SettleSeconds = 0.2f;
    const float LobReactionChance = 1 / 3f;

    static readonly (float Min, float Max) FirstCheerWait = (0.5f, 3);
    static readonly (float Min, float Max) CheerWait = (5, 6);
    static readonly (float Min, float Max) CelebrationWait = (1, 5);

    public bool isSit;
    public bool canSit;
    public CharacterState idleQuite = CharacterState.Idle;
    public CharacterState sitQuite = CharacterState.SitChair;
    public List<CharacterState> sitReactions = [CharacterState.SitClapping];
    public List<CharacterState> stayReactions = [CharacterState.Joy, CharacterState.Sadness, CharacterState.IdleClappingFootball];
    public List<CharacterState> idleCycleReactions = [CharacterState.Joy, CharacterState.IdleClappingFootball];

    public List<CharacterState> ballKickUpReactions =
        [CharacterState.IdleAstonishment, CharacterState.IdleClappingFootball, CharacterState.IdleClappingLantern];

    Routine? cycleIdleReaction;

    public FanPlace Place { get; set; } = null!;
    public Ball Ball { get; set; } = null!;
    public PlayerControllerBase BirthdayPlayer { get; set; } = null!;
    public PlayerControllerBase EnemyAIPlayer { get; set; } = null!;

    protected override void OnEnable()
    {
        character.LookAt(Ball.Node.Position);
        Goal.OnGoal += OnGoalReaction;
        ScoreBoard.OnGameIsEnd += Celebrate;
        StartCountdown.OnStartCount += RandomStatePostGoal;
        BirthdayPlayer.OnKickBallUp += ReactionOnBallKickUp;
        EnemyAIPlayer.OnKickBallUp += ReactionOnBallKickUp;
        StartIdling();
    }

    /// <summary>
    /// Three of these events are static and outlive the fan, so a handler left behind would still
    /// be called after it is gone.
    /// </summary>
    protected override void OnDisable()
    {
        Goal.OnGoal -= OnGoalReaction;
        ScoreBoard.OnGameIsEnd -= Celebrate;
        StartCountdown.OnStartCount -= RandomStatePostGoal;
        BirthdayPlayer.OnKickBallUp -= ReactionOnBallKickUp;
        EnemyAIPlayer.OnKickBallUp -= ReactionOnBallKickUp;
    }

    /// <summary>
    /// One pick serves both the sound and the pose, so the two match.
    /// </summary>
    static CharacterState PickAloud(List<CharacterState> reactions)
    {
        var state = Rng.Pick(reactions);
        ChildrenFXSoundController.PlaySoundChildrenReaction(state);
        return state;
    }

    void StartIdling()
    {
        // Without this stop, a second loop would run beside the first and both would set poses.
        cycleIdleReaction?.Stop();
        cycleIdleReaction = StartRoutine(Idle());
    }

    IEnumerator<Wait> Idle()
    {
        // Fans are enabled together, and the random first wait of 0.5 to 3 seconds keeps them from
        // cheering in step.
        yield return Wait.Seconds(Rng.Within(FirstCheerWait));
        while (true)
        {
            Hold(Rng.Pick(idleCycleReactions));
            yield return Wait.Seconds(Rng.Within(CheerWait));
        }
    }

    void ReactionOnBallKickUp()
    {
        // On average a fan ignores two lobs in three and its idle loop runs on undisturbed.
        if (!Rng.Chance(LobReactionChance))
            return;
        cycleIdleReaction?.Stop();
        Cheer(ballKickUpReactions, StartIdling);
    }

    /// <summary>
    /// Each fan reacts after its own delay of up to 1.5 seconds. A seated fan may get up for the
    /// goal, but a standing one never sits down here.
    /// </summary>
    void OnGoalReaction(Goal goal) => After((0, SlowestReaction), () =>
    {
        if (canSit && isSit)
            isSit = Utils.RandomBool();
        SwitchQuiteState(isSit ? Rng.Pick(sitReactions) : PickAloud(stayReactions));
    });

    /// <summary>
    /// When the countdown starts, a fan who can sit draws afresh, so a standing one may sit down
    /// now.
    /// </summary>
    void RandomStatePostGoal() => After((0, SlowestReaction), () =>
    {
        if (canSit)
            isSit = Utils.RandomBool();
        SwitchQuiteState(isSit ? sitQuite : idleQuite);
    });

    /// <summary>
    /// Callers set isSit first, since the point is chosen from it. The pose begins only when the
    /// short move is over.
    /// </summary>
    void SwitchQuiteState(CharacterState state)
    {
        cycleIdleReaction?.Stop();
        var point = isSit ? Place.SitPoint : Place.StayPoint;
        Node.TweenMove(point.Position, SettleSeconds).OnComplete(() => Hold(state, StartIdling));
    }

    /// <summary>
    /// Schedules itself again after 1 to 5 seconds and does not go back to the idle loop.
    /// </summary>
    void Celebrate()
    {
        cycleIdleReaction?.Stop();
        Cheer(idleCycleReactions, () => After(CelebrationWait, Celebrate));
    }
}
