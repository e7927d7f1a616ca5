namespace Bunting.Game.Foundation.Staging;

/// <summary>
/// Rocks, stretches and carries a piece of scenery gently to and fro. Neighbours keep out of step by themselves.
/// </summary>
public sealed class Sway : Component
{
    /// <summary>Seconds for a swing there and back.</summary>
    public float period = 4;
    public float degrees;
    public Vec2 distance;

    /// <summary>The share of its scale that it gains and loses.</summary>
    public Vec2 stretch;

    Vec2 restScale;
    float restAngle;
    float phase;
    float swing;

    protected override void Start()
    {
        (restScale, restAngle) = (Node.LocalScale, Node.LocalAngle);
        phase = Node.LocalPosition.X * 1.7f + Node.LocalPosition.Y * 2.3f;
    }

    protected override void Update()
    {
        phase = (phase + Clock.DeltaTime * MathF.Tau / period) % MathF.Tau;
        var next = MathF.Sin(phase);

        // Moving by the difference lets a drift, or a second sway, carry the same object.
        Node.LocalPosition += distance * (next - swing);
        swing = next;
        if (degrees != 0)
            Node.LocalAngle = restAngle + degrees * swing;
        if (stretch != Vec2.Zero)
            Node.LocalScale = restScale * (Vec2.One + stretch * swing);
    }
}
