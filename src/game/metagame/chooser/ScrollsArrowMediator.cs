/*
 * Connects the strip, the arrows and the drag as the scene starts. An arrow's click leads to
 * MoveLeft or MoveRight, whose start event locks the controls and whose stop event frees them.
 */
namespace Game.Scripts.Game.Stories.Childrens.ChooseLocation.Arrows;

/// <summary>Lets the arrows move the strip, and locks them and the drag while it moves.</summary>
public sealed class ScrollsArrowMediator : Component
{
    public required List<ScrollArrow> scrollArrows;

    LocationScrollRect strip = null!;
    ScrollDrag scrollDrag = null!;

    protected override void Start()
    {
        foreach (var arrow in scrollArrows)
        {
            // The arrows listen to the strip, so a move begun by one locks the other too.
            strip.OnMoveToIndexStarted += arrow.Deactivate;
            strip.OnMoveToIndexStopped += arrow.Activate;
            arrow.OnArrowSelected += ScrollingView;
        }
        // Deactivate also ends a drag in progress, which would otherwise keep setting tweens on
        // the strip.
        strip.OnMoveToIndexStarted += scrollDrag.Deactivate;
        strip.OnMoveToIndexStopped += scrollDrag.Activate;
    }

    [Quack]
    void Construct(LocationScrollRect locationScrollRect, ScrollDrag drag) => (strip, scrollDrag) = (locationScrollRect, drag);

    void ScrollingView(ArrowDirection direction)
    {
        if (direction == ArrowDirection.Right)
            strip.MoveRight();
        else
            strip.MoveLeft();
    }
}
