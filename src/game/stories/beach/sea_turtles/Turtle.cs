using Bunting.Game.Foundation.Curves;
using Bunting.Game.Metagame.Turtles;
using Bunting.Game.Stories.Shared.Paths;
using Game.Stories.Childrens.Beach.SeaTurtles.Pools;
using Pool;

namespace Game.Stories.Childrens.Beach.SeaTurtles;

/// <summary>A baby turtle that crawls its path from the nest to the water, unless a gull throws it back.</summary>
public sealed class Turtle : ComponentPoolObject
{
    public required BezierPathMover mover;
    public required TurtleAnimations turtleAnimations;

    /// <summary>Grows the turtle out of the nest as it hatches; without one it is full size at once.</summary>
    public AnimationCurveScaler? scaler;

    /// <summary>Seconds from the egg to full size.</summary>
    public float hatchTime = 0.45f;

    /// <summary>Share of its path a second.</summary>
    public float moveSpeed = 0.1f;

    /// <summary>Seconds of the spinning flight back to the nest.</summary>
    public float backToFinishSpeed = 0.9f;

    const float ThrowHeight = 1.6f;

    readonly TurtlesSound sounds = new();
    BezierCurve? path;
    Vec2 thrownFrom;
    float thrownFor = -1;
    float hatchedFor;
    bool walking;

    public event Action<Turtle>? OnTurtleBack;
    public event Action<Turtle>? OnTurtlePush;
    public event Action<Turtle>? OnGoalReached;
    public event Action<Turtle>? OnPathComplete;

    public TurtleAnimations Animations => turtleAnimations;
    public float Progress { get; set; }
    public float MoveSpeed => moveSpeed;
    public Node StartPosition { get; set; } = null!;

    /// <summary>Whether a wave has it: it is the sea's now, and no gull may take it back.</summary>
    public bool IsAtSea { get; private set; }

    /// <summary>On its way back to the nest after a gull caught it.</summary>
    public bool IsThrownBack => thrownFor >= 0;

    public void SetPath(BezierCurve curve) => path = curve;

    public void Move() => walking = true;

    public void StopMoving() => walking = false;

    public void ReachGoal() => OnGoalReached?.Invoke(this);

    /// <summary>Taken by a wave: it swims, and is carried out.</summary>
    public void SwimAway(Node wave)
    {
        StopMoving();
        IsAtSea = true;
        turtleAnimations.SetSwimAnimation();
        Node.SetParent(wave);
        sounds.SwimAway();
    }

    /// <summary>Caught by a gull: back to the nest, spinning. Only a turtle still on the sand can be caught.</summary>
    public bool BackToFinish()
    {
        if (IsAtSea || IsThrownBack || !Node.IsActive)
            return false;
        StopMoving();
        Progress = 0;
        OnTurtleBack?.Invoke(this);
        (thrownFrom, thrownFor) = (Node.Position, 0);
        sounds.Push();
        return true;
    }

    public override void OnPop()
    {
        base.OnPop();
        (IsAtSea, walking, thrownFor, hatchedFor) = (false, false, -1, 0);
        scaler?.Scale(0);
        Node.LocalAngle = 0;
        turtleAnimations.skeletonAnimation.Alpha = 1;
    }

    public override void Push()
    {
        (walking, thrownFor) = (false, -1);
        OnTurtlePush?.Invoke(this);
        TurtlesPool.Instance.Push(this);
    }

    protected override void Update()
    {
        if (scaler != null && hatchedFor < hatchTime)
        {
            hatchedFor += Clock.DeltaTime;
            scaler.Scale(Math.Min(1, hatchedFor / hatchTime));
        }
        if (IsThrownBack)
            FlyBack();
        if (!walking || path == null)
            return;
        Progress = Math.Min(1, Progress + moveSpeed * Clock.DeltaTime);
        mover.MovePath(path, Progress);
        if (Progress < 1)
            return;
        walking = false;
        OnPathComplete?.Invoke(this);
    }

    /// <summary>A low arc to the nest, with a full turn on the way.</summary>
    void FlyBack()
    {
        thrownFor += Clock.DeltaTime;
        var t = Math.Min(1, thrownFor / backToFinishSpeed);
        var arc = 4 * t * (1 - t) * ThrowHeight;
        Node.Position = Vec2.Lerp(thrownFrom, StartPosition.Position, t) + (0, arc);
        Node.LocalAngle = 360 * t;
        if (t >= 1)
            Push();
    }
}
