using Additions.Extensions;
using Bunting.Game.Foundation.Curves;
using Bunting.Game.Stories.Shared.Paths;
using Game.Stories.Childrens.Beach.SeaTurtles.Pools;
using Game.Stories.Childrens.Beach.SeaTurtles.Seagulls.States;
using Pool;

namespace Game.Stories.Childrens.Beach.SeaTurtles.Seagulls;

public enum AnimationName { FlyClosedBeak = 0, FlyOpenBeak = 1 }

/// <summary>The gull's beak, shut as it flies and open as it closes in.</summary>
public sealed class SeagullAnimations : Component
{
    public required Rig skeletonAnimation;
    public string flyClosedBeak = "FlyClosedBeak";
    public string flyOpenBeak = "FlyOpenBeak";

    public void SetAnimation(AnimationName animationName, float playbackSpeed)
    {
        skeletonAnimation.TimeScale = playbackSpeed;
        skeletonAnimation.SetAnimationIfDifferent(animationName switch
        {
            AnimationName.FlyOpenBeak => flyOpenBeak,
            AnimationName.FlyClosedBeak => flyClosedBeak,
            _ => throw new ArgumentOutOfRangeException(nameof(animationName)),
        });
    }
}

/// <summary>Steps its object towards a point by a fixed distance each physics step, facing the way it goes.</summary>
public sealed class TransformMovement : Component
{
    const float StepsPerSecond = 50;

    /// <summary>Units a physics step.</summary>
    public float moveSpeed = 0.05f;

    /// <summary>Nearer than this the target counts as reached; at least half a step, or the gull circles it for ever.</summary>
    public float minDistanceToTarget = 0.15f;

    /// <summary>The picture that turns to face the way it flies; it faces left at rest.</summary>
    public Node? facing;

    public float MoveSpeed { get => moveSpeed; set => moveSpeed = value; }
    public float MinDistanceToTarget => minDistanceToTarget;

    public void MoveToTarget(Node target) => MoveToTarget(target.Position, 1);

    public void MoveToTarget(Vec2 position, float multiplier)
    {
        var difference = position - Node.Position;
        if (difference.Length == 0)
            return;
        var step = moveSpeed * multiplier * StepsPerSecond * Clock.DeltaTime;
        Node.Position += difference.Normalized * Math.Min(step, difference.Length);
        if (facing != null && Math.Abs(difference.X) > 0.01f)
            facing.LocalScale = (Math.Sign(-difference.X) * Math.Abs(facing.LocalScale.X), facing.LocalScale.Y);
    }
}

/// <summary>A gull that swoops at a turtle, and that a tap sends off squawking.</summary>
public sealed class Seagull : ComponentPoolObject, IPointerDownHandler
{
    public required SeagullAnimations seagullAnimations;
    public required TransformMovement transformMovement;
    public float distanceToOpenBeak = 2.2f;

    readonly SeagullsSound sounds = new();
    ISeagullBehaviourState currentState = new IdleState();

    public static event Action<Seagull>? OnStartAttack;
    public static event Action<Seagull>? OnSeagullLeave;

    /// <summary>Raised when a gull reaches its turtle, and when it goes back to its pool: a hint shown on it must go.</summary>
    public static event Action<Seagull>? OnDone;

    public SeagullAnimations SeagullAnimations => seagullAnimations;
    public TransformMovement Movement => transformMovement;
    public float DistanceToOpenBeak => distanceToOpenBeak;
    public float MinDistanceToTarget => transformMovement.MinDistanceToTarget;
    public Node LeavePosition { get; set; } = null!;
    public ISeagullBehaviourState State => currentState;

    /// <summary>Whether it is still flying at its turtle, and can be chased.</summary>
    public bool IsAttacking => currentState is MoveToTargetState;

    /// <summary>Whether a tap has sent it off.</summary>
    public bool WasChased { get; private set; }

    public ISeagullBehaviourState SetState(ISeagullBehaviourState state)
    {
        currentState = state;
        state.OnStateEntered(this);
        return currentState;
    }

