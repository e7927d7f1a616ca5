namespace Bunting.Game.Foundation.Staging;

public sealed partial class Backdrop
{
    /// <summary>The width at each end that belongs to the frame.</summary>
    const float FrameWidth = 3.2f;

    /// <summary>How far a row piece's distance from the one before may stray from its own, as shares of it.</summary>
    const float ShortestStep = 0.85f, LongestStep = 1.3f;

    /// <summary>How far a row piece's size may stray from its own, the same for a fixed row and a strewn one.</summary>
    const float SmallestPiece = 0.88f, LargestPiece = 1.12f;

    /// <summary>How far apart two pieces of one kind stand, so that no view shows both.</summary>
    static readonly float Apart = BackdropOptions.View.Width + FrameWidth;

    /// <summary>The share of a fixed row's pieces that face the other way.</summary>
    const float Mirrored = 0.4f;

    static readonly string[] Butterflies = ["scenery/butterfly", "scenery/butterfly_blue", "scenery/butterfly_pink"];

    void Dress()
    {
        if (options.Festive)
            HangGarlands();
        if (options.Dressing == Dressing.None)
            return;

        foreach (var piece in landscape.Left)
            PlaceFrom(Area.Left, piece);
        foreach (var piece in landscape.Right)
            PlaceFrom(Area.Right, piece);
        if (options.Dressing != Dressing.Full)
            return;

        // Each place draws its piece, its distance from the one before, its size and its facing, so the row never repeats;
        // a piece is left out where a view could show it beside another of its kind, in the row or the frame.
        var shown = landscape.Left.Select(piece => (piece.Picture, X: Area.Left + piece.X))
            .Concat(landscape.Right.Select(piece => (piece.Picture, X: Area.Right + piece.X)))
            .ToLookup(piece => piece.Picture, piece => piece.X).ToDictionary(seen => seen.Key, seen => seen.ToList());
        var x = Area.Left + FrameWidth;
        for (var i = 0; ; i++)
        {
            var step = Mathx.Lerp(ShortestStep, LongestStep, Scatter.Roll(Seed, i, 2));
            List<Landscape.Piece> free = [.. landscape.Row.Where(piece =>
                !shown.TryGetValue(piece.Picture, out var at) || at.TrueForAll(other => MathF.Abs(x + piece.X * step - other) > Apart))];
            var piece = free.Count > 0 ? free[Scatter.Index(Seed, i, free.Count)] : null;
            var next = x + (piece?.X ?? landscape.Row.Average(usual => usual.X)) * step;
            if (next > Area.Right - FrameWidth - 1)
                break;
            x = next;
            if (piece == null)
                continue;
            var size = piece.Scale * Mathx.Lerp(SmallestPiece, LargestPiece, Scatter.Roll(Seed, i, 3));
            Place(piece.Picture, (x, Horizon + piece.Y), Scatter.Roll(Seed, i, 4) < Mirrored ? -size : size);
            shown.TryAdd(piece.Picture, []);
            shown[piece.Picture].Add(x);
        }
    }

    /// <summary>
    /// The location's row of scenery along the horizon, strewn without end for a camera that travels. It belongs to the
    /// camera that draws the figures, since the layers' own cameras wrap round and would bring the same pieces back.
    /// </summary>
    internal Strewn StrewRow() => Node.AddChild("Row", (0, Horizon)).Add(new Strewn
    {
        pictures = [.. landscape.Row.Select(piece => landscape.Folder + piece.Picture)],
        sizes = [.. landscape.Row.Select(piece => piece.Scale)],
        lifts = [.. landscape.Row.Select(piece => piece.Y)],
        spacing = RowSpacing(),
        smallest = SmallestPiece,
        largest = LargestPiece,
        gaps = 0.1f,
        seed = Seed + 2,
        order = PieceOrder,
        tint = Light,
    });

    /// <summary>
    /// The row's usual spacing, or wider where the row has too few pictures for a view. A picture comes again as soon as
    /// all the others have had a place, and two places that far apart may stray half a spacing towards each other: that
    /// much must still reach across a view and its widest piece.
    /// </summary>
    float RowSpacing()
    {
        var widest = landscape.Row.Max(piece => Sprite.Load(landscape.Folder + piece.Picture).Size.X * piece.Scale) * LargestPiece;
        var round = landscape.Row.Length - 1.5f;
        return MathF.Max(landscape.Row.Average(piece => piece.X), (BackdropOptions.View.Width + widest) / round);
    }

    void PlaceFrom(float x, Landscape.Piece piece) => Place(piece.Picture, (x + piece.X, Horizon + piece.Y), piece.Scale);

    void HangGarlands()
    {
        var picture = options.Night ? "scenery/lights" : "scenery/bunting";
        var width = Sprite.Load(picture).Size.X;
        var spans = Across(width).ToList();
        foreach (var (_, x) in spans)
        {
            var garland = Put(Ground, picture, (x, Area.Top - 0.1f), OverheadOrder + 1, Area.Width / spans.Count / width);
            garland.Node.Add(new Sway { period = 3.5f, stretch = (0, 0.05) });
        }
    }

    void AddLife()
    {
        if (location is Location.Beach or Location.Ship)
            AddSeaLife();
        else if (options.Night)
            AddFireflies();
        else if (options.Dressing != Dressing.None)
            AddButterflies();
    }

    void AddSeaLife()
    {
        foreach (var (i, x) in Across(BackdropOptions.View.Width))
        {
            var at = new Vec2(x - 1.5f, Horizon + landscape.FarLift - 0.3f);
            var boat = Put(Middle, "beach/scenery/sailboat", at, MiddleOrder + 1, 0.6f);
            SetAdrift(Lit(boat), 0.06f).Add(new Sway { period = 3, degrees = 4 });
            if (options.Night)
                continue;
            var gull = Put(Sky, "scenery/gull", (x, Spread(i, OpenSky.Bottom, OpenSky.Top)), CloudOrder + 1, 0.7f);
            SetAdrift(gull, -0.45f).Add(new Sway { period = 1.1f, stretch = (0, 0.5), distance = (0, 0.04) });
        }
    }

    void AddButterflies()
    {
        foreach (var (i, x) in Across(9))
        {
            var butterfly = Put(Ground, Butterflies[i % Butterflies.Length], (x, Horizon + 1.2f), OverheadOrder, 0.5f).Node;
            butterfly.Add(new Sway { period = 0.45f, stretch = (0.35, 0) });
            Wander(butterfly, i);
        }
    }

    void AddFireflies()
    {
        foreach (var (i, x) in Across(2))
        {
            var firefly = Put(Ground, "scenery/firefly", (x, Horizon + Spread(i, -0.8f, 2)), OverheadOrder, 0.7f).Node;
            firefly.Add(new Sway { period = Spread(i, 1.8f, 3), stretch = (0.4, 0.4) });
            Wander(firefly, i);
        }
    }

    // Two swings of unrelated lengths never quite repeat their path.
    static void Wander(Node insect, int index)
    {
        insect.Add(new Sway { period = Spread(index, 17, 26), distance = (2.2, 0) });
        insect.Add(new Sway { period = Spread(index, 3.4f, 5), distance = (0.15, 0.4) });
    }
}
