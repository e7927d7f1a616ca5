/*
 * Builds the table, chairs, candles and hidden arrows in its constructor and keeps them for the
 * scene to use. Chairs and candles take their x from the same ChairX scale, with candles at half
 * indices between two chairs. The order of construction matters: candles are attached to the
 * table's node, and arrows to the candles' nodes.
 */
using Bunting.Game.Metagame.Maps;
using Bunting.Game.Stories.Shared;

namespace Stories.Childrens.Congrats;

/// <summary>The long table with its five chairs, and a candle between each two of them.</summary>
sealed class LaidTable
{
    /// <summary>
    /// ChairPictures needs at least this many entries and CandleColours at least one fewer, as both
    /// are indexed without a check. TableGuests asks for the same number of children.
    /// </summary>
    public const int Seats = 5;

    const string Art = "party_boat/birthday_table/";
    const float Spacing = 2.6f;
    const float ChairsY = -2.3f;

    static readonly Vec2 Foot = (0, -3.1);
    static readonly string[] ChairPictures = ["chair_sky", "chair_orange", "throne", "chair_mint", "chair_violet"];
    static readonly string[] CandleColours = ["coral", "sky", "violet", "mint"];

    readonly Stage stage;

    public LaidTable(Stage stage, PartyGround ground)
    {
        this.stage = stage;
        var table = ground.Furniture(Art + "table", Foot);
        stage.Walkable((-9, ChairsY + 0.1), (9, ChairsY + 0.1), (9, -6), (-9, -6)).Blocked(Foot + (0, 0.2), size: (13.8, 0.6));
        Chairs = [.. Enumerable.Range(0, Seats).Select(AddChair)];
        Candles = [.. Enumerable.Range(0, Seats - 1).Select(gap => AddCandle(table, gap))];
        Arrows = Candles.ConvertAll(AddArrow);
    }

    public List<InteractivePlace> Chairs { get; }
    public InteractivePlace Throne => Chairs[Seats / 2];
    public List<Candle> Candles { get; }

    /// <summary>One over each candle, inactive.</summary>
    public List<Highlight> Arrows { get; }

    /// <summary>
    /// Seats / 2 is an integer division giving 2, so indices 0 to 4 land at -5.2, -2.6, 0, 2.6 and
    /// 5.2. Gap 0 passes 0.5 and lands at -3.9, midway between the first two chairs.
    /// </summary>
    static float ChairX(float index) => (index - Seats / 2) * Spacing;

    InteractivePlace AddChair(int index)
    {
        var at = new Vec2(ChairX(index), ChairsY);
        var picture = stage.Sprite(Art + ChairPictures[index], at, Cast.Order - 1);
        var chair = picture.Add(new Chair
        {
            isBirthdayBoysChair = index == Seats / 2,
            characterSitPosition = picture.Node.AddChild("Seat", (0, 1)),
        });
        var place = stage.Place(InteractActionName.Chair, at, index > Seats / 2 ? Direction.Left : Direction.Right, chair);

        // Narrow enough that no two zones overlap.
        place.Node.Require<BoxCollider>().Size = (Spacing - 0.05, 4.6);
        return place;
    }

    /// <summary>
    /// Scale 0 is the starting point for Highlight, whose Start tweens the scale up to 1.
    /// </summary>
    static Highlight AddArrow(Candle candle) =>
        candle.Node.AddSprite(Art + "arrow", (0, 3.9), order: 3).Scaled(0).Add(new Highlight()).Inactive();

    static Candle AddCandle(Node table, int gap)
    {
        var cupcake = table.AddSprite(Art + "cupcake_" + CandleColours[gap], (ChairX(gap + 0.5f), 1.15), order: 1);
        var flame = cupcake.Node.AddSprite(Art + "flame", (0, 1.45), order: 2);
        // The period grows with the gap, from 0.6 to 0.81, so the flames do not sway in step.
        flame.Add(new Sway { period = 0.6f + 0.07f * gap, degrees = 5, stretch = (0, 0.08) });
        var wisp = ParticleRecipes.Smoke with { Loop = false, Duration = 0.8f, Size = (0.25, 0.4) };
        var smoke = cupcake.Node.AddParticles(wisp, (0, 1.6));
        return cupcake.Touchable(size: (2, 3.2), offset: (0, 1.3))
            .Add(new Candle { fire = flame.Add(new Fire { smokeParticles = smoke }) });
    }
}
