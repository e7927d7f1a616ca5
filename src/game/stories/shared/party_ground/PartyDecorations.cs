/*
 * Chooses one fixed layout by location and builds it on the stage. Place is the way in: it hands
 * over to the builder for that map, which mixes decorations asked for by group with scenery
 * pictures asked for by name, then ends by framing the view through Foreground. Paired pieces are
 * laid out by looping over Sides. Only the park's builder has loudspeakers to hand back, so the
 * other maps answer an empty list.
 */
using Bunting.Game.Metagame.Decorations;
using Bunting.Game.Metagame.Maps;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.InteractiveObjects;

namespace Bunting.Game.Stories.Shared;

/// <summary>Lines the back of each party with the decorations of its map, at orders below the cast's.</summary>
static class PartyDecorations
{
    /// <summary>
    /// Multiplies an x to give a left and a right place, and in some layouts a scale too, so the
    /// pair gets scales of opposite sign.
    /// </summary>
    static readonly int[] Sides = [-1, 1];
    /// <summary>
    /// The order is the order on the table, left to right; Forest's spacing is worked out for four.
    /// </summary>
    static readonly string[] Treats = ["jelly", "muffin", "tart", "pudding"];

    /// <summary>Answers the loudspeakers among them.</summary>
    public static List<InteractiveMusicalColumn> Place(Stage stage, Backdrop backdrop, Location where)
    {
        switch (where)
        {
            case Location.Beach:
                Beach(stage, backdrop);
                return [];
            case Location.Forest:
                Forest(stage, backdrop);
                return [];
            case Location.Ship:
                Ship(stage, backdrop);
                return [];
            default:
                // Any location without a case of its own gets the park's layout.
                return Park(stage, backdrop);
        }
    }

    static List<InteractiveMusicalColumn> Park(Stage stage, Backdrop backdrop)
    {
        stage.Decoration(DecorationGroup.Arch, (0, -0.9), order: 1);
        stage.Decoration(DecorationGroup.FoodStand, (-7.9, -0.5), order: 1).Scaled(0.9);
        Bobbing(backdrop.Place("scenery/balloons", (7.4, -0.4)));
        Foreground(backdrop, "tulips", "daisies");
        // The spread runs the query here, so both columns, at x -4.7 and 4.7, are on the stage
        // before the list is returned.
        return [.. Sides.Select(side =>
            stage.MusicalColumn(stage.Decoration(DecorationGroup.Column, (4.7 * side, -0.4), order: 2).Scaled(0.9)))];
    }

    static void Beach(Stage stage, Backdrop backdrop)
    {
        stage.Decoration(DecorationGroup.BeachKiosk, (-7.7, -0.9), order: 1).Scaled(0.9);
        stage.Decoration(DecorationGroup.Surfboard, (5.6, -0.9), order: 1).Scaled(0.85);
        backdrop.Place("parasol", (7.9, -0.8), 0.9f);
        foreach (var side in Sides)
            Bobbing(stage.Decoration(DecorationGroup.BeachBalloons, (3 * side, -0.9), order: 2).Scaled(side * 1.1));
        Foreground(backdrop, "shell", "starfish");
    }

    static void Forest(Stage stage, Backdrop backdrop)
    {
        var table = stage.Decoration(DecorationGroup.TableFlags, (-7.2, -0.7), order: 1).Scaled(0.9);
        // Added under the table's node, so the treats go where the table goes. Index 0 to 3 gives
        // x -1.28, -0.43, 0.42 and 1.27, a row centred on the table, and order 2 puts them over
        // its 1.
        foreach (var (index, treat) in Treats.Index())
            table.Node.AddSprite("park/table/cakes#" + treat, (0.85 * index - 1.28, 1.7), order: 2);
        backdrop.Place("stump", (6.2, -0.3), 0.7f);
        foreach (var side in Sides)
        {
            backdrop.Place("birch", (8 * side, 0.3), side * 1.05f);
            stage.Decoration(DecorationGroup.Garland, (4 * side, 5.2), order: 1);
            Bobbing(stage.Decoration(DecorationGroup.Balloons, (3.2 * side, -0.6), order: 2).Scaled(side));
        }
        backdrop.Place("oak", (0, 0.3), 0.9f);
        Foreground(backdrop, "mushrooms", "bluebells");
    }

    static void Ship(Stage stage, Backdrop backdrop)
    {
        backdrop.Place("mast_bare", (0, -0.2), 0.95f);
        backdrop.Place("mast_bare", (5.6, -0.1), 0.78f);
        // The sails are not children of the masts and only share their x, about 0 and 5.6: move a
        // mast and its sails must be moved too.
        stage.Decoration(DecorationSubGroup.SailType1, (0, 4.7), order: 1).Scaled(0.85);
        stage.Decoration(DecorationSubGroup.SailType2, (0, 6.45), order: 1).Scaled(0.7);
        stage.Decoration(DecorationSubGroup.SailType3, (5.6, 5.2), order: 1).Scaled(0.85);
        stage.Decoration(DecorationSubGroup.SailType4, (5.8, 6), order: 0);
        backdrop.Place("cabin", (-6.6, -0.2), 1.1f);
        foreach (var side in Sides)
        {
            // Centred on the cabin's x of -6.6, which gives -8.1 and -5.1.
            stage.Decoration(DecorationSubGroup.Porthole, (-6.6 + 1.5 * side, 2.05), order: 1).Scaled(0.85);
            stage.Decoration(DecorationSubGroup.Lifebuoy, (2.9 * side, 1.2), order: 1).Scaled(0.8);
            // The sign is turned round here: the left cannon has scale 0.85, the right one -0.85.
            stage.Decoration(DecorationGroup.Cannons, (7.6 * side, -0.3), order: 2).Scaled(-0.85 * side);
        }
        Bobbing(backdrop.Place("scenery/balloons", (-3.6, -0.2)));
        Foreground(backdrop, "rope", "crate");
    }

    static void Bobbing(SpriteRenderer balloons) => balloons.Add(new Sway { period = 4.2f, degrees = 1.5f });

    static void Foreground(Backdrop backdrop, string near, string far)
    {
        // The view ends at 11.55 to each side and 6.5 below, so these stand at its lower corners,
        // with the near picture used in both.
        backdrop.Place(near, (-10.6, -6.2));
        backdrop.Place(far, (-11, -4.3), 0.8f);
        backdrop.Place(near, (11, -6.3), -0.9f);
    }
}
