/*
 * Carries a body's state into the solver and back around a step. Place puts the solver's body at a
 * pose, Write hands over mass, speed and damping, and Read takes the outcome back and passes it to
 * Body.Stepped. They share the pose field: Write measures the way to a destination from it, and
 * Read takes it as the pose before the step.
 */
using Sim = nkast.Aether.Physics2D.Dynamics;

namespace Bunting.Engine.Physics;

/// <summary>A body inside the solver. The <see cref="Body"/> holds the truth: it is written here for each step.</summary>
sealed class SimBody(Sim.World world)
{
    (float Mass, Vec2? Centre, BodyKind Kind, bool Upright) weighed;
    Pose pose;

    public Sim.Body Solver { get; } = CreateIn(world);

    /// <summary>
    /// Weigh compares only the body's own settings, so a change to its colliders has to be flagged
    /// here.
    /// </summary>
    public bool MassIsStale { get; set; } = true;

    public Vec2 ToLocal(Vec2 point) => Solver.GetLocalPoint(point.ToSim()).ToVec2();

    public void Place(Pose wanted)
    {
        // With X frozen at 2 and a push to 2.1, Read leaves 2.1 in pose but reports 2, so the
        // difference here moves the body back.
        if (wanted != pose)
        {
            pose = wanted;
            Solver.SetTransform(pose.Position.ToSim(), float.DegreesToRadians(pose.Angle));
        }
    }

    public void Write(Body body, float seconds)
    {
        // Comes first because the angular velocity below depends on the FixedRotation set there.
        Weigh(body);
        var velocity = body.Velocity;
        // A destination becomes the speed that covers the way in one step: 2 units in 0.02 seconds
        // make 100.
        if (body.Destination is { } destination)
            velocity = (destination - pose.Position) / seconds;
        else if (body.Kind == BodyKind.Dynamic)
            velocity += (PhysicsWorld.Gravity * body.GravityScale + body.Force / body.Mass) * seconds;

        Solver.LinearVelocity = Unfrozen(body, velocity, Vec2.Zero).ToSim();
        Solver.AngularVelocity = Solver.FixedRotation ? 0 : float.DegreesToRadians(body.AngularVelocity);
        // Drag would make a body fall short of its destination.
        Solver.LinearDamping = body.Destination is null ? body.Drag : 0;
        Solver.AngularDamping = body.AngularDrag;
        Solver.IsBullet = body.IsFast;
        Solver.ApplyTorque(body.Torque);
    }

    public void Read(Body body)
    {
        // The speed towards a destination served this step only and must not replace the body's
        // own.
        if (body.Destination is null)
            body.Velocity = Unfrozen(body, Solver.LinearVelocity.ToVec2(), Vec2.Zero);

        body.AngularVelocity = float.RadiansToDegrees(Solver.AngularVelocity);
        var before = pose;
        // An unturned body keeps its exact degrees, so converting to radians and back cannot make
        // it drift.
        var turned = Solver.Rotation != float.DegreesToRadians(before.Angle);
        pose = new Pose(Solver.Position.ToVec2(), turned ? float.RadiansToDegrees(Solver.Rotation) : before.Angle);

        // The solver cannot hold one axis, so what a collision did to a frozen one is undone at the next step.
        body.Stepped(pose with { Position = Unfrozen(body, pose.Position, before.Position) });
    }

    static Sim.Body CreateIn(Sim.World world)
    {
        var body = world.CreateBody();
        body.SleepingAllowed = false;
        return body;
    }

    static Vec2 Unfrozen(Body body, Vec2 free, Vec2 frozen) =>
        new((body.Freeze & Freeze.X) != 0 ? frozen.X : free.X, (body.Freeze & Freeze.Y) != 0 ? frozen.Y : free.Y);

    void Weigh(Body body)
    {
        var wanted = (body.Mass, body.CentreOfMass, body.Kind, Upright: (body.Freeze & Freeze.Rotation) != 0);
        if (!MassIsStale && weighed == wanted)
            return;

        (weighed, MassIsStale) = (wanted, false);
        Solver.BodyType = body.Kind switch
        {
            BodyKind.Dynamic => Sim.BodyType.Dynamic,
            BodyKind.Kinematic => Sim.BodyType.Kinematic,
            _ => Sim.BodyType.Static,
        };
        Solver.FixedRotation = wanted.Upright;
        // Works out mass, centre and inertia from the colliders, and would overwrite the values
        // set below if it came later.
        Solver.ResetMassData();

        // The colliders say how the mass is spread, the body how much of it there is.
        var spread = Solver.Mass > 0 ? Solver.Inertia / Solver.Mass - Solver.LocalCenter.LengthSquared() : 0;
        Solver.Mass = body.Mass;
        Solver.LocalCenter = body.CentreOfMass?.ToSim() ?? Solver.LocalCenter;
        // Inertia counts about the body's origin, so the squared distance to the centre is added
        // back: mass 4, spread 0.5 and a centre 1 unit away give 6.
        Solver.Inertia = body.Mass * ((spread > 1e-5f ? spread : 1) + Solver.LocalCenter.LengthSquared());
    }
}
