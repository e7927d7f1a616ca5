namespace Bunting.Game.Foundation.Staging;

/// <summary>What lies flat on a lawn seen from above, and what flutters over it.</summary>
public static class Lawns
{
    /// <summary>The sorting order of a patch on the lawn: paths, flowerbeds, a pond.</summary>
    public const int Order = -900;

    const float ButterflyScale = 0.65f;

    extension(Stage stage)
    {
        /// <summary>A flat patch on the lawn, under everything that stands on it.</summary>
        public SpriteRenderer OnLawn(Sprite picture, Vec2 at)
        {
            var patch = stage.Sprite(picture, at, Order);
            patch.SortingLayer = SortingLayer.Background;
            return patch;
        }

        /// <summary>A butterfly over the figures that flaps, and roams to and fro across the lawn in that many seconds.</summary>
        public void Butterfly(Sprite picture, Vec2 at, float roamSeconds) =>
            stage.Sprite(picture, at, Cast.Order + 1).Scaled(ButterflyScale)
                .Add(new Sway { period = 0.45f, stretch = (0.35, 0) })
                .Add(new Sway { period = roamSeconds, distance = (2.4, 0) })
                .Add(new Sway { period = 4.3f, distance = (0.15, 0.45) });
    }
}
