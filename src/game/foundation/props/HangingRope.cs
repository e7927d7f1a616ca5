namespace Bunting.Game.Foundation.Props;

/// <summary>A thing that hangs from a knot: it always leans away from the knot, and its rope runs from the knot to its loop.</summary>
public sealed class HangingRope : Component
{
    public required Body body;
    public required LineRenderer line;

    /// <summary>The rope's fixed top.</summary>
    public required Node knot;

    /// <summary>Where the rope meets the thing, in the thing's own space.</summary>
    public required Node loop;

    protected override void Awake() => line.PointCount = 2;

    protected override void Update()
    {
        Node.Angle = Vec2.SignedAngle(Vec2.Up, knot.Position - Node.Position);
        (line.Points[0], line.Points[1]) = (knot.Position, loop.Position);
    }
}
