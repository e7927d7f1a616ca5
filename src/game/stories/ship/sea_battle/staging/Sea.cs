using Bunting.Game.Metagame.Clouds;

namespace Game.Scripts.Game.Stories.Childrens.Boat.SeaBattle;

/// <summary>
/// The open sea seen from the rail: sky and islands far off, then two rows of places for ships, each row rising out of a
/// band of waves that hides what sinks behind it.
/// </summary>
static class Sea
{
    public const string Art = "party_boat/sea_battle/";
    const float Horizon = 2.9f;
    const int SkyOrder = -1000, CloudOrder = -980, FarOrder = -970, WaterOrder = -960;
    const int RailOrder = 60, WavesAbove = 10;

    /// <summary>How far below its top a band of waves reaches.</summary>
    const float DeepBelow = 4;

    static readonly Color DeepWater = Color.Hex(0x2f8acf);
    static readonly Rect View = BackdropOptions.View;

    /// <summary>Room for the waves to swing a long way either side without an end coming into view.</summary>
    const float BandWidth = 3 * 1280 / 72f + 2 * 15;

    public sealed record Row(float Waterline, float Scale, float[] Places, string Waves, Color Deep, int Order);

    /// <summary>The far row is smaller and higher; ships of the near row stand between those of the far one.</summary>
    public static readonly Row[] Rows =
    [
        new(0.95f, 0.7f, [-6.3f, -2.1f, 2.1f, 6.3f], "waves_back", Color.Hex(0x3f9fde), 0),
        new(-1.75f, 0.95f, [-4.4f, 0, 4.4f], "waves_front", Color.Hex(0x2f8acf), 20),
    ];

    public static List<Node> Build(Stage stage)
    {
        var sky = stage.Point("Sky");
        Cover(sky, "ship/scenery/sky", Rect.FromCorners((View.Left, Horizon), View.Max + (0, 0.2)), SkyOrder);
        Cover(sky, "ui/white", Rect.FromCorners(View.Min - (0, 0.2), (View.Right, Horizon - 1)), WaterOrder - 1).Color = DeepWater;
        sky.AddClouds(new Rect(View.Left, 3.4f, View.Width, 1.4f), CloudOrder);
        var far = Strip(sky, "ship/scenery/far", Horizon - 0.05f, FarOrder);
        far.Node.AddSprite("ship/map/island", (-5.2, 0.05), order: FarOrder + 1).Scaled(0.55).SortingLayer = SortingLayer.Background;
        Strip(sky, "ship/scenery/middle", Horizon - 2.5f, WaterOrder);

        var waves = new List<Node>();
        foreach (var row in Rows)
            waves.Add(Band(stage, row, row.Waterline + 0.08f));
        Strip(stage.Point("Rail"), "ship/scenery/rail", View.Bottom - 0.05f, RailOrder).SortingLayer = SortingLayer.Default;
        return waves;
    }

    static SpriteRenderer Cover(Node layer, Sprite picture, Rect area, int order)
    {
        var cover = layer.AddSprite(picture, area.Center, order);
        cover.SortingLayer = SortingLayer.Background;
        cover.Node.LocalScale = (area.Width / picture.Size.X, area.Height / picture.Size.Y);
        return cover;
    }

    static SpriteRenderer Strip(Node layer, Sprite picture, float y, int order)
    {
        var strip = layer.AddSprite(picture, (0, y), order);
        strip.SortingLayer = SortingLayer.Background;
        (strip.DrawMode, strip.Size) = (DrawMode.Tiled, picture.Size.WithX(3 * picture.Size.X));
        return strip;
    }

    /// <summary>A band of waves much wider than the view, which the waves' animator swings from side to side.</summary>
    static Node Band(Stage stage, Row row, float top)
    {
        var picture = Sprite.Load($"ship/map/{row.Waves}");
        var band = stage.Point("Waves", (0, top));
        var water = band.AddSprite(picture, default, row.Order + WavesAbove);
        (water.DrawMode, water.Size) = (DrawMode.Tiled, picture.Size.WithX(BandWidth));

        // The same water on down, so that a sunk ship's keel cannot show below the band.
        var under = Rect.FromCorners((-BandWidth / 2, -DeepBelow), (BandWidth / 2, water.LocalBounds.Bottom + 0.05f));
        var deep = Cover(band, "ui/white", under, row.Order + WavesAbove);
        (deep.SortingLayer, deep.Color) = (SortingLayer.Default, row.Deep);
        return band;
    }
}
