namespace Bunting.Game.Foundation.Staging;

/// <summary>The sky, distance and ground of a location, on the background sorting layer and at orders below 0.</summary>
public sealed partial class Backdrop
{
    const int SkyOrder = -1000;
    const int SunOrder = -990;
    const int CloudOrder = -980;
    const int FarOrder = -970;
    const int MiddleOrder = -960;
    const int GroundOrder = -950;
    const int PieceOrder = -500;
    const int OverheadOrder = -20;
    const float OrdersPerUnit = 10;

    /// <summary>Layers reach this far under their neighbours, so that no seam opens when the camera zooms.</summary>
    const float Overlap = 0.05f;

    static readonly Color Moonlight = Color.Hex(0x8e8ede);

    /// <summary>Water under the moon is deeper than the land, so that the sea takes the night's colour rather than the day's.</summary>
    static readonly Color NightSea = Color.Hex(0x6a6ac4);

    readonly Location location;
    readonly Landscape landscape;
    readonly BackdropOptions options;

    Backdrop(Node? parent, Location location, BackdropOptions options)
    {
        (this.location, this.options) = (location, options);
        landscape = Landscape.Of(location);
        Node = new Node("Backdrop", parent);
        Sky = Node.AddChild("Sky");
        Far = Node.AddChild("Far");
        Middle = Node.AddChild("Middle");
        Ground = Node.AddChild("Ground");
        Near = Node.AddChild("Near");
    }

    public Node Node { get; }

    /// <summary>The four layers sit at the origin, so that a parallax can move each at its own pace.</summary>
    public Node Sky { get; }

    public Node Far { get; }

    public Node Middle { get; }

    public Node Ground { get; }

    /// <summary>What stands close to the eye along the bottom edge, in front of the figures.</summary>
    public Node Near { get; }

    /// <summary>The tint of the hour, for scenery that a scene places by itself.</summary>
    public Color Light => options.Night ? Moonlight : Color.White;

    /// <summary>
    /// The sun, drawn in front of the far hills' clear sky instead of behind them, for a view in which it stands low beside
    /// their tops.
    /// </summary>
    public Node SunBeforeTheFarHills()
    {
        var sun = Sky.Find("sun")!;
        sun.Require<SpriteRenderer>().SortingOrder = (FarOrder + MiddleOrder) / 2;
        return sun;
    }

    Rect Area => options.Area;

    float Horizon => options.Horizon;

    /// <summary>Each location strews its own way from the same seed.</summary>
    int Seed => options.Seed * 31 + (int)location * 7919;

    public static Backdrop Build(Node? parent, Location location, BackdropOptions? options = null)
    {
        var backdrop = new Backdrop(parent, location, options ?? new());
        backdrop.PaintSky();
        backdrop.LayLand();
        backdrop.Dress();
        backdrop.AddLife();
        backdrop.PlantNear();
        return backdrop;
    }

    /// <summary>
    /// Stands one more piece on the ground, in front of those further up. A bare name such as "bench" is the location's own;
    /// a negative scale mirrors it.
    /// </summary>
    public SpriteRenderer Place(string picture, Vec2 at, float scale = 1)
    {
        var nearness = Mathx.RoundToInt((Horizon - at.Y) * OrdersPerUnit);
        var order = Mathx.Clamp(PieceOrder + nearness, GroundOrder + 2, OverheadOrder - 1);
        return Lit(Put(Ground, picture, at, order, scale));
    }

    void LayLand()
    {
        Strip(Far, "far", Horizon + landscape.FarLift, FarOrder);
        var middle = Strip(Middle, "middle", Horizon, MiddleOrder);
        var groundEnd = Strip(Ground, "ground", Horizon, GroundOrder).Sprite!.Bounds.Bottom + Horizon;
        var floorHeight = Sprite.Load(landscape.Folder + "floor").Size.Y;
        for (var top = groundEnd + Overlap; top > Area.Bottom; top -= floorHeight - Overlap)
            Strip(Ground, "floor", top, GroundOrder - 1);

        switch (location)
        {
            case Location.Beach:
                Strip(Ground, "waves", Horizon, GroundOrder + 1).Node.Add(new Sway { period = 5, distance = (0.25, 0.09) });
                break;
            case Location.Forest when options.Dressing != Dressing.None:
                Strip(Ground, "canopy", Area.Top + Overlap, OverheadOrder);
                break;
            case Location.Ship:
                if (options.Night)
                    middle.Color = NightSea;
                middle.Node.Add(new Sway { period = 7, distance = (0.6, 0) });
                Strip(Ground, "rail", Horizon, GroundOrder + 1);
                break;
        }
    }

    /// <summary>Repeats a picture across the area, with a margin for the strips that sway.</summary>
    SpriteRenderer Strip(Node layer, string picture, float y, int order)
    {
        var strip = Lit(Put(layer, picture, (Area.Center.X, y), order));
        var tile = strip.Sprite!.Size;

        // An odd number of tiles keeps one whole tile in the middle of the area.
        var tilesEachSide = MathF.Ceiling((Area.Width / 2 + 1) / tile.X - 0.5f);
        strip.DrawMode = DrawMode.Tiled;
        strip.Size = tile.WithX(tile.X * (2 * tilesEachSide + 1));
        return strip;
    }

    SpriteRenderer Put(Node layer, string picture, Vec2 at, int order, float scale = 1)
    {
        var node = layer.AddChild(Path.GetFileName(picture), at);
        node.LocalScale = (scale, MathF.Abs(scale));
        var sprite = Sprite.Load(picture.Contains('/') ? picture : landscape.Folder + picture, node);
        return node.Add(new SpriteRenderer { Sprite = sprite, SortingLayer = SortingLayer.Background, SortingOrder = order });
    }

    SpriteRenderer Lit(SpriteRenderer renderer)
    {
        renderer.Color = Light;
        return renderer;
    }

    /// <summary>Evenly spaced places across the area, about that far apart.</summary>
    IEnumerable<(int Index, float X)> Across(float spacing)
    {
        var count = Math.Max(1, Mathx.RoundToInt(Area.Width / spacing));
        return Enumerable.Range(0, count).Select(i => (i, Area.Left + (i + 0.5f) * Area.Width / count));
    }

    /// <summary>A well-spread value for each index. Scenery is the same on every visit and draws no random numbers.</summary>
    static float Spread(int index, float min, float max) => Mathx.Lerp(min, max, (index * 0.618f + 0.35f) % 1);
}
