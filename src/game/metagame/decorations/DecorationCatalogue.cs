/*
 * Lists the looks as families and registers each look as a data asset. Define has to run before
 * DataContainer.DataInitialize, which loads the whole decorations folder and makes a Decoration
 * from each record. The two FamilyOf methods search the same table from the top, so the order of
 * its entries decides which family answers when several share a group.
 */
using static Game.Scripts.Game.Stories.Childrens.Field.FieldMap.Decor.DecorationSubGroup;
using Group = Game.Scripts.Game.Stories.Childrens.Field.FieldMap.Decor.DecorationGroup;
using Look = Game.Scripts.Game.Stories.Childrens.Field.FieldMap.Decor.DecorationType;

namespace Bunting.Game.Metagame.Decorations;

/// <summary>Every look there is.</summary>
public static class DecorationCatalogue
{
    /// <summary>
    /// The four sail families share this list, so the same index means the same theme on each sail.
    /// </summary>
    static readonly string[] SailThemes = ["stripes", "sunshine", "patchwork", "night", "rainbow"];
    /// <summary>
    /// Shared in the same way by the lifebuoy and the porthole.
    /// </summary>
    static readonly string[] BowThemes = ["classic", "flower", "melon", "doughnut", "star"];

    /// <summary>
    /// A simple group has one entry with None as its sub-group; a combined one has an entry for
    /// each part. The first part must stay on top, because FamilyOf returns the first match: Sails
    /// gives SailType1, and FrontShipProps gives Lifebuoy.
    /// </summary>
    static readonly LookFamily[] Families =
    [
        new(Group.Arch, None, Look.Arch1, "park/decorations/arch",
            ["ribbons", "flowers", "balloons", "rainbow", "castle"]),
        new(Group.Column, None, Look.Column1, "park/decorations/speaker",
            ["wooden", "ladybird", "owl", "robot", "jukebox"]),
        new(Group.FoodStand, None, Look.FoodStand1, "park/decorations/stand",
            ["fruit", "lemonade", "popcorn", "ice_cream", "cupcake"]),
        new(Group.Balloons, None, Look.Balloons1, "forest/decorations/balloons",
            ["round", "hearts", "flowers", "animals", "space"]),
        new(Group.Garland, None, Look.Garland1, "forest/decorations/garland",
            ["flags", "leaves", "butterflies", "lanterns", "stars"]),
        new(Group.TableFlags, None, Look.TableFlags1, "forest/decorations/table",
            ["picnic", "daisy", "toadstool", "rainbow", "royal"]),
        new(Group.Cannons, None, Look.Cannon1, "ship/decorations/cannon",
            ["brass", "candy", "fish", "rocket", "dragon"]),
        new(Group.Sails, SailType1, Look.Type1Sails1, "ship/decorations/mainsail", SailThemes),
        new(Group.Sails, SailType2, Look.Type2Sails1, "ship/decorations/topsail", SailThemes),
        new(Group.Sails, SailType3, Look.Type3Sails1, "ship/decorations/foresail", SailThemes),
        new(Group.Sails, SailType4, Look.Type4Sails1, "ship/decorations/jib", SailThemes),
        new(Group.FrontShipProps, Lifebuoy, Look.Lifebuoy1, "ship/decorations/lifebuoy", BowThemes),
        new(Group.FrontShipProps, Porthole, Look.Porthole1, "ship/decorations/porthole", BowThemes),
        new(Group.BeachBalloons, None, Look.BeachBalloons1, "beach/decorations/balloons",
            ["balls", "fish", "fruit", "octopus", "whale"]),
        new(Group.Surfboard, None, Look.Surfboard1, "beach/decorations/surfboard",
            ["wave", "flower", "melon", "shark", "rocket"]),
        new(Group.BeachKiosk, None, Look.BeachKiosk1, "beach/decorations/kiosk",
            ["straw", "sailor", "melon", "pineapple", "shell"]),
    ];

    public static void Define()
    {
        DataAssets.Define(DecorationSelectButton.PlainBadge, () => Sprite.Load("ui/tick_badge"));
        foreach (var family in Families)
        {
            // The look's enum name ends its path, so Arch1 is found under the folder as "/Arch1",
            // and renaming the member moves the asset. Each pass has its own index, so a function
            // that runs later still builds the record of its own look.
            foreach (var (index, look) in family.Looks.Index())
                DataAssets.Define($"{DecorationData.Folder}/{look}", () => family.Record(index));
        }
    }

    /// <summary>The family of a simple group, or that of the first part of a combined one.</summary>
    public static LookFamily FamilyOf(Group group) => Families.First(family => family.Group == group);

    /// <summary>
    /// Meant for the named parts of a combined group. None would match the first simple family, the
    /// arch, whatever group was wanted, and a sub-group without a family throws.
    /// </summary>
    public static LookFamily FamilyOf(DecorationSubGroup subGroup) => Families.First(family => family.SubGroup == subGroup);
}
