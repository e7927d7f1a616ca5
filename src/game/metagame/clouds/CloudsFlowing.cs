/*
 * Scatters some clouds over the view at the start, then sends in one at a time from the start
 * side. Launch gives a pooled cloud its height, picture and order, and starts two tweens: the node
 * follows a path across the view while the picture bobs inside it. When the path ends, the cloud
 * goes back to the pool.
 */
using Additions.Extensions;

namespace Bunting.Game.Metagame.Clouds;

/// <summary>Sends clouds across a camera's view at a steady rate.</summary>
public sealed class CloudsFlowing : Component
{
    const int Steps = 3;

    public required Camera cloudsCamera;
    public required Cloud cloudTemplate;
    public required Node cloudHolder;
    public List<Sprite> cloudSprites = [];

    /// <summary>Only its heights count: the band, measured from the camera, in which clouds appear.</summary>
    public Rect cloudSpawningArea = new(19, 0.6f, 4.73f, 8.9f);
    public Side startSide = Side.LeftSide;
    public int initClouds;
    public float maxCloudSpeed;
    public float minCloudSpeed;
    public float cloudWaveAmplitude;

    /// <summary>The speed of the bobbing, in units a second.</summary>
    public float cloudWaveFrequency;
    public float cloudDeflectionPerStep = 0.5f;

    /// <summary>Seconds between two clouds.</summary>
    public float cloudsDensity = 2;
    public SortingLayer sortingLayer = SortingLayer.Default;
    public int maxOrderLayer;
    public int minOrderLayer;

    readonly List<Vec2> flightPoints = [];

    protected override void Start()
    {
        for (var i = 0; i < initClouds; i++)
            Launch(TakeCloud(), Rng.Range(Outside(-1, 0), Outside(1, 0)));
        this.RepeatingCall(0, cloudsDensity, SendIn);
    }

    Cloud TakeCloud() => CloudsPool.Instance.Pop(cloudTemplate, cloudHolder);

    /// <summary>
    /// Half the view plus half the width puts a cloud just out of sight: a view of 20 and a cloud
    /// of 4 give 12 from the camera. A width of 0 gives the edge itself.
    /// </summary>
    float Outside(float side, float width) => cloudsCamera.Node.X + (cloudsCamera.GetWidth() + width) / 2 * side;

    void SendIn()
    {
        var cloud = TakeCloud();
        Launch(cloud, Outside(startSide.Value(), cloud.Width));
    }

    void Launch(Cloud cloud, float x)
    {
        cloud.Node.Position = (x, cloudsCamera.Node.Y + Rng.Range(cloudSpawningArea.Bottom, cloudSpawningArea.Top));
        cloud.spriteRenderer.Sprite = Rng.Pick(cloudSprites);
        cloud.sortingGroup.SortingLayer = sortingLayer;
        cloud.sortingGroup.SortingOrder = Rng.Range(minOrderLayer, maxOrderLayer);

        var crest = cloud.cloudInCapsule.LocalPosition.Y + cloudWaveAmplitude;
        var bobbing = cloud.cloudInCapsule.TweenLocalMoveY(crest, cloudWaveFrequency)
            .SetSpeedBased().SetEase(Ease.InOutSine).SetLoops(Tween.Endless, LoopType.Yoyo);
        PlotFlight(cloud.Node.Position, Outside(-startSide.Value(), cloud.Width));
        // The path gets its own copy of the points, since the next launch clears the shared list.
        cloud.Node.TweenPath([.. flightPoints], Rng.Range(minCloudSpeed, maxCloudSpeed), PathType.CatmullRom)
            .SetSpeedBased().SetEase(Ease.OutSine).OnComplete(() =>
            {
                // The bobbing has no end of its own and would go on in the pooled cloud.
                bobbing.Kill();
                cloud.Push();
            });
    }

    // The flight ends one step beyond the exit, so the cloud slows down out of sight.
    void PlotFlight(Vec2 point, float exitX)
    {
        var step = (exitX - point.X) / Steps;
        flightPoints.Clear();
        // The point moves before it is added, so the start is left out: from -12 to an exit at 12
        // the X values are -4, 4, 12 and 20. The random heights add up from point to point.
        for (var i = 0; i <= Steps; i++)
            flightPoints.Add(point += new Vec2(step, Rng.Range(-cloudDeflectionPerStep, cloudDeflectionPerStep)));
    }
}
