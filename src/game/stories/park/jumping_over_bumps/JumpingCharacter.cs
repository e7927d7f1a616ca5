using Additions.Extensions;
using Game.Scripts.Game.Stories.Childrens.Field.JumpingOverBumps;
using RigStateController;

namespace Stories.Children.Field.JumpingOverBumps;

/// <summary>
/// A child who jumps from bump to bump on a body of its own: it takes off from its animation, lands where the ray finds
/// ground, swims to the next bump from a missed jump, and is knocked down by a mosquito in the air.
/// </summary>
public sealed partial class JumpingCharacter : Component
{
    /// <summary>The tag of what a child can stand on.</summary>
    public const string Ground = "Ground";

    const float LongJumpDistance = 8;
    const float ShortJumpDistance = 4;
    const float LongJumpAngle = 48;
    const float ShortJumpAngle = 55;
    const float RayAhead = 2;
    const float RayBelow = 0.05f;
    const float LandingReach = 5;
    const float FootReach = 0.15f;
    const float StillEnough = 0.3f;

    // Slowed so that its squash comes about when the feet meet the bump, half a second after the ray finds it.
    const float LandingPace = 0.4f;
    const float SettleSeconds = 0.15f;

    public required Character character;
    public required Body rigidBody2D;

    /// <summary>Played where the child falls into the water.</summary>
    public ParticleEmitter? splash;

    readonly JumpingCharacterSoundManager soundManager = new();
    JumpType currentJumpType;
    Vec2 lastPosition;
    Tween? swim;
    ParticlesHit particlesHit = null!;
    bool mosquitoHit;
    bool firstJump = true;
    bool inWater;
    bool frozen;
    bool landingPlayed;
    Tween? settling;

    public enum JumpType { Short = 0, Long = 1 }

    public JumpType LastJumpType => currentJumpType;
    public Names Name => character.Name;

    /// <summary>Where the last jump began.</summary>
    public Vec2 LastPosition => lastPosition;

    CharacterState State => character.State;

    /// <summary>Off the ground and in the air of a jump, where a mosquito can reach the child.</summary>
    bool IsAirborne => State is CharacterState.JumpFly or CharacterState.JumpEnd && !inWater && GroundUnderFeet() == null;

    [Quack]
    void Construct(ParticlesHit particles) => particlesHit = particles;

    public void Jump(JumpType type)
    {
        if (State != CharacterState.Idle)
            return;
        lastPosition = Node.Position;
        currentJumpType = type;
        character.State = CharacterState.JumpStart;
    }

    public void ShortJump() => Jump(JumpType.Short);

    public void LongJump() => Jump(JumpType.Long);

    /// <summary>Called by the take-off animation: throws the body onto a whole x ahead.</summary>
    public void AddForce()
    {
        if (State != CharacterState.JumpStart)
            return;
        character.State = CharacterState.JumpFly;
        var (distance, angle) = currentJumpType == JumpType.Long
            ? (LongJumpDistance, LongJumpAngle)
            : (ShortJumpDistance, ShortJumpAngle);
        var target = MathF.Round(Node.X + distance, MidpointRounding.ToEven);
        rigidBody2D.Velocity = Vec2.Zero;
        rigidBody2D.JumpTo((target, Node.Y), angle);
    }

    public void EndJump()
    {
        (landingPlayed, settling) = (false, null);
        character.State = CharacterState.JumpEnd;
        firstJump = false;
    }

    protected override void Awake()
    {
        rigidBody2D.Freeze = Freeze.Rotation;

        // The landing hands over to standing only once the child is down, which this class decides.
        var landing = character.StateController[CharacterState.JumpEnd];
        landing.timeScale = LandingPace;
        if (landing.Get<AutoChangeStateAfterComplete<CharacterState>>() is { } handOver)
            handOver.Enabled = false;
        landing.OnComplete += () => landingPlayed = true;
    }

    protected override void PhysicsUpdate()
    {
        if (State == CharacterState.JumpFly && rigidBody2D.Velocity.Y <= 0 && LandingAhead())
            EndJump();
        if (State == CharacterState.JumpEnd && GroundUnderFeet() is { } landed)
            Settle(on: landed.Collider.Node);

        // Knocked down onto the bump it had not yet left, the child meets no new bump to get up from.
        if (mosquitoHit && !frozen && !inWater && GroundUnderFeet() is { } ground)
        {
            mosquitoHit = false;
            FallingIntoBump(ground.Collider.Node.X);
        }
    }

    /// <summary>Stops on the bump and steps to its middle; stands once the landing has played as well.</summary>
    void Settle(Node on)
    {
        if (settling == null)
        {
            rigidBody2D.Velocity = rigidBody2D.Velocity.WithX(0);
            settling = Node.TweenMoveX(on.X, SettleSeconds);
        }
        if (landingPlayed && !settling.IsActive)
            character.State = CharacterState.Idle;
    }

    bool LandingAhead() =>
        GroundBelow(Node.Position + (RayAhead, -RayBelow), distance: LandingReach) is { } hit
        && Vec2.Distance(hit.Point, Node.Position) < LandingReach;

    /// <summary>The ground that the child stands on, if it is standing.</summary>
    RayHit? GroundUnderFeet() =>
        MathF.Abs(rigidBody2D.Velocity.Y) < StillEnough
            ? GroundBelow(Node.Position + (0, FootReach), distance: 2 * FootReach)
            : null;

    static RayHit? GroundBelow(Vec2 from, float distance)
    {
        foreach (var hit in PhysicsWorld.RaycastAll(from, Vec2.Down, distance))
        {
            if (hit.Collider.Node.Tag == Ground && !hit.Collider.IsTrigger)
                return hit;
        }
        return null;
    }
}
