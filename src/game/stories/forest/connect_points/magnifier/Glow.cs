namespace Stories.Childrens.Field.ConnectPoints.Burnout.Magnifier;

/// <summary>The hot spot under the glass, which flickers while it burns.</summary>
public sealed class Glow : Component
{
    const float DurationOfShowHide = 1;

    public required SpriteRenderer glowSprite;
    public float minFade = 0.7f;
    public float maxFade = 1;

    public void Show()
    {
        Node.SetActive(true);
        Fade(1, DurationOfShowHide);
    }

    public void Hide()
    {
        Node.SetActive(false);
        Fade(0, DurationOfShowHide);
    }

    /// <summary>Dims to a random brightness and back, over that many seconds each way.</summary>
    public void FadingAnimate(float seconds) =>
        Fade(Rng.Range(minFade, maxFade), seconds).SetEase(Ease.Linear).SetLoops(2, LoopType.Yoyo);

    protected override void OnEnable() => StarFigure.OnReadyToComplete += Hide;

    protected override void OnDisable() => StarFigure.OnReadyToComplete -= Hide;

    Tween Fade(float alpha, float seconds)
    {
        glowSprite.Node.KillTweens();
        return glowSprite.TweenFade(alpha, seconds);
    }
}
