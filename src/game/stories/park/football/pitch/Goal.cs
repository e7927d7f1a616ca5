/*
 * Turns the sensors of one goal into sounds, effects and the static OnGoal event. OnEnable and
 * OnDisable attach and detach the same handlers, and the two lists must stay matched. Once the
 * score board ends the game, isMatchOver stays true for the life of the component and a ball in
 * the net is ignored, though the frame still rattles.
 */
using Stories.Childrens.Field.Football.UI;

namespace Stories.Childrens.Field.Football;

/// <summary>One of the two goals: it announces a ball in its net, and rattles when its frame is hit.</summary>
public sealed class Goal : Component
{
    public enum PositionSide { Left, Right }

    const float RattleSeconds = 0.2f;
    const float RattleDegrees = 0.5f;
    const int RattleVibrato = 5;
    const float RattleRandomness = 50;

    static readonly Vec2 RattleTilt = (10, -10);

    public PositionSide side;
    public required GoalCheck goalChecker;
    public required ParticleEmitter firework;
    public required List<GoalCheck> punchRodElements;
    public required GoalCheck upPostCheckBall;
    public required Node upPostBounce;

    bool isMatchOver;

    /// <summary>
    /// Static, so one subscription hears both goals and the argument tells which one the ball went
    /// into. Listeners have to unsubscribe, or the event keeps them alive.
    /// </summary>
    public static event Action<Goal>? OnGoal;

    public PositionSide PositionGoalSide => side;

    protected override void OnEnable()
    {
        goalChecker.OnCollisionEnter += IsGoal;
        punchRodElements.ForEach(rod => rod.OnBallChecked += PunchRodAnimation);
        upPostCheckBall.OnCollisionEnter += SwitchBounce;
        upPostCheckBall.OnCollisionExit += SwitchBounce;
        ScoreBoard.OnGameIsEnd += Close;
    }

    protected override void OnDisable()
    {
        goalChecker.OnCollisionEnter -= IsGoal;
        punchRodElements.ForEach(rod => rod.OnBallChecked -= PunchRodAnimation);
        upPostCheckBall.OnCollisionEnter -= SwitchBounce;
        upPostCheckBall.OnCollisionExit -= SwitchBounce;
        ScoreBoard.OnGameIsEnd -= Close;
    }

    // A ball that rolls in after the final whistle changes nothing.
    void Close() => isMatchOver = true;

    void IsGoal(TriggerCheckEvent<Ball> sensor)
    {
        if (isMatchOver)
            return;
        SoundsController.PlaySound(SoundNames.BarbelHit);
        OnGoal?.Invoke(this);
        firework.Play();
    }

    /// <summary>
    /// One handler serves entering and leaving, because the sensor updates OnCollision before it
    /// raises either event.
    /// </summary>
    void SwitchBounce(TriggerCheckEvent<Ball> sensor) => upPostBounce.SetActive(sensor.OnCollision);

    void PunchRodAnimation()
    {
        SoundsController.PlaySound(SoundNames.HitWall);
        // Rewinds a shake still under way, so quick hits in a row do not build up a lasting tilt.
        Node.RewindTweens();
        Node.TweenShakeAngle(RattleSeconds, RattleDegrees, RattleVibrato);
        Tween.Shake(Node, () => Vec2.Zero, Tilt, RattleSeconds, RattleTilt, RattleVibrato, RattleRandomness);
    }

    void Tilt(Vec2 degrees) => (Node.TurnX, Node.TurnY) = degrees;
}
