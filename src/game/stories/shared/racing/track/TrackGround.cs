namespace Bunting.Game.Stories.Shared.Racing;

/// <summary>The ground under a track, solid to whatever races on it, with stones and roots in its earth.</summary>
public static class TrackGround
{
    public const int GroundOrder = 0;
    const float Floor = -16;
    static readonly string[] StoneLooks = ["stone", "root", "pair", "stone", "pair"];
    static readonly float[] StoneDepths = [1.1f, 0.45f, 2.4f, 3.3f, 1.7f, 0.6f, 2.9f];
    const float StoneEvery = 2.9f;
    const float RootDepth = 0.45f;

    public static Node Ground(this Stage stage, TrackShape shape)
    {
        var ground = stage.Point("Ground");
        ground.Add(new GroundRenderer { Points = shape.Points, Floor = Floor, SortingOrder = GroundOrder });
        ground.Add(new EdgeCollider { Points = shape.Points, Friction = 1 });
        return ground;
    }

    /// <summary>
    /// Stones and roots in the earth, so that the ground under the track is not one bare colour. The sheet holds a
    /// "stone", a "root" and a "pair" of stones.
    /// </summary>
    public static void Stones(this Stage stage, TrackShape shape, string sheet)
    {
        var index = 0;
        for (var x = TrackShape.StartX - 4; x < shape.EndX + 4; x += StoneEvery, index++)
        {
            var stone = StoneLooks[index % StoneLooks.Length];
            var depth = stone == "root" ? RootDepth : StoneDepths[index % StoneDepths.Length];
            stage.Sprite($"{sheet}#{stone}", (x + index % 3 * 0.4f, shape.HeightAt(x) - depth), GroundOrder + 1);
        }
    }
}
