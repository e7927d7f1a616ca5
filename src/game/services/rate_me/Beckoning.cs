namespace RateMePlugin;

/// <summary>The rate button's animator: while it is enabled the button swells and settles, again and again, to be pressed.</summary>
public sealed class Beckoning : Component
{
    const float Swell = 1.12f;
    const float HalfBeat = 0.45f;

    Tween? beat;

    protected override void OnEnable() =>
        beat = Node.TweenScale(Swell, HalfBeat).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetUnscaled();

    protected override void OnDisable()
    {
        beat.KillIfValid();
        beat = null;
        Node.LocalScale = Vec2.One;
    }
}
