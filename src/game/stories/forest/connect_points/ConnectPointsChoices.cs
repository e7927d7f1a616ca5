using Stories.Childrens.Field.ConnectPoints.Burnout;

namespace Stories.Childrens.Field.ConnectPoints.UI;

/// <summary>
/// What a choice on the panel does until the first star is joined: a board is shown behind the stars, and a figure takes
/// the place of the one on the board. Once the choosing has ended no choice comes through, since a new figure would
/// destroy the one being joined.
/// </summary>
public sealed class ConnectPointsChoices : Component
{
    public const int Boards = 0;
    public const int Figures = 1;

    public required DesignPanel panel;
    public required List<Sprite> boards;
    public required List<StarFigure> figures;
    public required Board board;
    public required FigureSpawner figureSpawner;

    bool isOver;

    /// <summary>Takes the panel away; no choice comes through from now on.</summary>
    public void HideAllUIElements()
    {
        isOver = true;
        panel.Hide();
    }

    protected override void Awake() => panel.Chosen += Chosen;

    void Chosen(int tab, int card)
    {
        if (isOver)
            return;
        if (tab == Boards)
            board.SetSprite(boards[card]);
        else
            figureSpawner.SpawnFigure(figures[card]);
    }
}
