/*
 * Lays out the kitchen's scenery in sorting orders counted from two bases, Wall for what is behind
 * and Table for what is in front. The cake's position comes from the caller, and the stand and
 * plate are placed relative to it, so they move along with the cake.
 */
using Game.Stories.CookingCake.Cakes;

namespace Game.Stories.CookingCake;

/// <summary>The room in which the cake is made.</summary>
static class Kitchen
{
    public const string Props = Art + "props#";

    const string Art = "party_boat/cooking_cake/";
    const int Wall = -10;
    /// <summary>
    /// Counted from Cast.Order, so the table and everything on it stay in front of that order if it
    /// changes.
    /// </summary>
    const int Table = Cast.Order + 2;

    public static void Build(Stage stage, Vec2 cakeAt)
    {
        // The garden is at -12, the cloud at -11 and the kitchen at -10, so the cloud drifts in
        // front of the garden and behind the room.
        stage.Sprite(Art + "garden", at: (-0.55, 2.1), Wall - 2);
        stage.Sprite("scenery/cloud_0", at: (-1.6, 3.1), Wall - 1).Scaled(0.6)
            .Add(new Drift { speed = 0.12f, left = -4.2f, right = 3 });
        stage.Sprite(Art + "kitchen", order: Wall);
        stage.Sprite("scenery/bunting_short", at: (-5.8, 5), Wall + 1).Add(new Sway { stretch = (0, 0.04) });
        stage.Sprite("scenery/bunting_short", at: (4.6, 5), Wall + 1).Add(new Sway { stretch = (0, 0.04) });
        var steam = ParticleRecipes.Smoke with { Rate = 2, Size = (0.25, 0.4) };
        stage.World.AddParticles(steam, at: (4.5, 0.4), playing: true).SortingOrder = Wall + 1;

        stage.Sprite(Art + "table", at: (0, -5), Table);
        stage.Sprite(Props + "flour", at: (-8, -3.2), Table + 1);
        stage.Sprite(Props + "eggs", at: (-7.2, -4), Table + 2);
        stage.Sprite(Props + "bowl", at: (-5.3, -4), Table + 2);
        stage.Sprite(Props + "berries", at: (7.4, -3), Table + 1);
        stage.Sprite(Props + "rolling_pin", at: (5.4, -3.8), Table + 2);
        stage.Sprite(Art + "stand", cakeAt - (0, 0.4), Table + 1);
        // Two orders above the stand and 0.28 higher, so the plate is drawn on top of it.
        stage.Sprite(Pantry.Art + "plate", cakeAt - (0, 0.12), Table + 3);
    }
}
