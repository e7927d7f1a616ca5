namespace Stories.Childrens.Field.ConnectPoints.Burnout;

/// <summary>Puts the chosen figure on the board, in place of the one there.</summary>
public sealed class FigureSpawner : Component
{
    public StarFigure? CurrentFigure { get; private set; }

    public void SpawnFigure(StarFigure template)
    {
        if (CurrentFigure.OrNull() is { } previous)
        {
            previous.Node.SetActive(false);
            previous.Node.Destroy();
        }
        CurrentFigure = template.Copy(Node, at: Vec2.Zero);
        CurrentFigure.Node.SetActive(true);
    }
}
