namespace Stories.Childrens.Field.Catch_up;

/// <summary>
/// Eases the camera after a target each frame, keeping the whole view inside an allowed area of the world.
/// </summary>
public sealed class CameraClampedFollow : Component
{
    public required Camera mainCamera;
    public Node? target;
    public Vec2 offset = new(1.3f, 1.81f);

    /// <summary>In world units. It should be larger than the view, or the view rests on its lower left corner.</summary>
    public Rect allowedArea;

    /// <summary>The share of the gap to the target closed in one frame.</summary>
    public float speed = 0.1f;

    public float cameraHeight;
    public float cameraWidth;

    public void SetTarget(Node? newTarget) => target = newTarget;

    /// <summary>Takes the half sizes of the view from the camera as it is now.</summary>
    public void DefineCameraSize() => (cameraWidth, cameraHeight) = (mainCamera.ViewSize.X / 2, mainCamera.Size);

    protected override void Start() => DefineCameraSize();

    protected override void LateUpdate()
    {
        if (target == null)
            return;
        var eased = Vec2.Lerp(Node.Position, target.Position + offset, speed);
        Node.Position = new Vec2(
            Mathx.Clamp(eased.X, allowedArea.Left + cameraWidth, allowedArea.Right - cameraWidth),
            Mathx.Clamp(eased.Y, allowedArea.Bottom + cameraHeight, allowedArea.Top - cameraHeight));
    }
}