    public void StartAttack()
    {
        sounds.Attack();
        OnStartAttack?.Invoke(this);
    }

    /// <summary>The child's tap.</summary>
    public void _Leave()
    {
        WasChased = true;
        sounds.PushAway();
        OnSeagullLeave?.Invoke(this);
        SetState(new LeaveState());
    }

    public void OnPointerDown(PointerEvent pointer) => _Leave();

    public void Arrived() => OnDone?.Invoke(this);

    public override void OnPop()
    {
        base.OnPop();
        WasChased = false;
    }

    public override void Push()
    {
        OnDone?.Invoke(this);
        SeagullsPool.Instance.Push(this);
    }

    public void PushAway() => sounds.PushAway();

    protected override void LateUpdate() => currentState = currentState.Process(this);
}

/// <summary>Sends gulls from the sky at the newest turtle, and sheds feathers where one is chased.</summary>
public sealed class SeagullsSpawner : Component, ISpawner
{
    public required SeaTurtlesParticles seaTurtlesParticles;
    public required TurtlesSpawner turtlesSpawner;
    public required Seagull seagullPrefab;
    public required Node spawnPosition;
    public required Node leavePosition;

    public Turtle? TargetTurtle => turtlesSpawner.ClosestTurtle();

    public void Spawn() => SpawnSeagull();

    /// <summary>Sends one, and says which; with no turtle on its way it goes straight back to its pool.</summary>
    public Seagull SpawnSeagull() => SpawnSeagull(TargetTurtle);

    public Seagull SpawnSeagull(Turtle? target)
    {
        var seagull = SeagullsPool.Instance.Pop(seagullPrefab, spawnPosition.Parent);
        seagull.Node.Position = spawnPosition.Position;
        seagull.LeavePosition = leavePosition;
        seagull.SetState(target == null
            ? new BackToPoolState()
            : new MoveToTargetState(target, new LeaveState(), () => target.BackToFinish()));
        return seagull;
    }

    protected override void OnEnable() => Seagull.OnSeagullLeave += Feathers;

    protected override void OnDisable() => Seagull.OnSeagullLeave -= Feathers;

    void Feathers(Seagull seagull) => seaTurtlesParticles.FeatherParticle.Play(seagull.Node.Position);
}

/// <summary>Shows a nosedive while the bird points steeply down, and its flight otherwise.</summary>
public sealed class AnimationByRotation : Component
{
    public required Rig skeletonAnimation;
    public float nosediveRotation = 0.3f;
    public float nosediveMinusRotation = -0.3f;
    public string flyAnimation = "Fly";
    public string nosediveAnimation = "Dive";
    public float rotation;

    protected override void Update()
    {
        rotation = MathF.Sin(Node.Angle * MathF.PI / 360);
        skeletonAnimation.SetAnimationIfDifferent(
            nosediveMinusRotation < rotation && rotation < nosediveRotation ? flyAnimation : nosediveAnimation);
    }
}

/// <summary>A gull far off over the sea that flies its curve, rests, and flies it again.</summary>
public sealed class BackgroundSeagull : Component
{
    public required BezierPathMover pathMover;
    public required BezierCurve pathCurve;

    /// <summary>Share of its curve a second.</summary>
    public float moveSpeed = 0.08f;

    public float firstDelay;
    public float delay = 3;
    public float progress;

    float waiting;
    bool flying;

    protected override void Start()
    {
        waiting = firstDelay;
        pathMover.MovePath(pathCurve, 0);
    }

    protected override void Update()
    {
        if (!flying)
        {
            waiting -= Clock.DeltaTime;
            if (waiting > 0)
                return;
            (flying, progress) = (true, 0);
        }

        progress = Math.Min(1, progress + moveSpeed * Clock.DeltaTime);
        pathMover.MovePath(pathCurve, progress);
        if (progress >= 1)
            (flying, waiting) = (false, delay);
    }
}
