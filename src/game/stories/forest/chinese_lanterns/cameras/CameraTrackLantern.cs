using Stories.Childrens.Field.ChineseLanterns.Lanterning;

namespace Stories.Childrens.Field.ChineseLanterns.SceneLanternCameras;

/// <summary>Climbs after a rising lantern, slowing as it closes in, until it reaches a stop height, which it reports once.</summary>
public sealed class CameraTrackLantern : Component
{
    /// <summary>From the lantern to where the camera aims. Its x stays 0, or the camera drifts sideways.</summary>
    public Vec2 offset;
    public float movingSpeed = 3;
    public required Node stopTrackingPosition;
    public bool isTracking;
    public float step = 2;
    public float maxDistanceToSmooth = 2;

    Vec2 moveVector;
    float smoothStep;

    public Lantern? TrackLantern { get; set; }

    public event Action? OnCompleteTrackingLantern;

    public void StartTracking() => isTracking = true;

    protected override void Awake() => smoothStep = movingSpeed / step;

    protected override void Update()
    {
        if (TrackLantern == null || !isTracking)
            return;
        var gap = MathF.Abs(Node.Y - TrackLantern.Node.Y);
        if (gap <= maxDistanceToSmooth)
            movingSpeed = smoothStep * gap;
        if (Node.Y >= stopTrackingPosition.Y)
        {
            isTracking = false;
            OnCompleteTrackingLantern?.Invoke();
        }
    }

    protected override void LateUpdate()
    {
        if (TrackLantern == null || !isTracking)
            return;
        moveVector = (Node.X + offset.X, TrackLantern.Node.Y + offset.Y);
        Node.Position = Vec2.MoveTowards(Node.Position, moveVector, movingSpeed * Clock.DeltaTime);
    }
}
