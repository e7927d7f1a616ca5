namespace Stories.Childrens.Field.CreatingGift;

/// <summary>A closed gift box, 4 units wide and 3 high with its lid, whose origin is the middle of its foot.</summary>
public sealed class GiftBoxPieces
{
    /// <summary>The middle of the front, behind which a toy of scale 0.55 is out of sight.</summary>
    public static readonly Vec2 Middle = (-0.3, 1.2);

    public static readonly Vec2 LidPlace = (0, 2);
    public static readonly Vec2 BowPlace = (0, 2.85);

    /// <summary>The pieces take eight sorting orders from the one given, with one left free above the paper.</summary>
    public GiftBoxPieces(Node parent, Vec2 at = default, int order = 0)
    {
        var designs = GiftBoxDesigns.Collection;
        Node = parent.AddChild("Gift box", at);
        Inside = Node.AddSprite("gifts/box/carton#inside", order: order);
        Toy = Node.AddChild("Toy", Middle).Add(new SpriteRenderer { SortingOrder = order + 1 }).Scaled(0.55);
        Side = Piece(ItemType.BoxSide, Vec2.Zero, 2);
        Front = Piece(ItemType.BoxFront, Vec2.Zero, 3);
        Cap = Piece(ItemType.BoxCap, LidPlace, 5);
        Ribbons = [Ribbon("across"), Ribbon("along")];
        Bow = Piece(ItemType.Bow, BowPlace, 7);

        SpriteRenderer Piece(ItemType type, Vec2 place, int layer) =>
            Node.AddSprite(designs.SetSprite(type, 0)!, place, order + layer);

        SpriteRenderer Ribbon(string name) => Node.AddSprite("gifts/box/ribbons#" + name, (0, 1.5), order + 6);
    }

    public Node Node { get; }

    /// <summary>The box's shadow and the opening that shows when the lid is off.</summary>
    public SpriteRenderer Inside { get; }

    /// <summary>Inside the box, with no picture yet.</summary>
    public SpriteRenderer Toy { get; }

    public SpriteRenderer Side { get; }
    public SpriteRenderer Front { get; }
    public SpriteRenderer Cap { get; }
    public IReadOnlyList<SpriteRenderer> Ribbons { get; }
    public SpriteRenderer Bow { get; }

    /// <summary>Everything but the toy.</summary>
    public IReadOnlyList<SpriteRenderer> Wrapping => [Inside, Side, Front, Cap, .. Ribbons, Bow];

    /// <summary>The pieces that take the paper or the ribbons' colour.</summary>
    public IReadOnlyList<GiftBoxType> Dressed =>
    [
        new(ItemType.BoxFront, Front), new(ItemType.BoxSide, Side), new(ItemType.BoxCap, Cap),
        new(ItemType.Ribon1, Ribbons[0]), new(ItemType.Ribon2, Ribbons[1]),
    ];

    /// <summary>Puts a loader on the box and tells it the pieces.</summary>
    public GiftBoxLoader DressedBy(GiftBoxLoader loader)
    {
        loader.spriteGift = Toy;
        loader.spriteTypes = [new(ItemType.Box, Front), new(ItemType.Color, Ribbons[0]), new(ItemType.Bow, Bow), .. Dressed];
        return Node.Add(loader);
    }
}
