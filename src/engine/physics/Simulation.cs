/*
 * Keeps a solver world in line with the game's objects and carries the results back. Step places
 * the bodies first, then builds colliders and joints on them, writes body state, runs the solver
 * and reads the outcome into the bodies. Three dictionaries, keyed by reference, link game objects
 * to their solver twins, and the Remove methods take an object out of both dictionary and world.
 * While the solver runs it calls Touch, which filters contacts and reports them to Contacts.
 */
using nkast.Aether.Physics2D.Collision;
using Sim = nkast.Aether.Physics2D.Dynamics;

namespace Bunting.Engine.Physics;

/// <summary>Mirrors the bodies, solid colliders and joints into the solver and steps it. Triggers never get here.</summary>
sealed class Simulation
{
    readonly Sim.World world = new(default(nkast.Aether.Physics2D.Common.Vector2));
    /// <summary>
    /// A key is a Body, or a Collider without one, which then has its own holder here.
    /// </summary>
    readonly Dictionary<object, SimBody> bodies = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<Collider, SimFixtures> fixtures = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<Joint, Sim.Joints.Joint> joints = new(ReferenceEqualityComparer.Instance);
    readonly Contacts contacts;
    /// <summary>
    /// The other end of joints that name no connected body.
    /// </summary>
    readonly Sim.Body ground;

    public Simulation(Contacts contacts)
    {
        this.contacts = contacts;
        ground = world.CreateBody();
        world.ContactManager.PreSolve = Touch;
    }

    public void Step(List<Body> allBodies, List<Collider> allColliders, List<Joint> allJoints, float seconds)
    {
        // The whole body loop must end before the first collider is mirrored, since one dynamic
        // body makes colliders wanted across the scene.
        var anyDynamic = false;
        foreach (var body in allBodies)
        {
            if (body.Simulated)
            {
                anyDynamic |= body.Kind == BodyKind.Dynamic;
                MirrorOf(body).Place(body.Pose);
            }
            else
            {
                Remove(body);
            }
        }

        // Most scenes have colliders only to be pressed, with nothing that could bump into them.
        foreach (var collider in allColliders)
            Mirror(collider, wanted: anyDynamic);

        foreach (var joint in allJoints)
            Mirror(joint);

        foreach (var body in allBodies)
            bodies.GetValueOrDefault(body)?.Write(body, seconds);

        world.Step(seconds);
        foreach (var body in allBodies)
        {
            if (bodies.TryGetValue(body, out var mirror))
                mirror.Read(body);
            else
                body.Stepped(body.Pose);
        }
    }

    public void Remove(Body body)
    {
        if (bodies.Remove(body, out var mirror))
        {
            // Joints and fixtures go while the body is still in the world, so that no dictionary
            // keeps a link to a solver body that is gone.
            RemoveEverythingOn(mirror);
            world.Remove(mirror.Solver);
        }
    }

    public void Remove(Collider collider)
    {
        if (fixtures.Remove(collider, out var old))
            old.Remove();

        if (bodies.Remove(collider, out var holder))
            world.Remove(holder.Solver);
    }

    public void Remove(Joint joint)
    {
        if (joints.Remove(joint, out var old))
            world.Remove(old);
    }

    void RemoveEverythingOn(SimBody mirror)
    {
        // Dictionary allows Remove during enumeration, though not adding an entry.
        foreach (var (joint, link) in joints)
        {
            if (link.BodyA == mirror.Solver || link.BodyB == mirror.Solver)
                Remove(joint);
        }

        foreach (var (collider, pieces) in fixtures)
        {
            if (pieces.Owner == mirror)
                Remove(collider);
        }
    }

    SimBody MirrorOf(object owner) => bodies.TryGetValue(owner, out var mirror) ? mirror : bodies[owner] = new SimBody(world);

    void Mirror(Collider collider, bool wanted)
    {
        if (!wanted || collider.IsTrigger || collider.StepBody is { IsLive: false } || collider.Shape.IsEmpty)
        {
            Remove(collider);
            return;
        }

        // A collider with no body gets a static one of its own.
        var owner = MirrorOf((object?)collider.StepBody ?? collider);
        if (collider.StepBody is null)
            owner.Place(Pose.Of(collider.Node));

        if (!fixtures.TryGetValue(collider, out var old) || old.Owner != owner || !old.Matches(collider.Shape))
        {
            old?.Remove();
            fixtures[collider] = new SimFixtures(collider, owner);
        }
    }

    void Mirror(Joint joint)
    {
        var own = joint.Node.Get<Body>() is { } body ? bodies.GetValueOrDefault(body)?.Solver : null;
        var other = joint.ConnectedBody is { } connected ? bodies.GetValueOrDefault(connected)?.Solver : ground;
        // The stale link goes before the check for missing ends, so a joint whose body left the
        // simulation is dropped and not merely skipped.
        if (joints.TryGetValue(joint, out var link) && (link.BodyA != own || link.BodyB != other))
        {
            Remove(joint);
            link = null;
        }

        if (own is null || other is null || own == other)
            return;

        if (link is null)
        {
            link = joints[joint] = joint.Create(own, other);
            world.Add(link);
        }

        // Runs for new and old links alike, so changed settings reach a joint without rebuilding
        // it.
        joint.Tune(link);
    }

    void Touch(Sim.Contacts.Contact contact, ref Manifold previous)
    {
        var (a, b) = ((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag);
        // The solver enables a contact anew before each call, so a refusal holds for this step
        // only.
        contact.Enabled = contacts.MayMeet(a, b);
        if (contact.Enabled && contact.Manifold.PointCount > 0)
        {
            // The geometric mean: 0.4 and 0.9 give 0.6, and a zero on either side gives no
            // friction.
            contact.Friction = MathF.Sqrt(a.Friction * b.Friction);
            contact.Restitution = Math.Max(a.Bounciness, b.Bounciness);
            contact.GetWorldManifold(out var towardsB, out var points);
            // The velocity of b as seen from a, where a collider without a body counts as still: a
            // moving at (3, 0) against a resting b gives (-3, 0).
            var closing = (b.StepBody?.Velocity ?? Vec2.Zero) - (a.StepBody?.Velocity ?? Vec2.Zero);
            contacts.Touch(a, new Collision(b, points[0].ToVec2(), -towardsB.ToVec2(), closing), isTrigger: false);
        }
    }
}
