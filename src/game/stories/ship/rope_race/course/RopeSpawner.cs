namespace Game.Scripts.Game.RopeRace;

/// <summary>Lays the ropes, the two ribbons across them and the finish.</summary>
public sealed class RopeSpawner : Component
{
    public required Finish finish;

    /// <summary>A rope one unit long, drawn tiled so that it can be stretched to the course's length.</summary>
    public required SpriteRenderer ropeTemplate;

    public required Ribbon ribbon;
    public required Node parent;

    readonly List<float> positions = [];

    /// <summary>The x of every rope, from left to right.</summary>
    public IReadOnlyList<float> Positions => positions;

    /// <summary>Lays the course and gives the x of its outer ropes.</summary>
    public (float Min, float Max) Initialization(int count, int ropeDistance, float ropeSpacing, float startPadding, float finishingPadding)
    {
        var first = (count % 2 == 0 ? ropeSpacing / 2 : 0) - count / 2 * ropeSpacing;
        for (var i = 0; i < count; i++)
        {
            var rope = ropeTemplate.Copy(parent);
            rope.Size = rope.Size.WithY(ropeDistance);
            rope.Node.LocalPosition = (first + i * ropeSpacing, ropeDistance / 2 - startPadding);
            positions.Add(rope.Node.LocalPosition.X);
        }
        finish.SetPosition(ropeDistance);
        SetPosRibbon(startPadding);
        SetPosRibbon(ropeDistance - finishingPadding);
        return (positions.Min(), positions.Max());
    }

    public void SetPosRibbon(float posY) => ribbon.Copy(parent).SetRibbon(positions.Min(), positions.Max(), posY);
}
