/*
 * Draws a line each frame from the start body, through any inner bodies, to the world anchor of
 * the end body's spring joint. Awake finds the line and the joint, and on request SpawnPoints
 * builds the inner bodies and ties them into a chain. Without inner bodies the rope is one
 * straight stretch.
 */
namespace Game.MainMenu;

/// <summary>Draws a rope through a chain of springs, from one body to the spring joint on another.</summary>
public sealed class Rope2D : Component
{
    public required Body startRigidbody;
    public required Body endRigidbody;
    public List<Body> pointsRigidbodies = [];

    /// <summary>The line on its own node unless another is set.</summary>
    public LineRenderer? renderer;
    public float ropeStrength = 1;

    /// <summary>Makes its own inner points, about a unit apart.</summary>
    public bool spawnPointsOnAwake;
    public bool useLocalSpace;

    LineRenderer line = null!;
    SpringJoint endJoint = null!;

    public static Vec2 RotateBy(Vec2 vector, float degrees) => vector.Rotated(degrees);

    protected override void Awake()
    {
        line = renderer ?? Node.Require<LineRenderer>();
        endJoint = endRigidbody.Node.Require<SpringJoint>();
        if (spawnPointsOnAwake)
            SpawnPoints();
        line.InWorldSpace = !useLocalSpace;
        // Two more than the inner bodies, for the ends; set after SpawnPoints, which replaces the
        // list, because LateUpdate writes to the points by index.
        line.PointCount = pointsRigidbodies.Count + 2;
    }

    protected override void LateUpdate()
    {
        line.Points[0] = OnLine(startRigidbody.Node.Position);
        for (var i = 0; i < pointsRigidbodies.Count; i++)
            line.Points[i + 1] = OnLine(pointsRigidbodies[i].Node.Position);
        line.Points[^1] = OnLine(endJoint.WorldAnchor);
    }

    Vec2 OnLine(Vec2 world) => useLocalSpace ? Node.ToLocal(world) : world;

    void SpawnPoints()
    {
        var span = OnLine(endJoint.WorldAnchor) - OnLine(Node.Position);
        // Rounds down and adds one, so a link is never longer than a unit: a span of 2.4 gives
        // three links of 0.8 with two inner bodies, and one of 0.6 gives a single link and none.
        var links = (int)span.Length + 1;
        var previous = startRigidbody;
        pointsRigidbodies = [];
        for (var i = 1; i < links; i++)
        {
            var part = Node.AddChild("RopePart", span * i / links);
            part.Layer = Node.Layer;
            pointsRigidbodies.Add(part.Add(new Body { IsFast = true }));
            Tie(part.Add(new SpringJoint()));
            // Only after Tie, which reads previous; set earlier, the part would be tied to itself.
            previous = pointsRigidbodies[^1];
        }
        // Closes the chain from the last part, or from the start body if there are no parts.
        Tie(endJoint);

        void Tie(SpringJoint joint) =>
            (joint.ConnectedBody, joint.Distance, joint.Frequency) = (previous, span.Length / links, 2 * ropeStrength);
    }
}
