using Game.Scripts.Game.RopeRace.Characters;
using Pool;

namespace Game.Scripts.Game.RopeRace.Obstacles;

/// <summary>
/// Something on a rope that comes down with the course and holds up a climber who touches it, unless that climber is
/// immune just then; it goes back to its pool when it reaches the ground below the view.
/// </summary>
public abstract class Obstacle : ComponentPoolObject, ITriggerEnter
{
    public const string GroundTag = "Ground";

    /// <summary>Its own drift along its height each physics step; it moves by minus this, so negative is up.</summary>
    public float currentMoveSpeed;

    /// <summary>Seconds it holds a climber, before a tenth more.</summary>
    public float overcomingObstaclesTime = 0.5f;

    /// <summary>While true it stays where it is on the rope.</summary>
    public bool onCanMove;

    public required BoxCollider boxCollider;

    /// <summary>What a climber it holds up shows.</summary>
    public CharacterState characterState = CharacterState.ObstructionOnRope;

    /// <summary>The highest it drifts up its rope, in the course's space: no higher than the top ribbon.</summary>
    public float ceiling = float.MaxValue;

    /// <summary>Counts its turns out of the pool, so that a call left over from an earlier turn does nothing.</summary>
    protected int Visit { get; private set; }

    protected Obstacle() => preloadCount = 10;

    /// <summary>Faces it one way or the other at random.</summary>
    public int RandomStartSide()
    {
        var side = Rng.Range(0, 2) == 1 ? 1 : -1;
        Node.LocalScale = (Node.LocalScale.Y * side, Node.LocalScale.Y);
        return side;
    }

    public override void Push() => RopePool.Instance.Push(this);

    public abstract void InteractionObstacle();

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<RopeCharacter>() is { Immunity: false } climber)
        {
            climber.SetParametersObstacle(overcomingObstaclesTime * 1.1f, characterState);
            InteractionObstacle();
        }
        if (other.Node.Tag == GroundTag)
            Push();
    }

    protected override void OnEnable() => Visit++;

    /// <summary>Waits on real time, and drops the call if the obstacle has gone back to the pool meanwhile.</summary>
    protected void After(float seconds, Action call)
    {
        var visit = Visit;
        this.AfterRealSeconds(seconds, () =>
        {
            if (Visit == visit && Node.IsActive)
                call();
        });
    }

    protected override void PhysicsUpdate()
    {
        if (!onCanMove)
            Node.LocalPosition = Node.LocalPosition.WithY(MathF.Min(Node.LocalPosition.Y - currentMoveSpeed, ceiling));
    }
}
