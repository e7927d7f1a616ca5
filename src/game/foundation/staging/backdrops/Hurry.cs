namespace Bunting.Game.Foundation.Staging;

/// <summary>
/// Carries a near layer sideways against the camera's travel, so that it passes faster than the ground, as things close to
/// the eye do. Given a depth below the view, it also rides the camera's bottom edge, for a camera that climbs, dips and
/// zooms, and keeps its size on the screen as the camera zooms.
/// </summary>
public sealed class Hurry : Component
{
    internal const int Order = 1000;

    /// <summary>How much faster than the ground the layer passes: 1 keeps it with the ground.</summary>
    public float pace = 1.35f;

    /// <summary>The camera whose travel it follows, the main one by default.</summary>
    public Camera? camera;

    /// <summary>
    /// What the layer hurries past, where the camera stands still and the land is carried by a target of its own, as an
    /// endless backdrop's is; the camera when it gives none.
    /// </summary>
    public Func<Node?>? follow;

    /// <summary>
    /// How far below the camera's bottom edge the layer stands, in its parent's units at the camera's first size; when
    /// left out, the layer keeps the height and size it was given.
    /// </summary>
    public float? belowView;

    Vec2 rest;
    Vec2 restScale;
    float startX;
    float startSize;
    float lastX;
    Node? followed;
    float followedX;
    float travel;

    /// <summary>The layer's own x that stands under the camera's middle, for a layer riding the view.</summary>
    float underEye;

    Camera? watched;

    // After the cameras, which follow their targets late in the frame.
    public override int ExecutionOrder => Order;

    protected override void Start()
    {
        (rest, restScale) = (Node.LocalPosition, Node.LocalScale);
        watched = camera != null ? camera : Camera.Main;
        startX = lastX = watched?.Node.X ?? 0;
        startSize = watched?.Size ?? 0;
        underEye = Node.ToLocal((startX, Node.Y)).X;
    }

    protected override void LateUpdate()
    {
        if (watched == null)
            return;
        if (belowView is { } depth)
        {
            Ride(watched, depth);
            return;
        }
        // The land passes by as far as the target travels; the camera that draws the layer takes away its own travel.
        var target = follow?.Invoke() ?? watched.Node;
        if (target != followed)
            (followed, followedX) = (target, target.X);
        (travel, followedX) = (travel + target.X - followedX, target.X);
        var scale = Node.Parent?.WorldScale.X ?? 1;
        var drawn = watched.Node.X - startX;
        Node.LocalPosition = rest.WithX(rest.X - (travel * pace - drawn) / (scale == 0 ? 1 : scale));
    }

    // The layer's pieces cross the screen at the pace times the ground's speed whatever the zoom, so the camera's travel is
    // counted in the layer's units of the moment.
    void Ride(Camera eye, float depth)
    {
        var zoom = startSize > 0 ? eye.Size / startSize : 1;
        Node.LocalScale = restScale * zoom;
        var across = Node.WorldScale.X;
        var x = eye.Node.X;
        underEye += across == 0 ? 0 : (x - lastX) * pace / across;
        lastX = x;
        var drop = depth * zoom * (Node.Parent?.WorldScale.Y ?? 1);
        Node.Position = new Vec2(x - underEye * across, eye.View.Bottom - drop);
    }
}
