/*
 * Turns HorizontalAxis, set by commands or by the walk back, into movement. Update reads the
 * animation state, refreshes the ground contact, then sets facing, step sound, body constraints
 * and sensors; PhysicsUpdate sets the horizontal speed from the flags Update left behind.
 * InitPlayer has to supply the figure first, since Update does nothing without it. Jumps and kicks
 * also need isActive, which StartPlay sets.
 */
using Game.Scripts.Game.Stories.Childrens.Field.Football;

namespace Stories.Childrens.Field.Football;

/// <summary>A body that carries a child's figure over the pitch. This part runs and jumps; the others kick and react.</summary>
public abstract partial class PlayerControllerBase : Component
{
    const float FeetRadius = 0.1f;
    const float AirSpeedFactor = 1.05f;
    const float StompImpulse = 20;

    static readonly CharacterState[] JumpStates = [CharacterState.JumpStart, CharacterState.JumpFly, CharacterState.JumpEnd];

    public required Goal theirGoal;
    public required Ball ball;
    public Body rigidbody2D = null!;
    public Node checkGroundPoint = null!;
    public Node normalizedGroundPoint = null!;
    public Node oppositePlayer = null!;
    public float oppositePlayerOffsetX = 1.45f;
    public int groundLayer = FootballLayers.GroundMask;
    public int ballLayer = FootballLayers.BallMask;
    public GroundType groundType;
    public float speedMove;
    public float jumpForce;

    /// <summary>The facing towards the opponent's goal.</summary>
    public Direction startDirection = Direction.Right;

    CharacterMovementSound movementSound = null!;
    bool isActive;
    bool isGrounded;
    bool isFacingLocked;

    public Goal TheirGoal => theirGoal;
    public Direction StartDirection => startDirection;
    public Direction CurrentDirection => Character.Direction;
    public Character Character { get; private set; } = null!;
    public CharacterSkillet CharacterSkillet { get; private set; } = null!;
    public bool IsJump { get; private set; }

    /// <summary>The movement command: -1, 0 or 1.</summary>
    public int HorizontalAxis { get; protected set; }

    bool FeetOnGround => PhysicsWorld.OverlapCircle(checkGroundPoint.Position, FeetRadius, groundLayer) != null;

    /// <summary>
    /// Meant for one call per player: OnDisable detaches only the sensors of the figure given last.
    /// Listening comes at the end because it needs CharacterSkillet.
    /// </summary>
    public virtual void InitPlayer(Character character)
    {
        Character = character;
        character.Node.SetParent(Node);
        character.Node.LocalPosition = Vec2.Zero;
        character.Node.Require<SortingGroup>().SortingOrder++;
        CharacterSkillet = character.Node.Require<CharacterSkillet>();
        ListenToSensors();
    }

    public virtual void StartPlay()
    {
        isActive = true;
        CharacterSkillet.FlipColliders(CurrentDirection);
    }

    /// <summary>Takes the player away from whoever steers it.</summary>
    public abstract void StopPlay();

    public virtual void Jump()
    {
        if (!isActive || !isGrounded)
            return;

        // Without its trunk the figure clears a low ball instead of shoving it along.
        if (ball.IsJumpable)
            CharacterSkillet.body.SetActive(false);
        // Update freezes Y while the player stands, so that has to be lifted before an upward
        // speed can move the body.
        rigidbody2D.Freeze = Freeze.Rotation;
        rigidbody2D.Velocity = rigidbody2D.Velocity.WithY(jumpForce);
        // The jump states also tell Update that the player no longer stands. Otherwise it would
        // clear the new upward speed while the feet still touch the ground.
        Character.SetAnimations(JumpStates);
    }

    protected override void Awake() => movementSound = new(groundType);

    protected override void OnDisable()
    {
        movementSound.StopSound();
        // A player that never got a figure has no sensors to leave.
        if (CharacterSkillet is not null)
            IgnoreSensors();
    }

    protected override void Update()
    {
        if (CharacterSkillet == null)
            return;

        // Read ahead of CheckGround, which relies on it. In the Update that lands a jump it
        // therefore stays true, and the player counts as standing from the next one at the
        // earliest.
        IsJump = Character.State is CharacterState.JumpStart or CharacterState.JumpFly or CharacterState.JumpEnd;
        CheckGround();
        isFacingLocked = IsJump || IsKicking;
        // The facing is held during a jump or a kick; otherwise the axis, -1 or 1, casts straight
        // to a Direction.
        if (!isFacingLocked && HorizontalAxis != 0)
            Character.SetDirection((Direction)HorizontalAxis);

        var isStanding = isGrounded && !IsJump;
        if (isStanding && HorizontalAxis != 0)
            movementSound.StartSound();
        else
            movementSound.StopSound();

        rigidbody2D.Freeze = isStanding ? Freeze.Y | Freeze.Rotation : Freeze.Rotation;
        if (isStanding)
        {
            // Brings back the trunk that Jump hides to clear a low ball.
            CharacterSkillet.body.SetActive(true);
            rigidbody2D.Velocity = rigidbody2D.Velocity.WithY(0);
            // The feet count as grounded within 0.1 of the ground, so this closes the gap a
            // landing can leave.
            Node.Y = normalizedGroundPoint.Y;
        }
        CharacterSkillet.FlipColliders(CurrentDirection);
    }

    protected override void PhysicsUpdate()
    {
        var speed = rigidbody2D.Velocity.X;
        // While the facing is locked, an axis against it leaves the speed alone: a player who
        // jumps right and then presses left flies on to the right. The speed scales with the
        // physics step: 100 at a step of 0.02 s gives 2, or 2.1 in the air.
        if (HorizontalAxis == 0 || !isFacingLocked || HorizontalAxis == (int)CurrentDirection)
            speed = Clock.PhysicsDeltaTime * speedMove * HorizontalAxis * (isGrounded ? 1 : AirSpeedFactor);
        // Stops only the advance towards the opponent's goal when the other player is near;
        // stepping back stays possible. Height plays no part, so it holds in the air too.
        if (HorizontalAxis == (int)startDirection && MathF.Abs(oppositePlayer.X - Node.X) < oppositePlayerOffsetX)
            speed = 0;
        rigidbody2D.Velocity = rigidbody2D.Velocity.WithX(speed);
    }

    void CheckGround()
    {
        // Repeated in each Update on the ground, so a change of axis shows at once as run or idle.
        if (isGrounded && !IsKicking && !IsJump && !isAnimation)
            RunOrIdle();
        if (IsJump && ball.CollisionGround)
            StompOnBall();
        if (FeetOnGround == isGrounded)
            return;
        // Reached only when the contact has changed, so flipping the flag is the same as storing
        // the new contact.
        isGrounded = !isGrounded;
        if (isGrounded && IsJump && !isAnimation)
            RunOrIdle();
    }

    // A ball that is landed on squirts out towards the opponent's goal.
    void StompOnBall()
    {
        var toBall = ball.Node.Position - checkGroundPoint.Position;
        // The sign makes one test fit both sides: for a player who starts facing left, a ball at
        // -0.3 gives 0.3 and is ahead.
        var isAhead = toBall.X * (int)startDirection > 0;
        if (isAhead && toBall.Y < 0 && PhysicsWorld.OverlapCircle(checkGroundPoint.Position, FeetRadius, ballLayer) != null)
            ball.Launch((StompImpulse * (int)startDirection, 0));
    }

    void RunOrIdle() => Character.SetAnimation(HorizontalAxis != 0 ? CharacterState.Run : CharacterState.Idle);
}
