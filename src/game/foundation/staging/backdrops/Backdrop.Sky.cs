/*
 * Paints the sky layer as the first step of Build: a stretched picture, then the sun or moon, then
 * stars at night and clouds if wanted. Across gives the columns and Spread the heights, sizes and
 * speeds, all from the index, so equal options give an equal sky.
 */
namespace Bunting.Game.Foundation.Staging;

public sealed partial class Backdrop
{
    const int CloudPictures = 3;
    const float DriftMargin = 2.5f;

    /// <summary>Clouds pass over the sun in time, but none hides it when the scene opens.</summary>
    const float SunClearance = 2.6f;

    static readonly Color NightCloud = Color.Hex(0x8f8fd6).WithAlpha(0.45f);

    /// <summary>The part of the sky that the land leaves open.</summary>
    Rect OpenSky
    {
        get
        {
            // With a FarLift of 2.5 the open sky starts 3.5 above the horizon; below 2 the floor
            // of 3 holds. The height stops at 0, where land reaches the top.
            var bottom = Horizon + MathF.Max(landscape.FarLift + 1, 3);
            return new Rect(Area.Left, bottom, Area.Width, MathF.Max(Area.Top - bottom - 0.6f, 0));
        }
    }

    void PaintSky()
    {
        // The land hides everything lower down, and software rendering pays for each hidden pixel.
        var bottom = Horizon + landscape.SkyLift;
        if (bottom >= Area.Top)
            return;
        var cover = new Rect(Area.Left, bottom, Area.Width, Area.Top - bottom).Inflated(Overlap);
        var sky = Put(Sky, options.Night ? "scenery/sky_night" : "sky", cover.Center, SkyOrder);
        // Width and height stretch separately to fill the cover, replacing the scale that Put set.
        sky.Node.LocalScale = (cover.Width / sky.Sprite!.Size.X, cover.Height / sky.Sprite.Size.Y);

        var sunAt = options.Sun ?? new Vec2(Area.Center.X, Horizon) + landscape.Sun;
        var sun = Put(Sky, options.Night ? "scenery/moon" : "scenery/sun", sunAt, SunOrder, 0.85f);
        sun.Node.Add(new Sway { period = 6, degrees = 5 });

        if (options.Night)
            ScatterStars();
        if (options.Clouds)
            ScatterClouds(sunAt);
    }

    void ScatterClouds(Vec2 sunAt)
    {
        foreach (var (i, x) in Across(options.Night ? 9 : 4.5f))
        {
            var at = new Vec2(x, Spread(i, OpenSky.Bottom, OpenSky.Top));
            // Moves the cloud sideways only, to the right even from the left: with the sun at x 3,
            // one at 2 goes to 5.6.
            if (Vec2.Distance(at, sunAt) < SunClearance)
                at = at.WithX(sunAt.X + SunClearance);
            // Multiplying the index keeps size and speed from rising in step with height.
            var cloud = Put(Sky, $"scenery/cloud_{i % CloudPictures}", at, CloudOrder, Spread(i * 2, 0.55f, 0.85f));
            cloud.Color = options.Night ? NightCloud : Color.White;
            SetAdrift(cloud, Spread(i * 3, 0.08f, 0.2f));
        }
    }

    void ScatterStars()
    {
        // A taller sky gets more columns: a height of 4 spaces stars 0.5 apart, and 1 or less
        // spaces them 1 apart.
        foreach (var (i, x) in Across(3 / MathF.Max(OpenSky.Height + 2, 3)))
        {
            var at = new Vec2(x, Spread(i * i, OpenSky.Bottom - 0.8f, Area.Top));
            var star = Put(Sky, "scenery/star", at, SkyOrder + 1, Spread(i, 0.3f, 0.8f));
            star.Node.Add(new Sway { period = Spread(i * 2, 2, 4), stretch = (0.3, 0.3) });
        }
    }

    Node SetAdrift(SpriteRenderer piece, float speed) =>
        piece.Node.Add(new Drift { speed = speed, left = Area.Left - DriftMargin, right = Area.Right + DriftMargin }).Node;
}
