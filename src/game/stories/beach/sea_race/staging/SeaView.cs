using Orvane.Cameras;

namespace Game.Scripts.Game.Stories.Childrens.Beach.SeaShipRacing.Staging;

/// <summary>
/// The open sea from a ship's side: sky and sun, islands far off on the horizon, and water all the way down to the bottom
/// edge, the far water sliding slower than the near. Each layer is three tiles wide and slides under a camera of its own, which wraps round after one tile.
/// </summary>
public static class SeaView
{
    const int SkyOrder = -1000, SunOrder = -990, CloudOrder = -980, FarOrder = -970, FarWaterOrder = -960, WaterOrder = -950;

    /// <summary>The depth of the band of far water, which slides slower than the near.</summary>
    const float FarWater = 2.5f;

    /// <summary>Layers reach this far under their neighbours, so that no seam shows.</summary>
    const float Overlap = 0.05f;

    static readonly float Tile = BackdropOptions.View.Width;
    static readonly Rect Area = Rect.FromCenter(Vec2.Zero, (3 * Tile, BackdropOptions.View.Height));
    static readonly Vec2[] Clouds = [(-22, 3.9), (-13.5, 3.2), (-6.5, 4.1), (2.4, 3.5), (9, 4.2), (16.5, 3.3), (23, 3.8)];
    static readonly float[] CloudSpeeds = [0.12f, 0.08f, 0.16f, 0.1f, 0.14f, 0.09f, 0.18f];

    /// <summary>Wave crests close to the eye along the bottom edge, in front of the nearest lane, passing faster than the water.</summary>
    public static void NearCrests(Stage stage, float bottom)
    {
        var near = stage.World.AddChild("Near", (0, bottom));
        near.Add(new Hurry());
        near.Add(new Strewn
        {
            pictures = [.. Enumerable.Range(0, 3).Select(crest => $"{SeaRaceArt.Scenery}#crest_{crest}")],
            spacing = 2.4f,
            smallest = 0.85f,
            largest = 1.15f,
            rise = 0.08f,
            cover = true,
            seed = 5,
            order = Backdrop.NearOrder,
            sortingLayer = SortingLayer.Default,
        });
    }

    public static CameraParallaxEffect Build(Stage stage, float horizon, Vec2 sun)
    {
        var root = stage.World.AddChild("Backdrop");
        var (sky, far, farWater, water) = (root.AddChild("Sky"), root.AddChild("Far"), root.AddChild("Far water"), root.AddChild("Water"));

        var cover = new Rect(Area.Left, horizon, Area.Width, Area.Top - horizon).Inflated(Overlap);
        var paint = Put(sky, "beach/scenery/sky", cover.Center, SkyOrder);
        paint.Node.LocalScale = (cover.Width / paint.Sprite!.Size.X, cover.Height / paint.Sprite.Size.Y);
        Put(sky, "scenery/sun", sun, SunOrder, 0.85f).Node.Add(new Sway { period = 6, degrees = 5 });
        foreach (var (i, at) in Clouds.Index())
        {
            var cloud = Put(sky, $"scenery/cloud_{i % 3}", at, CloudOrder, 0.55f + 0.1f * (i % 4));
            cloud.Node.Add(new Drift { speed = CloudSpeeds[i], left = Area.Left - 2.5f, right = Area.Right + 2.5f });
        }

        Strip(far, "beach/scenery/far", horizon + Overlap, FarOrder);
        Strip(farWater, SeaRaceArt.Folder + "water_far", horizon, FarWaterOrder);
        Strip(water, SeaRaceArt.Folder + "water", horizon - FarWater + Overlap, WaterOrder);

        var parallax = stage.Parallax((sky, 0), (far, 0.15f), (farWater, 0.45f), (water, 1));
        parallax.SetTarget(stage.Camera.Node);
        return parallax;
    }

    static SpriteRenderer Strip(Node layer, string picture, float y, int order)
    {
        var strip = Put(layer, picture, (0, y), order);
        var tile = strip.Sprite!.Size;
        strip.DrawMode = DrawMode.Tiled;
        strip.Size = tile.WithX(3 * tile.X);
        return strip;
    }

    static SpriteRenderer Put(Node layer, string picture, Vec2 at, int order, float scale = 1)
    {
        var node = layer.AddChild(Path.GetFileName(picture), at);
        node.LocalScale = Vec2.One * scale;
        return node.Add(new SpriteRenderer { Sprite = Sprite.Load(picture, node), SortingLayer = SortingLayer.Background, SortingOrder = order });
    }
}
