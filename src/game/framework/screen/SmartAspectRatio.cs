namespace QRV;

/// <summary>Adapts its camera's size, once, to a screen of other proportions than the scene was made for.</summary>
public sealed class SmartAspectRatio : Component
{
    public int defaultAspectX = 16;
    public int defaultAspectY = 9;

    /// <summary>From the widest screen to the squarest.</summary>
    public Aspect[] aspects =
        [new(13, 6, 1), new(37, 18, 1), new(18, 9, 1), new(16, 9, 0), new(17, 10, 2), new(16, 10, 2), new(3, 2, 1), new(4, 3, 1)];

    public override int ExecutionOrder => -50;

    /// <summary>A fraction of 2 keeps the reference width in view, 1 goes half way and 0 changes nothing.</summary>
    public static float SizeForAspect(float size, float aspect, float fraction, float defaultAspect) =>
        size * defaultAspect / ((defaultAspect - aspect) * (1 - fraction / 2) + aspect);

    /// <summary>The camera size for a screen; none when the screen has the reference proportions.</summary>
    public float? SizeOn(Vec2 screen, float size)
    {
        var landscape = screen.Y < screen.X;
        var reference = landscape ? (float)defaultAspectX / defaultAspectY : (float)defaultAspectY / defaultAspectX;
        var ratio = landscape ? screen.X / screen.Y : screen.Y / screen.X;
        if (Mathx.Approximately(ratio, reference))
            return null;

        var hundredths = Mathx.RoundToInt(ratio * 100);
        var row = Array.Find(aspects, aspect => hundredths >= aspect.x * 100 / aspect.y);
        return row.type == 0 ? size : SizeForAspect(size, screen.X / screen.Y, row.type, reference);
    }

    protected override void Awake()
    {
        var camera = Node.Require<Camera>();
        if (SizeOn(Screen.Size, camera.Size) is not { } size)
            return;
        camera.Size = size;
        Destroy();
    }

    public readonly record struct Aspect(int x, int y, float type);
}
