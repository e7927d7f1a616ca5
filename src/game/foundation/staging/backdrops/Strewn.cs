namespace Bunting.Game.Foundation.Staging;

/// <summary>
/// A row of scenery without end, which fills whatever stretch of it a camera sees. Every place draws its piece, size,
/// spacing and facing from the seed, so no stretch looks like another, and the same seed gives the same row on every visit.
/// A piece comes again only as many places on as the row has other pictures, which keeps it to once in a view wherever the
/// row has a picture for every place the view holds.
/// </summary>
public sealed class Strewn : Component
{
    /// <summary>Pieces beyond either edge of the view, so that none pops into sight.</summary>
    const int Margin = 2;

    public required string[] pictures;

    /// <summary>A size for each picture, by which its drawn size is multiplied; all 1 when left out.</summary>
    public float[]? sizes;

    /// <summary>How far above the row each picture stands, below it if negative; all 0 when left out.</summary>
    public float[]? lifts;

    /// <summary>The usual distance between pieces, in the node's units; each place strays up to half of it.</summary>
    public float spacing = 2;
    public float smallest = 0.8f;
    public float largest = 1.1f;

    /// <summary>How far a piece may stand above or below the row.</summary>
    public float rise;

    /// <summary>The share of places left empty.</summary>
    public float gaps;

    /// <summary>
    /// Whether the row is tufts, pebbles or flowers, of which the ground has many alike, so that one may show twice in a
    /// view; every other row has a picture for each place that a view holds.
    /// </summary>
    public bool cover;

    /// <summary>Whether pieces may face either way.</summary>
    public bool flips = true;
    public int seed;
    public int order;
    public SortingLayer sortingLayer = SortingLayer.Background;
    public Color tint = Color.White;

    /// <summary>The camera that the row fills, the main one by default.</summary>
    public Camera? camera;

    readonly Dictionary<int, Node> placed = [];
    Turns? turns;

    public override int ExecutionOrder => Hurry.Order + 1;

    /// <summary>The piece at a place, or null where the row leaves a gap: for a scene that keeps clear of its pieces.</summary>
    public (string Picture, float X, float Y, float Scale)? PieceAt(int place)
    {
        if (pictures.Length == 0 || Scatter.Roll(seed, place, 1) < gaps)
            return null;
        var x = (place + 0.5f + (Scatter.Roll(seed, place, 2) - 0.5f) * 0.5f) * spacing;
        var y = (Scatter.Roll(seed, place, 3) - 0.5f) * 2 * rise;
        var scale = Mathx.Lerp(smallest, largest, Scatter.Roll(seed, place, 4));
        if (flips && Scatter.Roll(seed, place, 5) < 0.5f)
            scale = -scale;
        var pick = (turns ??= new(pictures, seed))[place];
        var lift = lifts is { } raised && pick < raised.Length ? raised[pick] : 0;
        return (pictures[pick], x, y + lift, scale * (sizes is { } given && pick < given.Length ? given[pick] : 1));
    }

    protected override void Start() => Fill();

    protected override void LateUpdate() => Fill();

    void Fill()
    {
        if ((camera != null ? camera : Camera.Main) is not { } eye)
            return;
        var view = eye.View;
        var (left, right) = (Node.ToLocal(view.Min).X, Node.ToLocal(view.Max).X);
        var first = (int)MathF.Floor(MathF.Min(left, right) / spacing) - Margin;
        var last = (int)MathF.Ceiling(MathF.Max(left, right) / spacing) + Margin;

        foreach (var gone in placed.Keys.Where(place => place < first || place > last).ToList())
        {
            placed[gone].Destroy();
            placed.Remove(gone);
        }
        for (var place = first; place <= last; place++)
        {
            if (!placed.ContainsKey(place) && PieceAt(place) is { } piece)
                placed[place] = Place(piece);
        }
    }

    Node Place((string Picture, float X, float Y, float Scale) piece)
    {
        var node = Node.AddChild(Path.GetFileName(piece.Picture), (piece.X, piece.Y));
        node.Layer = Node.Layer;
        node.LocalScale = (piece.Scale, MathF.Abs(piece.Scale));
        node.Add(new SpriteRenderer
        {
            Sprite = Sprite.Load(piece.Picture, node),
            SortingLayer = sortingLayer,
            SortingOrder = order,
            Color = tint,
        });
        return node;
    }
}
