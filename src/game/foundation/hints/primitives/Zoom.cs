namespace QRV_Tutorials;

/// <summary>The hand spreads or pinches at a point.</summary>
public sealed class Zoom : TutorialPrimitiveBase<Zoom>
{
    readonly ZoomType type;

    public Zoom(Vec2 point, ZoomType type)
        : base(point)
    {
        this.type = type;
        OnStepComplete(() => Log.Info("Step Complete"));
    }

    public Zoom(Node at, ZoomType type)
        : this(at.Position, type)
    {
    }

    /// <summary>Puts the hand under a node when the gesture starts.</summary>
    public override Zoom SetParent(Node parent) => OnStart(() => Finger.SetParent(parent.OrNull()));

    protected override void DefineAnimation() => Finger.SetAnimation($"Zoom_{type}", loop: true);

    protected override Tween CreateTweens() => Timing(FingerUtils.ZOOM_ANIM_LENGTH);
}
