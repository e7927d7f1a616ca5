namespace Game.Scripts.Game.Stories.Childrens.Field.Football.Behaviors;

/// <summary>How fast the bot moves, and what it may do with the ball, while one behaviour runs.</summary>
public sealed class BehaviorSetting
{
    public MovingSetting movingSettings = new();
    public Sides<KickSettings> kickBallSettings = new();
    public Sides<JumpSettings> jumpSettings = new();
    public Sides<HeadKickSettings> headKickBallSettings = new();
    public Sides<ChanceParameter> kickOrJumpChance = new();

    /// <summary>One entry for each facing of the bot.</summary>
    public sealed class Sides<T> where T : new()
    {
        public T left = new();
        public T right = new();

        public T GetSettingWithDirection(Direction direction) => direction == Direction.Left ? left : right;
    }

    public sealed class MovingSetting
    {
        public float moveSpeedLeft = 175;
        public float moveSpeedRight = 175;
    }

    public sealed class KickSettings
    {
        public bool canKickOnJump;
        public bool checkOnJumpPlayer;
        public bool checkDistanceToPlayer;
        public ChanceParameter kickUpOrForward = new();
        public bool canKickUp = true;
        public bool canKickForward = true;
        public float kickUpStrength = 11;
        public float kickForwardStrength = 11;

        public bool IsCanKick => canKickUp || canKickForward;
        public bool IsCanKickUpAndForward => canKickUp && canKickForward;
    }

    public sealed class JumpSettings
    {
        public bool canJump = true;
        public float jumpForce = 10;
    }

    public sealed class HeadKickSettings
    {
        public bool canJumpToKickBall = true;
        public bool canHeadKickBall = true;
        public float jumpForce = 10;
    }

    /// <summary>How many times in ten the first of two choices is taken.</summary>
    public sealed class ChanceParameter
    {
        public const int ChanceNumber = 10;

        public int chance = 5;

        public bool Roll() => Rng.Range(0, ChanceNumber) < chance;
    }
}
