namespace Additions.TweenUtils;

/// <summary>Moves its node up and down for ever.</summary>
public class WaveMoving : Component
{
    /// <summary>The seconds that one way takes.</summary>
    public float speed;
    public float amplitude;
    public Ease ease = Ease.OutQuad;
    public float delay;

    protected override void Start() => this.DelayedCall(delay, () =>
        Node.TweenLocalMoveY(amplitude, speed).SetRelative().SetEase(ease).SetLoops(Tween.Endless, LoopType.Yoyo));
}
