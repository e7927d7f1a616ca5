/*
 * Tweens the camera's size and place together towards a point, and later its size alone back to
 * the one read in Start. One field holds the tween for both, which lets a reset cut short a zoom
 * under way.
 */
namespace Stories.Childrens.Field.ChineseLanterns.SceneLanternCameras;

/// <summary>Remembers the camera's size at the start, and brings it back without moving the camera.</summary>
public sealed class LanternCameraZoom : Component
{
    public required Camera camera;

    Tween? zoomSequence;
    float startOrthographicSize;

    public float OrthographicCameraSize => camera.Size;

    /// <summary>
    /// The target's position is read once, at the call, so the camera doesn't follow a point that
    /// moves afterwards.
    /// </summary>
    public void ZoomToPoint(float endCameraSize, float time, Node targetPoint, Action? onZoomCallback)
    {
        zoomSequence = new Sequence()
            .Append(camera.TweenSize(endCameraSize, time))
            .Join(camera.Node.TweenMove(targetPoint.Position, time))
            .AppendCallback(() => onZoomCallback?.Invoke())
            .SetTarget(camera.Node);
    }

    public void ResetZoom(float time)
    {
        // A running zoom tweens the same size, so it is stopped first; otherwise the two would
        // pull against each other.
        if (zoomSequence is { IsActive: true })
            zoomSequence.Kill();
        zoomSequence = camera.TweenSize(startOrthographicSize, time).SetTarget(camera.Node);
    }

    /// <summary>
    /// Until this has run the remembered size is 0, so a reset must come later.
    /// </summary>
    protected override void Start() => startOrthographicSize = camera.Size;
}
