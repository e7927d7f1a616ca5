namespace Bunting.Engine.Ui;

/// <summary>Draws the widgets below it in hierarchy order, as one thing in the sorting order.</summary>
public sealed class Canvas : Renderer
{
    /// <summary>The interface takes its shape before the game's components wake and ask where things are.</summary>
    internal const int WakeOrder = -1000;

    static readonly List<Canvas> active = [];
    static readonly Rect everywhere = Rect.FromCenter(Vec2.Zero, new(1e7f, 1e7f));

    public Canvas() => SortingLayer = SortingLayer.UI;

    public CanvasMode Mode { get; set; }

    /// <summary>The camera whose view it covers; the main one when unset.</summary>
    public Camera? Camera { get => field.OrNull() ?? Camera.Main; set; }

    /// <summary>The size in canvas units that must fit on the screen; the canvas grows beyond it to cover the rest.</summary>
    public Vec2 ReferenceSize { get; set; } = Screen.Size;

    public UiRect UiRect => field ??= Node.GetOrAdd<UiRect>();

    public override Rect Bounds => everywhere;
    public override bool IsOverlay => Mode == CanvasMode.Overlay || Outer is { IsOverlay: true };
    public override bool SortsDescendants => true;
    public override int ExecutionOrder => WakeOrder;

    internal static IReadOnlyList<Canvas> Active => active;

    /// <summary>The camera it is seen through; none for an overlay.</summary>
    internal Camera? Viewer => Mode == CanvasMode.Overlay ? null : Outer is { } outer ? outer.Viewer : Camera;

    Canvas? Outer => Node.Parent?.GetInParents<Canvas>();

    /// <summary>Makes a canvas over a camera's view, at the top of the active scene.</summary>
    public static Canvas Create(string name = "Canvas", int order = 0, Camera? camera = null) =>
        Fitted(name, new Canvas { SortingOrder = order, Camera = camera });

    /// <summary>Makes a canvas above every camera, at the top of the active scene.</summary>
    public static Canvas CreateOverlay(string name, int order = 0) =>
        Fitted(name, new Canvas { SortingOrder = order, Mode = CanvasMode.Overlay });

    /// <summary>The point under a screen position, in the world that its widgets lie in.</summary>
    public Vec2 ScreenToWorld(Vec2 screen) => Viewer?.ScreenToWorld(screen) ?? screen;

    public Vec2 WorldToScreen(Vec2 world) => Viewer?.WorldToScreen(world) ?? world;

    /// <summary>Covers the view and lays out the widgets now. It happens by itself before each frame is drawn.</summary>
    public void Arrange()
    {
        CoverView();
        ArrangeBelow(Node);
    }

    internal static void Reset() => active.Clear();

    internal static void ArrangeAll()
    {
        for (var i = 0; i < active.Count; i++)
            active[i].Arrange();
    }

    protected override void OnEnable()
    {
        active.Add(this);
        CoverView();
    }

    protected override void Start() => Arrange();

    protected override void OnDisable() => active.Remove(this);

    protected internal override void Draw(Painter painter) => WidgetPainter.Draw(this, painter);

    static Canvas Fitted(string name, Canvas canvas)
    {
        new Node(name).Add(canvas).CoverView();
        return canvas;
    }

    static void ArrangeBelow(Node node)
    {
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is not { ActiveSelf: true } child)
                continue;
            child.Get<UiRect>()?.FollowAnchors();
            if (child.Get<Canvas>() is not { Enabled: true })
                ArrangeBelow(child);
        }
        if (node.Get<Layout>() is { Enabled: true } layout)
            layout.ArrangeIfChanged();
    }

    void CoverView()
    {
        if (Mode == CanvasMode.Free)
            return;
        var pixelsPerUnit = MathF.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y);
        UiRect.Size = Screen.Size / pixelsPerUnit;

        var camera = Viewer;
        var worldPerPixel = IsOverlay ? 1 : camera is null ? 1 / Sprite.PixelsPerUnit : 2 * camera.Size / Screen.Height;
        Node.Position = IsOverlay ? Screen.Size / 2 : camera?.Node.Position ?? Vec2.Zero;
        Node.Angle = camera?.Node.Angle ?? 0;
        Node.WorldScale = Vec2.One * (pixelsPerUnit * worldPerPixel);
    }
}
