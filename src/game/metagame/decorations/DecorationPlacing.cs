namespace Bunting.Game.Metagame.Decorations;

/// <summary>Puts scenery that changes its look into a scene, and under the scene's <see cref="DecorationController"/>.</summary>
public static class DecorationPlacing
{
    extension(Stage stage)
    {
        /// <summary>One more copy of a group's piece. All copies wear the same look.</summary>
        public SpriteRenderer Decoration(DecorationGroup group, Vec2 at, int order = 0, Node? parent = null) =>
            Place(stage, DecorationCatalogue.FamilyOf(group), at, order, parent);

        /// <summary>One more copy of a part of a combined group, such as one of the sails.</summary>
        public SpriteRenderer Decoration(DecorationSubGroup part, Vec2 at, int order = 0, Node? parent = null) =>
            Place(stage, DecorationCatalogue.FamilyOf(part), at, order, parent);
    }

    static SpriteRenderer Place(Stage stage, LookFamily family, Vec2 at, int order, Node? parent)
    {
        var piece = (parent ?? stage.World).AddSprite(family.Piece(0), at, order);
        piece.Node.Name = $"{family.Group}";
        EntityOf(family, GroupOf(family, stage)).Renderers.Add(piece);
        return piece;
    }

    static DecorationGroupEntity GroupOf(LookFamily family, Stage stage)
    {
        var groups = stage.DecorationStock().decorationGroupEntities;
        if (groups.Find(group => group.DecorationGroup == family.Group) is { } placed)
            return placed;
        groups.Add(stage.Add(new DecorationGroupEntity { decorationEntities = [] }));
        return groups[^1];
    }

    // Parts are kept in the catalogue's order however they are placed, since the first one's icon stands for the group.
    static DecorationEntity EntityOf(LookFamily family, DecorationGroupEntity group)
    {
        var entities = group.decorationEntities;
        if (entities.Find(entity => entity.DecorationSubGroup == family.SubGroup) is { } placed)
            return placed;
        var index = entities.Count(entity => entity.DecorationSubGroup < family.SubGroup);
        entities.Insert(index, new DecorationEntity(family.Group, family.SubGroup));
        if (family.SubGroup != DecorationSubGroup.None)
            group.subGroupTypes.Insert(index, new SubGroupTypes(family.SubGroup, family.Looks));
        return entities[index];
    }
}
