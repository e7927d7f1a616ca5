using Bunting.Game.Metagame.Clouds;
using Bunting.Game.Metagame.Whales;
using Orvane.Cameras;

namespace Bunting.Game.Metagame.Maps.Boat;

/// <summary>The sky and the water round the ship, all sliding astern.</summary>
static class OpenSea
{
    const float Horizon = 1.6f, IslandX = 12;

    /// <summary>At this scale a strip is as wide as the map, which is where a parallax camera wraps round.</summary>
    const float Zoom = 1.5f;
    const int SkyOrder = -1000, SunOrder = -990, CloudOrder = -980, BehindTheShip = -50, BeforeTheShip = 40;

    static readonly Color DeepWater = Color.Hex(0x2f8acf);

    static float Width => MapKit.View.Width;

    /// <summary>
    /// The waves round the ship cover what the map's camera sees; the distance behind them is drawn by cameras of their own,
    /// which see as much as any map's.
    /// </summary>
    public static CameraParallaxEffect Build(Stage stage, Rect seen)
    {
        // Each band's trigger is at its right end, so it gets here just after leaving the view.
        stage.Add(new TriggerObserver(), (seen.Left - 2, 0))
            .Add(new Body { Kind = BodyKind.Kinematic }).Touchable(size: (1, seen.Height));
        AddWaves(stage, seen, "back", -1.9f, speed: 0.012f, BehindTheShip);
        AddWaves(stage, seen, "front", -3.5f, speed: 0.016f, BehindTheShip + 1);
        AddWaves(stage, seen, "back", -5.2f, speed: 0.021f, BeforeTheShip);
        stage.World.AddWhale(Rect.FromCorners((-2, -6.75), (6, -6.65)), WhaleBehaviorType.PsevdoMoving, BeforeTheShip + 1);
        AddWaves(stage, seen, "front", -6.75f, speed: 0.028f, BeforeTheShip + 2);

        // The map's view reaches below the keel's row of waves, and gets one more there.
        AddWaves(stage, seen, "back", -8.3f, speed: 0.034f, BeforeTheShip + 3);
        return AddDistance(stage);
    }

    static CameraParallaxEffect AddDistance(Stage stage)
    {
        var (sky, far, water) = (stage.Point("Sky"), stage.Point("Far"), stage.Point("Water"));
        Fill(sky, "ship/scenery/sky", Rect.FromCorners((MapKit.View.Left, Horizon), MapKit.View.Max));
        Fill(sky, "ui/white", Rect.FromCorners(MapKit.View.Min, (MapKit.View.Right, Horizon - 3))).Color = DeepWater;
        var sun = sky.AddSprite("scenery/sun", (10.6, 4), SunOrder);
        sun.SortingLayer = SortingLayer.Background;
        sun.Add(new Sway { period = 6, degrees = 5 });
        Strip(far, "ship/scenery/far", Horizon - 0.05f);
        foreach (var x in (float[])[IslandX - Width, IslandX, IslandX + Width])
            far.AddSprite("ship/map/island", (x, Horizon), order: 1).Scaled(0.7);
        Strip(water, "ship/scenery/middle", Horizon - 2.54f * Zoom);

        var parallax = stage.Parallax(MapKit.Overview, (sky, 0), (far, 0.15f), (water, 0.6f));
        sky.AddClouds(new Rect(MapKit.View.Left, 4, Width, 3), CloudOrder, sky.Children[0].Layer);
        return parallax;
    }

    static SpriteRenderer Fill(Node layer, Sprite picture, Rect area)
    {
        var cover = layer.AddSprite(picture, area.Center, SkyOrder);
        cover.SortingLayer = SortingLayer.Background;
        cover.Node.LocalScale = (area.Width / picture.Size.X, area.Height / picture.Size.Y);
        return cover;
    }

    static void Strip(Node layer, Sprite picture, float y)
    {
        var strip = layer.AddSprite(picture, (0, y)).Scaled(Zoom);
        (strip.DrawMode, strip.Size) = (DrawMode.Tiled, picture.Size.WithX(3 * picture.Size.X));
    }

    static void AddWaves(Stage stage, Rect seen, string look, float y, float speed, int order)
    {
        var picture = Sprite.Load($"ship/map/waves_{look}");
        var length = 2 * picture.Size.X;
        var row = stage.Add(new WaveController { startOnAwake = true });
        // Enough bands end to end to reach across the view while the first slides out of it.
        var bands = (int)MathF.Ceiling((seen.Width + 2) / length) + 1;
        for (var i = 0; i < bands; i++)
        {
            var band = row.Node.AddChild("Wave", (seen.Left - 1 + i * length, y));
            var water = band.AddSprite(picture, (length / 2, 0), order);
            (water.DrawMode, water.Size) = (DrawMode.Tiled, picture.Size.WithX(length));
            row.waves.Add(band.Add(new Wave
            {
                mover = band.Add(new TransformMover { speed = -speed }),
                connectPoint = band.AddChild("Connect point", (length, 0)),
            }).Touchable(size: Vec2.One, offset: (length, 0)));
        }
    }
}
