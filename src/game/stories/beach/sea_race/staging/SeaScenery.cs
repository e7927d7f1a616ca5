namespace Game.Scripts.Game.Stories.Childrens.Beach.SeaShipRacing.Staging;

/// <summary>
/// The stretches of scenery along the far side of the course: islands, rocks, an arch, a pier, boats at anchor and
/// buoys, each picture in one stretch only, so that no view shows a thing twice; the lighthouse stands on the far shore.
/// </summary>
public static class SeaScenery
{
    const float PieceScale = 0.8f;

    /// <summary>Below the islands the buoys are moored a little nearer, short of the farthest lane.</summary>
    const float NearBuoyDrop = 0.6f;

    sealed record Piece(string Picture, float X, float Scale = PieceScale, bool Mirrored = false);

    sealed record Stretch(float Length, Piece[] Pieces, (string Colour, float X)[] Buoys);

    static readonly Stretch[] Stretches =
    [
        new(12, [new($"{SeaRaceArt.Scenery}#islet", 2.5f), new($"{SeaRaceArt.Scenery}#rocks", 9.2f, 0.7f)], [("red", 6.4f)]),
        new(11, [new($"{SeaRaceArt.Scenery}#arch", 2.2f), new($"{SeaRaceArt.Scenery}#sandbar", 7.6f, 0.75f)], [("yellow", 10)]),
        new(13, [new($"{SeaRaceArt.Scenery}#hut", 3), new($"{SeaRaceArt.Scenery}#fishing_boat", 9.4f, 0.75f, true)], [("green", 6.6f)]),
        new(12, [new($"{SeaRaceArt.Scenery}#pier", 4), new("beach/scenery/sailboat", 10, 1.1f)], [("red", 1), ("yellow", 7.6f)]),
        new(11, [new($"{SeaRaceArt.Scenery}#reef", 2.8f), new($"{SeaRaceArt.Scenery}#duck", 8.4f, 0.7f)], [("green", 5.6f)]),
    ];

    /// <summary>Every stretch, the first ones laid end to end from the left; the rest wait to be laid ahead.</summary>
    public static (List<SpawnPattern> Laid, List<SpawnPattern> Waiting) Build(Stage stage, float waterline, float fromX, float untilX)
    {
        var patterns = Stretches.Select((stretch, i) => Pattern(stage, stretch, i, waterline)).ToList();
        List<SpawnPattern> laid = [];
        var x = fromX;
        foreach (var pattern in patterns)
        {
            if (x > untilX)
                break;
            pattern.Node.Position = (x + pattern.Node.Position.X - pattern.StartPoint.Position.X, waterline);
            x = pattern.EndPoint.Position.X;
            laid.Add(pattern);
        }
        return (laid, [.. patterns.Except(laid)]);
    }

    static SpawnPattern Pattern(Stage stage, Stretch stretch, int index, float waterline)
    {
        var node = stage.Point($"Scenery {index}", (0, waterline));
        var start = node.AddChild("Start", (-stretch.Length / 2, 0));
        var end = node.AddChild("End", (stretch.Length / 2, 0));
        var order = SeaRaceArt.DepthOrder(waterline);
        foreach (var piece in stretch.Pieces)
        {
            var picture = node.AddSprite(piece.Picture, (piece.X - stretch.Length / 2, 0), order);
            picture.Node.LocalScale = (piece.Mirrored ? -piece.Scale : piece.Scale, piece.Scale);
        }
        List<Node> moorings = [.. stretch.Buoys.Select(buoy => SeaRaceArt.Buoy(node, buoy.Colour, (buoy.X - stretch.Length / 2, -NearBuoyDrop)).Node)];
        return node.Add(new SpawnPattern { startPoint = start, endPoint = end, moorings = moorings });
    }
}
