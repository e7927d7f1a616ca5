namespace Bunting.Game.Foundation.Staging;

/// <summary>
/// Carries a near layer sideways against the camera's travel, so that it passes faster than the ground, as things close to
/// the eye do.
/// </summary>
public sealed class Hurry : Component
{
    internal const int Order = 1000;

    /// <summary>How much faster than the ground the layer passes: 1 keeps it with the ground.</summary>
    public float pace = 1.35f;

    /// <summary>The camera whose travel it follows, the main one by default.</summary>
    public Camera? camera;

    Vec2 rest;
    float startX;
    Camera? watched;

    // After the cameras, which follow their targets late in the frame.
    public override int ExecutionOrder => Order;

    protected override void Start()
    {
        rest = Node.LocalPosition;
        watched = camera != null ? camera : Camera.Main;
        startX = watched?.Node.X ?? 0;
    }

    protected override void LateUpdate()
    {
        if (watched == null)
            return;
        var scale = Node.Parent?.WorldScale.X ?? 1;
        var travel = (watched.Node.X - startX) / (scale == 0 ? 1 : scale);
        Node.LocalPosition = rest.WithX(rest.X - travel * (pace - 1));
    }
}
