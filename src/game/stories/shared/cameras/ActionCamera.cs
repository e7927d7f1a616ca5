namespace Bunting.Game.Stories.Shared.Cameras;

/// <summary>A cut-scene's camera, on the camera's node: it zooms to points, finds its way back and follows a target.</summary>
public abstract class ActionCamera : Component
{
    /// <summary>In units a second.</summary>
    public float trackingSpeed = 3;

    public Ease zoomEase = Ease.OutQuad;

    readonly List<float> zoomSteps = [];
    Tween? zoomSequence;
    Vec2 startPosition;

    public Camera Camera => field ??= Node.Require<Camera>();
    public float OrthographicCameraSize => Camera.Size;
    public float StartOrthographicSize { get; private set; }
    public Vec2 StartPosition => startPosition;
    public Node? TrackingTarget { get; set; }
    public Vec2 TrackingOffset { get; set; }
    public bool IsTracking { get; set; }

    /// <summary>That many hundredths of the present size.</summary>
    public float CamOrtoSizePercent(float value) => Camera.Size / 100 * value;

    /// <summary>The present size, less that many hundredths of it.</summary>
    public float CloserBy(float percent) => Camera.Size - CamOrtoSizePercent(percent);

    public float FurtherBy(float percent) => CloserBy(-percent);

    /// <summary>A zoom that is still running runs on beside this one.</summary>
    public void Zoom(float endCameraSize, float duration, Action? onZoomCallback = null) =>
        BeginZoom(endCameraSize, duration, onZoomCallback);

    /// <inheritdoc cref="Zoom"/>
    public void ZoomToPoint(float endCameraSize, float duration, Vec2 targetPoint, Action? onZoomCallback = null) =>
        BeginZoom(endCameraSize, duration, onZoomCallback).Join(Node.TweenMove(targetPoint, duration));

    /// <summary>Stops the latest zoom, and returns to the size and place that the scene started with.</summary>
    public void ResetZoomToStart(float duration, Action? completeCallback = null)
    {
        StopZoom();
        ZoomToPoint(StartOrthographicSize, duration, startPosition, completeCallback);
    }

    public void ResetZoom(float time) => ResetZoomToStart(time);

    /// <summary>Forgets the latest zoom, and returns all the way to the start.</summary>
    public void ResetZoomStep(float duration, int stepCount = 1)
    {
        StopZoom();
        if (zoomSteps.Count == 0)
        {
            Log.Error("<b>Not zoom steps</b>", this);
        }
        else if (zoomSteps.Count < stepCount)
        {
            Log.Error($"<b>Zoom Steps has not contain {stepCount} steps</b>", this);
        }
        else
        {
            zoomSteps.Remove(zoomSteps[^1]);
            ResetZoom(duration);
        }
    }

    public ActionCamera SetTrackingTarget(Node? target)
    {
        TrackingTarget = target;
        return this;
    }

    public ActionCamera SetTrackingOffset(Vec2 offset)
    {
        TrackingOffset = offset;
        return this;
    }

    public ActionCamera AllowTracking()
    {
        if (TrackingTarget != null)
            IsTracking = true;
        else
            Log.Error("<b>Not Tracking Target Point</b>", this);
        return this;
    }

    public ActionCamera DisAllowTracking()
    {
        IsTracking = false;
        return this;
    }

    protected void StopZoom() => zoomSequence.KillIfValid();

    protected override void Start() => (StartOrthographicSize, startPosition) = (Camera.Size, Node.Position);

    protected override void LateUpdate()
    {
        if (!IsTracking || TrackingTarget == null)
            return;
        var goal = TrackingTarget.Position + TrackingOffset;
        Node.Position = Vec2.MoveTowards(Node.Position, goal, trackingSpeed * Clock.DeltaTime);
    }

    Sequence BeginZoom(float size, float duration, Action? then)
    {
        zoomSteps.Add(size);
        var zoom = new Sequence().Append(Camera.TweenSize(size, duration).SetEase(zoomEase));
        zoomSequence = zoom.OnComplete(then);
        return zoom;
    }
}
