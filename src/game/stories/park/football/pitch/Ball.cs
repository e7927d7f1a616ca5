/*
 * While isActivity is set, each Update gathers the overlapping colliders, reads the velocity once
 * and derives from them the speed limit, the trail, the contact sounds, the squeeze event and
 * IsJumpable. Players push the ball through Kick and Launch, and other components listen to its
 * events. With isActivity off, CollisionGround and IsJumpable keep their last values.
 */
namespace Stories.Childrens.Field.Football;

/// <summary>The ball: it keeps its speed in bounds, sounds its bounces, and notices when both players squeeze it.</summary>
public sealed class Ball : Component
{
    const float TrailSpeed = 5;
    const float JumpableHeight = 0.35f;
    const float JumpableRise = 3;

    public float kickForce = 40;
    public float maxVelocity = 25;
    public float overlapSize = 0.4f;
    public bool isActivity;
    public Node playerLock = null!;
    public Node enemyAiPlayerLock = null!;
    public required Node groundPoint;
    public required Body rigidbody2D;
    public required TrailRenderer trailRenderer;
    public int groundLayer = FootballLayers.GroundMask;
    public int wallLayer = FootballLayers.WallMask;
    public int characterSkillet = FootballLayers.PlayerMask;

    readonly List<Collider> overlapColliders = [];
    bool collisionCharacter;

    public event Action? OnLockSituation;
    public event Action? OnIsKick;

    public Body Rigidbody2D => rigidbody2D;

    /// <summary>Whether it touches the ground or a wall.</summary>
    public bool CollisionGround { get; private set; }

    /// <summary>Whether it is low, and staying low, so that a player can jump over it.</summary>
    public bool IsJumpable { get; private set; }

    public void Kick(Vec2 shootVector)
    {
        OnIsKick?.Invoke();
        // kickForce divides, so a larger value gives a weaker kick: (850, 2000) at 40 becomes an
        // impulse of (21.25, 50), added to the speed the ball already has.
        rigidbody2D.AddImpulse(shootVector / kickForce);
    }

    /// <summary>Sends it off with an impulse, whatever its speed was.</summary>
    public void Launch(Vec2 impulse)
    {
        rigidbody2D.Velocity = Vec2.Zero;
        rigidbody2D.AddImpulse(impulse);
    }

    public Ball AllowActivity() => SetActivity(true);

    public Ball DisallowActivity() => SetActivity(false);

    public Ball ResetPhysicForce()
    {
        (rigidbody2D.Velocity, rigidbody2D.AngularVelocity) = (Vec2.Zero, 0);
        return this;
    }

    public float GetDistanceToGround() => MathF.Abs(Node.Y - groundPoint.Y);

    protected override void Update()
    {
        if (!isActivity)
            return;

        // Fills the list that the Node overload of Touches searches, so it has to come before the
        // squeeze test.
        PhysicsWorld.OverlapCircle(Node.Position, overlapSize, overlapColliders);
        var (vx, vy) = rigidbody2D.Velocity;
        // The axes are limited separately, so a diagonal ball can still reach about 35 when the
        // limit is 25. The tests below use vx and vy from before the limit.
        rigidbody2D.Velocity = (Math.Clamp(vx, -maxVelocity, maxVelocity), Math.Clamp(vy, -maxVelocity, maxVelocity));
        trailRenderer.Emitting = MathF.Abs(vx) >= TrailSpeed || MathF.Abs(vy) >= TrailSpeed;
        SoundContacts();
        // Raised in every Update in which both players overlap the ball, not only the first.
        if (Touches(playerLock) && Touches(enemyAiPlayerLock))
            OnLockSituation?.Invoke();
        // vy is signed, so a falling ball passes at whatever speed; only a rise of 3 or more
        // fails.
        IsJumpable = GetDistanceToGround() < JumpableHeight && vy < JumpableRise;
    }

    Ball SetActivity(bool value)
    {
        isActivity = value;
        // Off in both cases; once play is allowed, the next Update sets it from the speed.
        trailRenderer.Emitting = false;
        return this;
    }

    void SoundContacts()
    {
        var (ground, wall, player) = (Touches(groundLayer), Touches(wallLayer), Touches(characterSkillet));
        // CollisionGround still holds the previous Update's contact, so a bounce sounds once. It
        // stands for ground and wall together: a ball already on the ground makes no sound on
        // reaching a wall.
        if (ground && !CollisionGround)
            SoundsController.PlaySound(SoundNames.HitGround);
        else if (wall && !CollisionGround)
            SoundsController.PlayRandomSound(SoundNames.KickBall);
        if (player && !collisionCharacter)
            SoundsController.PlayRandomSound(SoundNames.KickBall);
        (CollisionGround, collisionCharacter) = (ground || wall, player);
    }

    bool Touches(int layers) => PhysicsWorld.OverlapCircle(Node.Position, overlapSize, layers) != null;

    bool Touches(Node player)
    {
        foreach (var collider in overlapColliders)
        {
            if (collider.Node == player)
                return true;
        }
        return false;
    }
}
