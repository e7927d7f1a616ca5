/*
 * Measures in each late update how far the target's X has moved and hands that distance to the
 * listed cameras, which scale it themselves.
 */
namespace Orvane.Cameras;

/// <summary>Passes a target's sideways movement on to the cameras that draw the background.</summary>
public sealed class CameraParallaxEffect : Component
{
    public Node? target;
    public List<ParalaxCamera> cameras = [];

    float prevTargetXPosition;

    public float TargetXPosition => target == null ? 0 : target.X;

    public void SetTarget(Node? newTarget) => target = newTarget;

    /// <summary>
    /// Without this, the first update after enabling would pass on a stale distance.
    /// </summary>
    protected override void OnEnable() => prevTargetXPosition = TargetXPosition;

    protected override void LateUpdate()
    {
        var moved = TargetXPosition - prevTargetXPosition;
        prevTargetXPosition = TargetXPosition;
        foreach (var camera in cameras)
            camera.Move(moved);
    }
}
