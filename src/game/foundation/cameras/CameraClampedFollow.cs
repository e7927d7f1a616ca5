using Bunting.Game.Foundation.Cameras;

namespace Stories.Childrens.Field.Catch_up;

/// <summary>
/// Eases the camera after a target each frame, keeping the whole view inside an allowed area of the world.
/// </summary>
public sealed class CameraClampedFollow : Follower
{
    public required Camera mainCamera;

    /// <summary>In world units. It should be larger than the view, or the view rests on its lower left corner.</summary>
    public Rect allowedArea;

    /// <summary>The share of the gap to the target closed in one frame.</summary>
    public float speed = 0.1f;

    public float cameraHeight;
    public float cameraWidth;

    public CameraClampedFollow() => offset = (1.3f, 1.81f);

    /// <summary>Takes the half sizes of the view from the camera as it is now.</summary>
    public void DefineCameraSize() => (cameraWidth, cameraHeight) = (mainCamera.ViewSize.X / 2, mainCamera.Size);

    protected override (Rect Area, Vec2 HalfView)? Limits => (allowedArea, (cameraWidth, cameraHeight));

    protected override Vec2 CloseIn(Vec2 from, Vec2 goal) => Vec2.Lerp(from, goal, speed);

    protected override void Start() => DefineCameraSize();
}
