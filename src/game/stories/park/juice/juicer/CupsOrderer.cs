namespace Stories.Childrens.Field.Juice;

/// <summary>Brings the cups onto the table one by one: each new one under the spout, and those before it a place along.</summary>
public sealed class CupsOrderer : Component
{
    /// <summary>By table place, the newest cup's first.</summary>
    public required List<int> ordersInLayer;
    public required List<JuiceCup> cups;

    /// <summary>Place 0 is under the spout.</summary>
    public required List<Node> cupPositions;
    public float time = 0.5f;

    readonly List<JuiceCup> cupsOnTable = [];
    int currentCupID;
    int firstCupPositionIndex;
    int selectedCupIndex;

    public int CupsCount => cups.Count;

    public IReadOnlyList<JuiceCup> CupsOnTable => cupsOnTable;

    public JuiceCup PrepareCupForJuice()
    {
        var cup = cups[currentCupID];
        cup.Node.TweenMove(cupPositions[0].Position, time).OnComplete(cup.StartFilling);
        foreach (var (place, onTable) in cupsOnTable.Index())
            onTable.Node.TweenMove(cupPositions[place + 1].Position, time);
        cupsOnTable.Insert(0, cup);
        currentCupID++;
        this.AfterRealSeconds(time, SortCups);
        return cup;
    }

    /// <summary>Turns the whole row round by a place: each cup goes to the next place, and the last to the first.</summary>
    public void PutTheNextCup()
    {
        firstCupPositionIndex++;
        selectedCupIndex--;
        foreach (var (index, cup) in cups.Index())
            cup.Node.TweenMove(cupPositions[Wrap(index + firstCupPositionIndex, cups.Count)].Position, time);
    }

    /// <summary>The cup that the turning of the row has brought to the first place.</summary>
    public JuiceCup GetCupOnFirstPosition() => cups[Wrap(selectedCupIndex, cups.Count)];

    static int Wrap(int index, int count) => ((index % count) + count) % count;

    void SortCups()
    {
        foreach (var (place, cup) in cupsOnTable.Index())
            cup.SetOrderInLayer(ordersInLayer[place]);
    }
}
