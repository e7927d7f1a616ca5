namespace Game.Stories.Childrens.Boat.WaterPistols.Octopus;

/// <summary>The amphora comes up over the rail from behind it, with the water cask beside it whose hose hangs over its mouth.</summary>
public sealed class AmphoraAnimation : Component
{
    const float Seconds = 0.5f;

    public required Node amphora;
    public required SortingGroup amphoraOrder;
    public int minOrder;
    public int maxOrder;

    /// <summary>Local heights: over the rail, where it stands, and behind the rail.</summary>
    public float amphoraTopPos = 1;
    public float amphoraShowPos;
    public float amphoraHidePos;

    public void Show() => new Sequence().SetTarget(this)
        .Append(amphora.TweenLocalMoveY(amphoraTopPos, Seconds).SetEase(Ease.OutCubic))
        .AppendCallback(() => amphoraOrder.SortingOrder = maxOrder)
        .Append(amphora.TweenLocalMoveY(amphoraShowPos, Seconds).SetEase(Ease.InCubic));

    public void Hide() => new Sequence().SetTarget(this)
        .Append(amphora.TweenLocalMoveY(amphoraTopPos, Seconds).SetEase(Ease.InCubic))
        .AppendCallback(() => amphoraOrder.SortingOrder = minOrder)
        .Append(amphora.TweenLocalMoveY(amphoraHidePos, Seconds).SetEase(Ease.OutCubic));

    protected override void Awake()
    {
        amphoraOrder.SortingOrder = minOrder;
        amphora.LocalPosition = amphora.LocalPosition.WithY(amphoraHidePos);
    }
}
