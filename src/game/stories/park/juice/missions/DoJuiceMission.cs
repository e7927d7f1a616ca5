
/*
 * Feeds the basket's bunches to the juicer one at a time and counts the cups filled. A release
 * near the juicer starts the bunch moving, its arrival starts DoJuice with the next cup, and the
 * juicer's event raises the count. The isLock flag covers the move and juicer.IsWorking the
 * juicing, so the two together keep a second bunch out throughout.
 */
namespace Stories.Childrens.Field.Juice.Missions;

/// <summary>Each bunch from the basket let go over the juicer becomes a cup of juice; the last full cup ends the story.</summary>
public sealed class DoJuiceMission : MissionBase
{
    const float SecondsBeforeLine = 1;
    const float SecondsBeforeWellDone = 1;
    const float FruitSettleSeconds = 0.2f;

    public required WellDone wellDoneCanvas;
    public required Basket basket;
    public required Juicer juicer;
    public required CupsOrderer cupsOrderer;
    public float minDistanceToJuicer = 4;

    IProgressRewardService rewardService = null!;
    int filledCupsCount;
    bool isLock;

    /// <summary>Once every cup is full there is nothing left to do.</summary>
    public bool IsDone => filledCupsCount >= cupsOrderer.CupsCount;

    [Quack]
    void Construct(IProgressRewardService rewards) => rewardService = rewards;

    protected override void Mission()
    {
        foreach (var bunch in basket.Greens)
        {
            var drag = bunch.DragNDrop2D;
            // The bunch has travelled with the basket since it was built, so its start point is
            // set to where it lies now; the basket must be at rest by this time.
            drag.StartPoint!.Position = bunch.Node.Position;
            drag.Interactable = true;
            drag.Target = juicer.SuckInPosition;
            bunch.OnPointerUpEvent += GreenOnPointerUp;
        }
        juicer.OnJuiceComplete += JuicerOnOnJuiceComplete;
        this.AfterRealSeconds(SecondsBeforeLine, () => BasicDictor.SayPhrase(DictorPhrases.quib_hb71));
    }

    protected override void OnDestroy()
    {
        basket.Greens.ForEach(bunch => bunch.OnPointerUpEvent -= GreenOnPointerUp);
        juicer.OnJuiceComplete -= JuicerOnOnJuiceComplete;
    }

    void GreenOnPointerUp(Greens bunch, Vec2 at)
    {
        var gap = bunch.Node.Position - juicer.SuckInPosition.Position;
        // The reach is a square, not a circle, and its edge is outside: with 4, a gap of (3.9,
        // -3.9) is taken and (4, 0) is not.
        if (Math.Abs(gap.X) >= minDistanceToJuicer || Math.Abs(gap.Y) >= minDistanceToJuicer || juicer.IsWorking || isLock)
            return;
        isLock = true;
        bunch.DragNDrop2D.Interactable = false;
        bunch.DragNDrop2D.MoveToTarget();
        foreach (var fruit in bunch.AllGreens)
        {
            fruit.Node.TweenLocalMove(Vec2.Zero, FruitSettleSeconds);
            fruit.Node.TweenLocalRotate(0, FruitSettleSeconds);
        }
        bunch.OnMovementToTargetCompleted += OnGreenMovedInJuicer;
    }

    void OnGreenMovedInJuicer(Greens bunch)
    {
        isLock = false;
        bunch.OnMovementToTargetCompleted -= OnGreenMovedInJuicer;
        // As the juicer's child, the bunch shakes along with it.
        bunch.Node.SetParent(juicer.Node);
        bunch.ChangeSortingLayer(0);
        // Each call takes the next cup, so it may run no more than once a cup. DoJuice sets
        // IsWorking before it returns, which takes over from the lock released above.
        juicer.DoJuice(bunch, cupsOrderer.PrepareCupForJuice());
    }

    void JuicerOnOnJuiceComplete()
    {
        filledCupsCount++;
        // Checked before the first-cup line, so with a single cup the ending wins and that line is
        // not spoken.
        if (filledCupsCount >= cupsOrderer.CupsCount)
        {
            this.AfterRealSeconds(SecondsBeforeWellDone, () =>
            {
                wellDoneCanvas.PayAndShow(rewardService, Scenes.Juice);
            });
        }
        else if (filledCupsCount == 1)
        {
            BasicDictor.SayPhrase(DictorPhrases.quib_hb72);
        }
    }
}
