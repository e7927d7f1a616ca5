/*
 * Moves the amphora and the hose between a hidden and a shown pose in three tweens, one after
 * another. Show brings the amphora in before the hose, and Hide takes the hose away first, so the
 * hose moves only while the amphora stands in place. Awake sets the hidden pose that Show starts
 * from.
 */
namespace Game.Stories.Childrens.Boat.WaterPistols.Octopus;

/// <summary>The amphora comes up over the rail from behind it, and the hose comes down over its mouth.</summary>
public sealed class AmphoraAnimation : Component
{
    const float Seconds = 0.5f;

    public required Node amphora;
    public required Node hose;
    public required SortingGroup amphoraOrder;
    public required SortingGroup nozzleOrder;
    public int minOrder;
    public int maxOrder;

    /// <summary>Local heights: over the rail, where it stands, and behind the rail.</summary>
    public float amphoraTopPos = 1;
    public float amphoraShowPos;
    public float amphoraHidePos;
    public float hoseShowPos;
    public float hoseHidePos;

    /// <summary>
    /// The drawing order changes at the top of the rise, with the amphora over the rail, so that it
    /// passes from behind to in front without a visible jump. The nozzle goes one place higher to
    /// be drawn over the amphora.
    /// </summary>
    public void Show() => new Sequence().SetTarget(this)
        .Append(amphora.TweenLocalMoveY(amphoraTopPos, Seconds).SetEase(Ease.OutCubic))
        .AppendCallback(() => amphoraOrder.SortingOrder = maxOrder)
        .Append(amphora.TweenLocalMoveY(amphoraShowPos, Seconds).SetEase(Ease.InCubic))
        .AppendCallback(() => nozzleOrder.SortingOrder = maxOrder + 1)
        .Append(hose.TweenLocalMoveY(hoseShowPos, Seconds).SetEase(Ease.OutBack));

    public void Hide() => new Sequence().SetTarget(this)
        .Append(hose.TweenLocalMoveY(hoseHidePos, Seconds).SetEase(Ease.OutBack))
        .Append(amphora.TweenLocalMoveY(amphoraTopPos, Seconds).SetEase(Ease.InCubic))
        .AppendCallback(() => amphoraOrder.SortingOrder = minOrder)
        .Append(amphora.TweenLocalMoveY(amphoraHidePos, Seconds).SetEase(Ease.OutCubic));

    protected override void Awake()
    {
        amphoraOrder.SortingOrder = minOrder;
        nozzleOrder.SortingOrder = minOrder;
        amphora.LocalPosition = amphora.LocalPosition.WithY(amphoraHidePos);
        hose.LocalPosition = hose.LocalPosition.WithY(hoseHidePos);
    }
}
