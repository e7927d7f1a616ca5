namespace Bunting.Engine.Physics;

/// <summary>All enabled bodies, colliders and joints: their step, and questions about what lies where.</summary>
public static partial class PhysicsWorld
{
    static readonly List<Body> bodies = [];
    static readonly List<Collider> colliders = [];
    static readonly List<Joint> joints = [];
    static Contacts contacts = new();
    static Simulation simulation = new(contacts);

    /// <summary>In units a second squared.</summary>
    public static Vec2 Gravity { get; } = new(0, -9.81f);

    /// <summary>Lets two colliders pass through each other unreported, or meet again.</summary>
    public static void IgnoreCollision(Collider a, Collider b, bool ignore = true) => contacts.Ignore(a, b, ignore);

    internal static void Reset()
    {
        bodies.Clear();
        colliders.Clear();
        joints.Clear();
        contacts = new Contacts();
        simulation = new Simulation(contacts);
    }

    internal static void Step()
    {
        contacts.BeginStep();
        if (bodies.Count > 0)
        {
            Show(1);
            colliders.ForEach(static collider => collider.StepBody = collider.Body);
            simulation.Step(bodies, colliders, joints, Clock.PhysicsDeltaTime);
            PlaceNodes(1);
            colliders.ForEach(static collider => collider.Follow());
            contacts.FindOverlaps(colliders);
        }

        contacts.Tell();
    }

    /// <summary>Takes in what was moved by hand, then puts every body's node a share of the way through its last step.</summary>
    internal static void Show(float share)
    {
        bodies.ForEach(static body => body.FollowNode());
        PlaceNodes(share);
    }

    internal static void Add(Body body) => bodies.Add(body);

    internal static void Add(Collider collider) => colliders.Add(collider);

    internal static void Add(Joint joint) => joints.Add(joint);

    internal static void Remove(Body body)
    {
        bodies.Remove(body);
        simulation.Remove(body);
    }

    internal static void Remove(Collider collider)
    {
        colliders.Remove(collider);
        simulation.Remove(collider);
        contacts.End(collider);
    }

    internal static void Remove(Joint joint)
    {
        joints.Remove(joint);
        simulation.Remove(joint);
    }

    // Outermost first, since placing a node drags its children along.
    static void PlaceNodes(float share)
    {
        for (int depth = 0, left = bodies.Count; left > 0; depth++)
        {
            foreach (var body in bodies)
            {
                if (body.Depth == depth)
                {
                    body.Show(share);
                    left--;
                }
            }
        }
    }
}
