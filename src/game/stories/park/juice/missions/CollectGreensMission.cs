/*
 * Opens the garden's bunches for dragging and moves each one let go near the basket into it.
 * Mission subscribes to the bunches, OnGreenPointerUp judges each release, and a delayed callback
 * shows the fruit in the basket and ends the step after the last. End is reached only from that
 * callback, so the list needs at least one bunch.
 */
namespace Stories.Childrens.Field.Juice.Missions;

/// <summary>The basket comes; each ripe bunch let go near it goes in, and the step is over when the garden is picked.</summary>
public sealed class CollectGreensMission : MissionBase
{
    const float SecondsBeforeLine = 0.5f;

    public required List<Greens> greensToCollect;
    public float minDistanceToBasket = 2;
    public required Basket basket;
    public float delayBeforePutInBasket = 0.3f;

    List<Greens> greensLeftToCollect = [];

    public List<Greens> GreensLeftToCollect => greensLeftToCollect;

    protected override void Mission()
    {
        basket.Show();
        // The same list, not a copy: a bunch removed later leaves greensToCollect too.
        greensLeftToCollect = greensToCollect;
        foreach (var bunch in greensLeftToCollect)
        {
            bunch.DragNDrop2D.Interactable = true;
            bunch.OnPointerUpEvent += OnGreenPointerUp;
        }
        this.AfterRealSeconds(SecondsBeforeLine, () => BasicDictor.SayPhrase(DictorPhrases.quib_hb70));
    }

    protected override void OnDisable() => greensLeftToCollect.ForEach(bunch => bunch.OnPointerUpEvent -= OnGreenPointerUp);

    void OnGreenPointerUp(Greens bunch, Vec2 at)
    {
        var gap = bunch.Node.Position - basket.Node.Position;
        if (Math.Abs(gap.X) >= minDistanceToBasket || Math.Abs(gap.Y) >= minDistanceToBasket)
            return;
        bunch.ResizeGreens(0);
        // Stops a second release during the delay, which would put the same bunch in twice.
        bunch.DragNDrop2D.Interactable = false;
        bunch.DragNDrop2D.MoveToTarget();
        this.AfterRealSeconds(delayBeforePutInBasket, () =>
        {
            basket.PutGreen(bunch.GreensType);
            greensLeftToCollect.Remove(bunch);
            bunch.OnPointerUpEvent -= OnGreenPointerUp;
            if (greensLeftToCollect.Count <= 0)
                End();
        });
    }
}
