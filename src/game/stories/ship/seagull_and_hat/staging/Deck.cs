using Bunting.Game.Metagame.Decorations;

namespace Game.Scripts.Game.Stories.Childrens.Boat.SeagullAndHat;

/// <summary>The ship's deck, and the places on it where a seagull can stand.</summary>
sealed class Deck
{
    public const string Art = "ship/seagull_and_hat/";

    const float Horizon = -1.5f;
    const float YardTop = 1.9f;

    static readonly Rect Seen = BackdropOptions.View.Inflated(1);

    /// <summary>How far along the deck a child's node may go with its figure, which stands behind it, still whole in the view.</summary>
    public static readonly (float Left, float Right) FollowWithin = (-6.3f, 6);

    public Deck(Stage stage)
    {
        var backdrop = stage.Backdrop(
            Location.Ship, new() { Area = Seen, Horizon = Horizon, Dressing = Dressing.None, NearLine = BackdropOptions.View.Bottom + 0.2f });
        backdrop.Place(Art + "deckhouse", (-6.5, -2.2));
        backdrop.Place("wheel", (-1.4, -2.2), 1.1f);
        backdrop.Place(Art + "mast", (5.9, -2.3));
        backdrop.Place(Art + "garland", (0, -1.6));
        backdrop.Place("crate", (8.2, -2.7));
        backdrop.Place("barrel", (7.3, -3.35), 0.85f);
        backdrop.Place(Art + "bucket", (-3.3, -2.1));

        // These wear the looks that the child chose on the ship's map.
        stage.Decoration(DecorationSubGroup.SailType2, (5.9, YardTop - 0.12)).Scaled(1.4)
            .Add(new Sway { period = 4, stretch = (0, 0.02) });
        stage.Decoration(DecorationSubGroup.Porthole, (-5.1, -0.1)).Scaled(0.75);
        stage.Decoration(DecorationSubGroup.Porthole, (-8.2, -0.1)).Scaled(0.75);
        // Leant against the crate on the deck, below every head, so that it never rings one.
        stage.Decoration(DecorationSubGroup.Lifebuoy, (8.35, -3.05)).Scaled(0.85);
        Decorations = stage.DecorationStock();

        var perches = stage.Add(new PlaySeagullPointGenerator()).Node;
        FirstPerches = [Perch("Wheel", (-1.4, 0.75)), Perch("Rail", (1.9, Horizon + 1.15))];

        // From these the hat falls clear of everything, a good run to the right of the birthday child.
        FinalPerches = [Perch("Yardarm", (3.9, YardTop)), Perch("Yard", (4.6, YardTop))];
        Perches =
        [
            .. FirstPerches, .. FinalPerches,
            Perch("Roof", (-4.4, 1.3)), Perch("Barrel", (7.3, -2.07)), Perch("Far yardarm", (6.7, YardTop)),
        ];

        Node Perch(string name, Vec2 at) => perches.AddChild(name, at);
    }

    public DecorationController Decorations { get; }
    public List<Node> Perches { get; }
    public List<Node> FirstPerches { get; }
    public List<Node> FinalPerches { get; }
}
