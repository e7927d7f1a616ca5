/*
 * Carries a kick from the command to the ball. Kick starts the animation, and after a short delay
 * MeetBall strikes if the leg sensors report the ball at that moment; a header strikes as soon as
 * a head sensor reports it. Both go through Strike, which scatters the vector and turns it to the
 * figure's facing. InitPlayer attaches the sensor handlers and OnDisable removes them.
 */
namespace Stories.Childrens.Field.Football;

public abstract partial class PlayerControllerBase
{
    public const float DelayToKickBallAnimation = 0.185f;

    public KickBallParameters kickBallParameters = new();
    public KickBallParameters kickBallHeadParameters = new();

    /// <summary>When the kick's animation has ended, whether or not it met the ball.</summary>
    public event Action? OnKickBallUp;

    /// <inheritdoc cref="OnKickBallUp"/>
    public event Action? OnKickBallForward;

    /// <summary>Whether the ball is at the player's legs.</summary>
    public bool IsCanKickBall { get; private set; }

    bool IsKicking => Character.State == CharacterState.BallKick;

    public virtual void KickBallUp() => Kick(kickBallParameters.KickUp, OnKickBallUp);

    public virtual void KickBallForward() => Kick(kickBallParameters.KickForward, OnKickBallForward);

    /// <summary>Heads a ball that has come to the head, but only in a jump towards the opponent's goal.</summary>
    public void KickBallHead(bool value)
    {
        if (value && IsJump && CurrentDirection == startDirection)
            Strike(kickBallHeadParameters.KickUp);
    }

    /// <summary>
    /// The callback is the listener list as it stood when the kick began, so whoever subscribes
    /// during the animation is not called for this kick.
    /// </summary>
    void Kick(Vec2 direction, Action? callback)
    {
        if (!isActive || IsKicking)
            return;
        Character.SetAnimation(CharacterState.BallKick, Recover);
        // The ball is looked for now plus 0.185 s, not at the command, so one that rolls up in
        // that time is still hit and one that leaves is missed.
        this.AfterRealSeconds(DelayToKickBallAnimation, MeetBall);

        void MeetBall()
        {
            if (IsCanKickBall)
                Strike(direction);
        }

        void Recover()
        {
            RunOrIdle();
            callback?.Invoke();
        }
    }

    void Strike(Vec2 direction)
    {
        // Vectors are written for a player who faces right; Direction casts to -1 or 1, so (850,
        // 2000) becomes (-850, 2000) for one who faces left.
        ball.Kick((Scattered(direction.X) * (int)CurrentDirection, Scattered(direction.Y)));
        SoundsController.PlayRandomSound(SoundNames.KickBall);
    }

    /// <summary>
    /// With a scatter of 5, a value of 100 lands between 95 and 105. X and Y draw separately, so
    /// the angle varies as well as the force.
    /// </summary>
    float Scattered(float value) => value * (1 + Rng.Range(-1f, 1f) * kickBallParameters.percentKickScatter / 100);

    void CheckCanKickBall(bool value) => IsCanKickBall = value;

    void ListenToSensors()
    {
        CharacterSkillet.leftCheckBallCollision.OnCheckBall += CheckCanKickBall;
        CharacterSkillet.rightCheckBallCollision.OnCheckBall += CheckCanKickBall;
        CharacterSkillet.leftHeadKickZone.OnCheckBall += KickBallHead;
        CharacterSkillet.rightHeadKickZone.OnCheckBall += KickBallHead;
    }

    void IgnoreSensors()
    {
        CharacterSkillet.leftCheckBallCollision.OnCheckBall -= CheckCanKickBall;
        CharacterSkillet.rightCheckBallCollision.OnCheckBall -= CheckCanKickBall;
        CharacterSkillet.leftHeadKickZone.OnCheckBall -= KickBallHead;
        CharacterSkillet.rightHeadKickZone.OnCheckBall -= KickBallHead;
    }

    /// <summary>The two kicks of a player who faces right.</summary>
    public sealed class KickBallParameters
    {
        public Vec2 kickUp = (85, 200);
        public Vec2 kickForward = (10, 1);
        public float kickUpStrength = 10;
        public float kickForwardStrength = 10;
        public float percentKickScatter = 5;

        public Vec2 KickUp => kickUp * kickUpStrength;
        public Vec2 KickForward => kickForward * kickForwardStrength;
    }
}
