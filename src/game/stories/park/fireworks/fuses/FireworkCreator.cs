using Stories.Childrens.Field.Fireworks.Sounds;

namespace Stories.Childrens.Field.Fireworks.Fuses;

/// <summary>
/// One fuse at a time: the finger draws it on the sky, and when it lifts a spark runs along it at the pace it was drawn,
/// the line burns away behind the spark, and a firework bursts at its end.
/// </summary>
public sealed class FireworkCreator : Component
{
    /// <summary>A fuse of this many points is a whole firework; a shorter one, or a tap, counts for less.</summary>
    public const int MinPositionsToLaunch = 10;

    public required Camera raycastCamera;
    public required FuseLine lineRendererController;
    public required ParticleEmitter trailParticle;
    public required Firework firework;
    public required FireworkParticles fireworkParticles;

    /// <summary>Which of the touches on the screen this creator follows.</summary>
    public int TouchIndex;

    public float distanceBetweenPoints = 0.1f;
    public float maxDistanceBetweenPoints = 10;

    /// <summary>The longest a piece of fuse takes to burn, however slowly it was drawn.</summary>
    public float maxDuration = 0.25f;

    TouchActivity touchActivity = null!;
    FireworksSoundManager sounds = null!;
    readonly List<Vec2> touchPositions = [];
    readonly List<float> durations = [];
    int fingerId = -1;
    float currentDuration;

    public static event Action<FireworkCreator>? OnLaunchStart;
    public static event Action<FireworkCreator>? OnLaunchComplete;
    public static event Action<FireworkCreator>? OnWickComplete;
    public static event Action<FireworkCreator>? OnSingleTouchWickComplete;

    public bool IsLaunch { get; private set; }
    public bool IsWickBurning { get; private set; }
    public bool IsTouched { get; private set; }

    /// <summary>How long each piece of the fuse being drawn or burnt takes to burn.</summary>
    public IReadOnlyList<float> Durations => durations;

    /// <summary>Where the spark is, while it runs.</summary>
    public Vec2 Spark => trailParticle.Node.Position;

    [Quack]
    void Construct(TouchActivity activity, FireworksSoundManager soundManager) => (touchActivity, sounds) = (activity, soundManager);

    protected override void Start() => firework.Node.SetActive(false);

    protected override void Update()
    {
        if (IsLaunch || (touchPositions.Count == 0 && Additions.Utils.Utils.IsPointerOverUI()))
            return;
        if (IsTouched)
            currentDuration += Clock.DeltaTime;

        if (fingerId == -1)
        {
            if (Touches.Count > TouchIndex)
                Read(Touches.Get(TouchIndex));
            return;
        }
        if (Touches.Count <= TouchIndex || !TryFind(fingerId, out var touch))
        {
            // The finger has gone without being seen to lift.
            Launch();
            return;
        }
        Read(touch);
    }

    static bool TryFind(int finger, out Touch touch)
    {
        for (var i = 0; i < Touches.Count; i++)
        {
            if (Touches.Get(i).FingerId == finger)
            {
                touch = Touches.Get(i);
                return true;
            }
        }
        touch = default;
        return false;
    }

    void Read(Touch touch)
    {
        var point = raycastCamera.ScreenToWorld(touch.Position);
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                fingerId = touch.FingerId;
                IsTouched = true;

                // Whatever time the last fuse spent after its last point belongs to none of this one's pieces.
                currentDuration = 0;
                lineRendererController.SetRandomColor();
                UpdateLine(point);
                break;
            case TouchPhase.Moved:
                TouchMoved(point);
                break;
            case TouchPhase.Ended:
                Launch();
                break;
        }
    }

    public void TouchMoved(Vec2 touchPosition)
    {
        if (touchPositions.Count == 0)
            return;
        var distance = Vec2.Distance(touchPositions[^1], touchPosition);
        if (distance <= distanceBetweenPoints || distance >= maxDistanceBetweenPoints)
            return;
        durations.Add(Math.Clamp(currentDuration, 0, maxDuration));
        currentDuration = 0;
        UpdateLine(touchPosition);
    }

    public void UpdateLine(Vec2 touchPosition)
    {
        touchPositions.Add(touchPosition);
        lineRendererController.Add(touchPosition);
    }

    public void Launch()
    {
        touchActivity.DisableRegistryOnNonActivity = false;
        fingerId = -1;
        IsTouched = false;
        if (touchPositions.Count == 0)
            return;

        IsLaunch = IsWickBurning = true;
        OnLaunchStart?.Invoke(this);
        sounds.PlayLineExplosion();

        List<Vec2> path = [.. touchPositions];
        var spark = trailParticle.Node;
        spark.Position = path[0];
        trailParticle.Play();
        var burning = new Sequence().SetTarget(Node);
        for (var i = 1; i < path.Count; i++)
        {
            var reached = i;
            burning.Append(spark.TweenMove(path[i], durations[i - 1]).SetEase(Ease.Linear));
            burning.AppendCallback(() =>
            {
                if (lineRendererController.PositionCount > 0)
                    lineRendererController.ShowFrom(path, reached);
            });
        }
        burning.AppendCallback(() => Burst(path));
    }

    void Burst(List<Vec2> path)
    {
        var end = path[^1];
        IsWickBurning = false;

        // The spark has reached the end of its fuse and goes out there.
        trailParticle.Stop();
        if (path.Count >= MinPositionsToLaunch)
            OnWickComplete?.Invoke(this);
        else
            OnSingleTouchWickComplete?.Invoke(this);
        ClearDataOfLineRenderer();
        sounds.PauseLineExplosion();
        sounds.PlayBang();
        fireworkParticles.Play(end);
        firework.Play(end).OnComplete(() =>
        {
            touchActivity.Reset();
            IsLaunch = false;
            OnLaunchComplete?.Invoke(this);
        });
    }

    public void ClearDataOfLineRenderer()
    {
        touchPositions.Clear();
        durations.Clear();
        lineRendererController.Clear();
    }
}
