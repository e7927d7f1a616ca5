/*
 * Turns the signals of the bot's ball zones into kicks, jumps and headers. A signal from the legs
 * sets two flags, of which at most one is true, and Update acts on them every frame until another
 * signal, new settings or disabling changes them. Signals from the head zones act at once.
 * Settings are looked up by the direction the bot faces at that moment. Init needs the bot's
 * CharacterSkillet in place, and OnDisable removes the handlers that Init added.
 */
using Game.Scripts.Game.Stories.Childrens.Field.Football.EnemyAIPlayerFolder;

namespace Game.Scripts.Game.Stories.Childrens.Field.Football.Behaviors;

/// <summary>Decides what the bot does with a ball that comes to its legs or its head.</summary>
public sealed class EnemyBotOnBehaviorController : Component
{
    const float FreeKickGap = 4.5f;
    const float LobGap = 3;
    const float BackwardLobRange = 4;

    public required BehaviorConditions behaviorConditions;

    BehaviorSetting behaviorSetting = new();
    bool canTryKickBall;
    bool canTryJump;

    EnemyAiPlayer Bot => behaviorConditions.enemyAIPlayer;
    CharacterSkillet BotCharSkillet => Bot.CharacterSkillet;
    bool FacesChild => Bot.CurrentDirection == Bot.StartDirection;
    BehaviorSetting.KickSettings Kick => behaviorSetting.kickBallSettings.GetSettingWithDirection(Bot.CurrentDirection);
    BehaviorSetting.JumpSettings Jump => behaviorSetting.jumpSettings.GetSettingWithDirection(Bot.CurrentDirection);
    BehaviorSetting.HeadKickSettings Head => behaviorSetting.headKickBallSettings.GetSettingWithDirection(Bot.CurrentDirection);

    public void Init()
    {
        BotCharSkillet.leftCheckBallCollision.OnCheckBall += BallOnLegsIsChecked;
        BotCharSkillet.rightCheckBallCollision.OnCheckBall += BallOnLegsIsChecked;
        BotCharSkillet.leftHeadCheckBallJumpZone.OnCheckBall += BallOnHeadCheck;
        BotCharSkillet.rightHeadCheckBallJumpZone.OnCheckBall += BallOnHeadCheck;
        BotCharSkillet.leftHeadKickZone.OnCheckBall += BallOnHeadToKickCheck;
    }

    /// <summary>
    /// A choice made under the old settings is dropped, so the bot waits for the next leg signal
    /// before it tries again.
    /// </summary>
    public void SetBehaviorSettings(BehaviorSetting settings) =>
        (behaviorSetting, canTryKickBall, canTryJump) = (settings, false, false);

    protected override void OnDisable()
    {
        (canTryKickBall, canTryJump) = (false, false);
        if (BotCharSkillet is null)
            return;
        BotCharSkillet.leftCheckBallCollision.OnCheckBall -= BallOnLegsIsChecked;
        BotCharSkillet.rightCheckBallCollision.OnCheckBall -= BallOnLegsIsChecked;
        BotCharSkillet.leftHeadCheckBallJumpZone.OnCheckBall -= BallOnHeadCheck;
        BotCharSkillet.rightHeadCheckBallJumpZone.OnCheckBall -= BallOnHeadCheck;
        BotCharSkillet.leftHeadKickZone.OnCheckBall -= BallOnHeadToKickCheck;
    }

    // The attempts repeat for as long as the ball stays at the legs; the bot's rests keep them apart.
    protected override void Update()
    {
        if (canTryJump && behaviorConditions.ball.IsJumpable)
            Bot.Jump(Jump.jumpForce);
        // The kick is chosen anew each frame, so a null now can become a kick later, when the
        // child jumps or the gap grows.
        if (canTryKickBall && ChooseKick() is { } type)
            Bot.KickBall(type, type == KickBallType.Up ? Kick.kickUpStrength : Kick.kickForwardStrength);
    }

    void BallOnLegsIsChecked(bool value)
    {
        // The chance is rolled once per signal, not per frame, so the choice between kick and jump
        // holds until the next signal.
        canTryKickBall = value && Kick.IsCanKick && PrefersKick();
        canTryJump = value && !canTryKickBall && Jump.canJump;
    }

    bool PrefersKick()
    {
        // With no jump to choose, or with the child more than 4.5 away in front, no dice are
        // needed.
        if (!Jump.canJump || (FacesChild && behaviorConditions.PlayersGap > FreeKickGap))
            return true;
        return Bot.IsJump
            ? Kick.canKickOnJump
            : behaviorSetting.kickOrJumpChance.GetSettingWithDirection(Bot.CurrentDirection).Roll();
    }

    /// <summary>
    /// The first matching arm wins, so the order matters. With canKickForward and both checks on, a
    /// jumping child gets a shot along the ground even at a gap of 5; a standing one gets a lob at
    /// 5, but at exactly 3 the later arms decide. When only the last lob arm is left, a bot facing
    /// away from the child lobs only within 4 of leftRangePoint.
    /// </summary>
    KickBallType? ChooseKick() => Kick switch
    {
        { IsCanKick: false } => null,
        { canKickForward: true, checkOnJumpPlayer: true } when behaviorConditions.playerController.IsJump => KickBallType.Forward,
        { canKickForward: true, checkDistanceToPlayer: true } when behaviorConditions.PlayersGap > LobGap => KickBallType.Up,
        { IsCanKickUpAndForward: true } => Kick.kickUpOrForward.Roll() ? KickBallType.Up : KickBallType.Forward,
        { canKickForward: true } => KickBallType.Forward,
        _ when FacesChild || MathF.Abs(Bot.Node.X - behaviorConditions.leftRangePoint.X) <= BackwardLobRange => KickBallType.Up,
        _ => null,
    };

    void BallOnHeadCheck(bool value)
    {
        if (value && Head.canJumpToKickBall)
            Bot.Jump(Head.jumpForce);
    }

    /// <summary>
    /// Unlike the jump, this passes false on too, when the signal is false or headers are not
    /// allowed.
    /// </summary>
    void BallOnHeadToKickCheck(bool value) => Bot.KickBallHead(value && Head.canHeadKickBall);
}
