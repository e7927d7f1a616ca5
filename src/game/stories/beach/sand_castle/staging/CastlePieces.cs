using Additions.Holders;

namespace Stories.Children.Beach.SandCastle;

/// <summary>
/// The pieces of the castle, each with its joints: where it stands, where the next stands on it, and where a decoration
/// sits. Units from the middle of its picture.
/// </summary>
static class CastlePieces
{
    public const string Art = "beach/sand_castle/castle#";

    /// <summary>The sand that the castle is built on, in front of the children who sit beside it.</summary>
    public const int BaseOrder = Cast.Order + 10;

    /// <summary>A decoration is drawn in front of the piece it is pressed onto and whatever stands on that.</summary>
    const int DecorLayer = 5;

    /// <summary>A carried piece finds those it overlaps, and a little round it.</summary>
    const float TriggerMargin = 0.2f;

    static readonly Color GhostColor = new(1, 1, 1, 0.5f);

    public sealed record Shape(string Picture, PartType Type, float Height, Vec2 Bottom, Vec2[] Tops, Vec2[] Decors);

    public static readonly Shape Ground = new("base", PartType.Ground, 0, (0, 0.49),
        [(-2.4, 0.49), (0, 0.49), (2.4, 0.49)], [(-3.3, -0.3), (3.3, -0.3)]);

    public static readonly Shape[] Pieces =
    [
        new("wall", PartType.Base, 1, (0, -0.71), [(0, 0.4)], [(0, 0.12)]),
        new("wall_windows", PartType.Base, 1, (0, -0.71), [(0, 0.4)], [(0, -0.35)]),
        new("wall_wet", PartType.Base, 1, (0, -0.71), [(0, 0.4)], [(0, 0.12)]),
        new("tower", PartType.Tower, 1, (0, -0.99), [(0, 0.62)], [(0, -0.3)]),
        new("tower_square", PartType.Tower, 1, (0, -0.99), [(0, 0.49)], [(0, -0.45)]),
        new("tower_wet", PartType.Tower, 1, (0, -0.99), [(0, 0.62)], [(0, -0.3)]),
        new("roof", PartType.Roof, 1, (0, -0.6), [], [(0, 0.68)]),
        new("roof_violet", PartType.Roof, 1, (0, -0.6), [], [(0, 0.68)]),
        new("roof_sun", PartType.Roof, 1, (0, -0.6), [], [(0, 0.68)]),
        new("flag", PartType.Decoration, 0, (0, -0.3), [], []),
        new("shell", PartType.Decoration, 0, Vec2.Zero, [], []),
        new("starfish", PartType.Decoration, 0, Vec2.Zero, [], []),
    ];

    /// <summary>A piece for the tray, inactive until a holder hands out a copy.</summary>
    public static CastlePart Template(Shape shape) => Build(Node.Template(shape.Picture), shape, placed: false);

    /// <summary>The sand base, already in place, which every stage builds on.</summary>
    public static CastlePart AddBase(Node world, Vec2 at)
    {
        var node = world.AddChild("Sand base", at);
        var part = Build(node, Ground, placed: true);
        part.image.SortingOrder = BaseOrder;
        return part;
    }

    static CastlePart Build(Node node, Shape shape, bool placed)
    {
        var picture = node.Add(new SpriteRenderer { Sprite = Art + shape.Picture });
        var box = picture.LocalBounds;
        node.Add(new Body { Kind = BodyKind.Kinematic });
        node.Add(new BoxCollider { Size = box.Size, Offset = box.Center });
        node.Add(new BoxCollider { Size = box.Inflated(TriggerMargin).Size, Offset = box.Center, IsTrigger = true });
        node.Add(new HoldableObjectDragger { interactable = !placed });
        var bottom = node.AddChild("Bottom", shape.Bottom);
        CastlePart part = shape.Type == PartType.Decoration
            ? new CastleDecoration { bottomJoint = bottom }
            : new CastlePart { bottomJoint = bottom };
        (part.type, part.height, part.image, part.freeToSet) = (shape.Type, shape.Height, picture, placed);
        part.topJoints = [.. shape.Tops.Select(at => Joint(node, at, JointType.Part, layer: 1))];
        part.decorationJoints = [.. shape.Decors.Select(at => Joint(node, at, JointType.Decor, DecorLayer))];
        if (shape.Type == PartType.Decoration)
            node.Add(new DecorationPart());
        return node.Add(part);
    }

    static CastleJoint Joint(Node piece, Vec2 at, JointType type, int layer)
    {
        var node = piece.AddChild(type == JointType.Part ? "Top" : "Decor", at);
        var ghost = node.AddChild("Ghost").Add(new SpriteRenderer { Color = GhostColor });
        return node.Add(new CastleJoint { jointType = type, layerModifyer = layer, target = ghost.Add(new DragTarget { spriteRenderer = ghost }) });
    }
}
