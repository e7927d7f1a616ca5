/*
 * Builds the box from GiftBoxPieces and puts two components on its node: GiftBoxAnimation, which
 * moves the pieces, and GiftBoxController, which dresses them. Each moving piece gets a
 * GiftBoxPart with its easing and, for most, its places. The imageTypes list pairs each ItemType
 * with a renderer to dress. Both components are returned for the caller to drive.
 */
using Additions.Effects;

namespace Stories.Childrens.Field.CreatingGift;

/// <summary>Builds the box that is packed on the table: how its pieces move, and how they take the chosen designs.</summary>
static class PackingBox
{
    const float Scale = 1.4f;
    const int Order = 30;

    /// <summary>
    /// Added to the box's own place: a box at (2, -1) hides at (-12, -1).
    /// </summary>
    static readonly Vec2 OffToTheLeft = (-14, 0);
    static readonly Vec2 AboveTheScreen = (0, 5);

    public static (GiftBoxAnimation Animation, GiftBoxController Looks) AddPackingBox(this Node world, Vec2 at, GiftLoader loader)
    {
        var box = new GiftBoxPieces(world, at, Order);
        var whole = box.Node.Add(new SpriteRenderer()).Scaled(Scale);
        var confetti = box.Node.AddParticles(ParticleRecipes.Confetti, GiftBoxPieces.BowPlace);
        // The toy starts 3.1 above the middle of the box, and its HidePos is the middle itself, so
        // hiding it lowers it in.
        box.Toy.Node.LocalPosition = GiftBoxPieces.Middle + (0.15, 3.1);

        var animation = whole.Add(new GiftBoxAnimation
        {
            giftLoader = loader,
            giftMask = box.Toy.Inactive().Node,
            spriteGift = box.Toy,
            giftSize = 0.55f,
            gift = box.Toy.Add(new GiftBoxPart { HidePos = GiftBoxPieces.Middle, Ease = Ease.InBack }),
            box = whole.Add(new GiftBoxPart { ShowPos = at, HidePos = at + OffToTheLeft, Ease = Ease.OutCubic }),
            cap = Falling(box.Cap, from: AboveTheScreen + GiftBoxAnimation.CapCorrectedStart),
            bow = Falling(box.Bow, from: AboveTheScreen),
            ribbons = [.. box.Ribbons.Select(ribbon => ribbon.Add(new GiftBoxPart { Ease = Ease.OutQuart }))],
            effect = confetti.Add(new Particles { particles = confetti, loop = false }),
        });

        // The paper and the ribbons bounce the whole box, which holds together better than its pieces bouncing apart.
        var looks = whole.Add(new GiftBoxController
        {
            boxDesignCollection = GiftBoxDesigns.Collection,
            boxLoader = whole.Add(new GiftBoxLoader()),
            imageTypes =
            [
                new(ItemType.Box, whole), new(ItemType.Color, whole), new(ItemType.Bow, box.Bow),
                .. box.Dressed.Select(piece => new ImageType(piece.ItemType, piece.SpriteRenderer)),
            ],
        });
        // ImageType.Preview requires a PreviewSlot on the node. The whole box is listed for both
        // Box and Color, so GetOrAdd keeps it to one slot.
        foreach (var piece in looks.imageTypes.Where(piece => DesignPanels.Parts.Contains(piece.ItemType)))
            piece.Image.Node.GetOrAdd<PreviewSlot>();
        return (animation, looks);
    }

    /// <summary>
    /// The piece's present place becomes where it lands, so it must already stand there when this
    /// is called.
    /// </summary>
    static GiftBoxPart Falling(SpriteRenderer piece, Vec2 from) =>
        piece.Add(new GiftBoxPart
        {
            ShowPos = piece.Node.LocalPosition,
            HidePos = piece.Node.LocalPosition + from,
            Ease = Ease.OutBounce,
        });
}
