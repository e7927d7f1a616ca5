/*
 * Checks when a card's picture counts as visible to the player's eyes. Each row names a situation,
 * the switch arranges it around one card at the origin, and after a frame both the picture found
 * and the yes-or-no answer must agree with the row. A name without a case, "face up", leaves the
 * card plain.
 */
using Bunting.Tools.Players;

namespace Bunting.Tests.Tools;

public sealed class EyesTests : IDisposable
{
    const string Face = "ui/card";

    /// <summary>
    /// The test class is made anew for each row, so no card or cover is left over from another, and
    /// disposing of the world also fails a row that logged a fault.
    /// </summary>
    readonly TestWorld world = new();

    public EyesTests() => new Node("Camera").Add(new Camera());

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData("face up", true)]
    [InlineData("faded out", false)]
    [InlineData("half faded", true)]
    [InlineData("turned edge-on", false)]
    [InlineData("turned edge-on and tilted", false)]
    [InlineData("mirrored", true)]
    [InlineData("under its back", false)]
    [InlineData("under a faint back", true)]
    [InlineData("half under its back", true)]
    [InlineData("behind a panel", false)]
    [InlineData("behind a clear panel", true)]
    [InlineData("outside the mask it shows inside", false)]
    [InlineData("inside the mask it shows inside", true)]
    [InlineData("inside the mask it shows outside", false)]
    public void A_card_is_seen_only_while_a_child_could_make_out_its_face(string shown, bool seen)
    {
        var card = new Node("Card").Add(new SpriteRenderer { Sprite = Face, SortingOrder = 1 });
        switch (shown)
        {
            case "faded out":
                card.Color = Color.White.WithAlpha(0.05f);
                break;
            case "half faded":
                card.Color = Color.White.WithAlpha(0.5f);
                break;
            case "turned edge-on":
                card.Node.LocalScale = (0.02, 1);
                break;
            // Tilting widens the upright box around the thin sliver, so judging by that box's
            // width alone would wrongly find the card visible.
            case "turned edge-on and tilted":
                (card.Node.LocalScale, card.Node.LocalAngle) = ((0.02, 1), 12);
                break;
            case "mirrored":
                // A negative width is still a full-sized picture, so only the size of the scale
                // may count, not its sign.
                card.Node.LocalScale = (-1, 1);
                break;
            case "under its back" or "under a faint back" or "half under its back":
                var back = new Node("Back").Add(new SpriteRenderer { Sprite = "ui/card_selected", SortingOrder = 2 });
                back.Color = Color.White.WithAlpha(shown == "under a faint back" ? 0.3f : 1);
                // Half a card's width to the right, the back leaves part of the face's left side
                // bare.
                back.Node.Position = shown == "half under its back" ? card.Bounds.Size * (0.5, 0) : Vec2.Zero;
                back.Node.LocalScale = (1.1, 1.1);
                break;
            case "behind a panel" or "behind a clear panel":
                Canvas.Create().AddBox("Panel", shown == "behind a panel" ? Color.White : Color.Clear, size: (600, 600));
                break;
            case var _ when shown.Contains("mask", StringComparison.Ordinal):
                // The end of the name sets where the card shows and its start sets where the mask
                // lies. "outside the mask it shows inside" gives Masking.Inside with the mask two
                // card sizes away, so nothing of the face is drawn.
                card.Masking = shown.EndsWith("inside", StringComparison.Ordinal) ? Masking.Inside : Masking.Outside;
                var mask = new Node("Mask").Add(new SpriteMask { Sprite = Face });
                mask.Node.Position = shown.StartsWith("outside", StringComparison.Ordinal) ? card.Bounds.Size * 2 : Vec2.Zero;
                break;
        }
        world.Step();

        Assert.Equal(seen ? Face : null, Eyes.PictureOf(card.Node));
        Assert.Equal(seen, Eyes.Sees(card.Node));
    }
}
