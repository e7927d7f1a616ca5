namespace Bunting.Engine.Physics;

/// <summary>
/// Lets the simulation move a node, and makes the colliders at and below it report their contacts. Moving the node by hand
/// moves the body. Between steps the node is shown part of the way, so that it glides at any frame rate.
/// </summary>
public sealed class Body : Component
{
    Pose previous;
    Pose current;
    Pose shown;
    bool posed;

    /// <summary>What moves the body. A body that is there only for its triggers is <see cref="BodyKind.Kinematic"/>.</summary>
    public BodyKind Kind { get; set; }

    /// <summary>The weight, whatever the size of the colliders.</summary>
    public float Mass { get; set; } = 1;

    /// <summary>A factor on gravity; below 0 the body floats up.</summary>
    public float GravityScale { get; set; } = 1;

    /// <summary>The share of its velocity that the body loses a second.</summary>
    public float Drag { get; set; }

    /// <summary>The share of its angular velocity that the body loses a second.</summary>
    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>The balance point as an unscaled offset from the node; unset, it comes from the colliders.</summary>
    public Vec2? CentreOfMass { get; set; }

    /// <summary>The axes that the simulation leaves alone.</summary>
    public Freeze Freeze { get; set; }

    /// <summary>A fast body does not tunnel through other dynamic bodies either. None tunnels through walls.</summary>
    public bool IsFast { get; set; }

    /// <summary>An unsimulated body stands still, and its colliders and joints are as good as absent.</summary>
    public bool Simulated { get; set; } = true;

    /// <summary>In units a second.</summary>
    public Vec2 Velocity { get; set; }

    /// <summary>In degrees a second, anticlockwise.</summary>
    public float AngularVelocity { get; set; }

    /// <summary>Where the simulation has the body, which is up to a step ahead of where its node is shown.</summary>
    public Vec2 Position
    {
        get => Pose.Position;
        set
        {
            Node.Position = value;
            FollowNode();
            (previous, current) = (previous with { Position = value }, current with { Position = value });
        }
    }

    internal Vec2 Force { get; private set; }
    internal float Torque { get; private set; }
    internal Vec2? Destination { get; private set; }

    /// <summary>How many nodes are above this one.</summary>
    internal int Depth { get; private set; }

    internal bool IsLive => Simulated && IsActiveAndEnabled;

    internal Pose Pose
    {
        get
        {
            FollowNode();
            return current;
        }
    }

    /// <summary>Pushes the body during the next step only.</summary>
    public void AddForce(Vec2 force) => Force += Simulated ? force : Vec2.Zero;

    /// <summary>Turns the body anticlockwise during the next step only.</summary>
    public void AddTorque(float torque) => Torque += Simulated ? torque : 0;

    /// <summary>Changes a dynamic body's velocity at once, by the impulse over its mass.</summary>
    public void AddImpulse(Vec2 impulse) => Velocity += Kind == BodyKind.Dynamic && Simulated ? impulse / Mass : Vec2.Zero;

    /// <summary>Travels to a point during the next step, meeting whatever is on the way.</summary>
    public void MoveTo(Vec2 point) => Destination = point;

    protected override void OnEnable() => PhysicsWorld.Add(this);

    protected override void OnDisable()
    {
        PhysicsWorld.Remove(this);
        (Velocity, AngularVelocity, posed) = (Vec2.Zero, 0, false);
        ClearInputs();
    }

    /// <summary>Takes over, axis by axis, whatever was done to the node since it was last shown.</summary>
    internal void FollowNode()
    {
        var now = Pose.Of(Node);
        previous = posed ? previous.WithChanges(shown, now) : now;
        current = posed ? current.WithChanges(shown, now) : now;
        (shown, posed) = (now, true);
        Depth = 0;
        for (var above = Node.Parent; above is not null; above = above.Parent)
            Depth++;
    }

    internal void Stepped(Pose pose)
    {
        (previous, current) = (current, pose);
        ClearInputs();
    }

    /// <summary>Puts the node a share of the way through the last step. Parents must be shown before their children.</summary>
    internal void Show(float share)
    {
        // One that the simulation does not move goes along with its parent.
        if (previous == current && (Kind != BodyKind.Dynamic || !Simulated))
        {
            FollowNode();
            return;
        }

        var pose = share >= 1 ? current : previous.Towards(current, share);
        if (!Node.Position.Equals(pose.Position))
            Node.Position = pose.Position;

        if (Node.Angle != pose.Angle)
            Node.Angle = pose.Angle;

        shown = Pose.Of(Node);
    }

    void ClearInputs() => (Force, Torque, Destination) = (Vec2.Zero, 0, null);
}
