namespace Bunting.Game.Foundation.Rubbing;

/// <summary>
/// Cuts the finger's strokes out of a covering, measures how much is gone, and fades the rest once that is enough.
/// </summary>
public sealed class MaskCamera : Component
{
    const float LeastProgress = 1.01f;

    public required RubMask dust;

    /// <summary>The surface that can be rubbed; the covering itself unless set.</summary>
    public Renderer? box;

    /// <summary>The brush before its reduction, in pixels of the covering's mask.</summary>
    public Vec2 brushSize = new(160, 160);

    public float reductionFactor = 2.5f;
    public float percentToShow = 0.1f;
    public float showingImageDuration = 1;

    /// <summary>Seconds between measurements.</summary>
    public float fixedCheckProgress = 0.25f;

    Rect surface;
    Vec2? newHolePosition;
    bool imageShowingAnimation;
    bool isImageShown;
    float prevPercent;
    Routine? checking;

    public event Action? OnImageIsShowingAnimation;
    public event Action? OnImageIsShown;

    /// <summary>Whether the last measurement found more rubbed away than the one before.</summary>
    public bool IsProgress { get; private set; }

    public Renderer Box => box ?? dust;

    bool IsCovered => !isImageShown && !imageShowingAnimation;

    public MaskCamera Init()
    {
        surface = Box.Bounds;
        ClearHole();
        return this;
    }

    public MaskCamera Release()
    {
        imageShowingAnimation = isImageShown = false;
        return this;
    }

    public MaskCamera SetPercentToShow(float value)
    {
        percentToShow = value;
        return this;
    }

    public void Process(Vec2 touch)
    {
        ClearHole();
        if (imageShowingAnimation)
            FinishShowing();
        else if (!isImageShown && Pointer.Held && surface.Contains(touch))
            newHolePosition = (touch - surface.Min) * new Vec2(dust.MaskWidth / surface.Width, dust.MaskHeight / surface.Height);
    }

    public void ClearHole() => newHolePosition = null;

    public void StartFixedCheckProgress()
    {
        checking?.Stop();
        checking = StartRoutine(FixedCheckProgress());
    }

    public void StopFixedCheckProgress()
    {
        checking?.Stop();
        IsProgress = false;
    }

    protected override void LateUpdate()
    {
        if (IsCovered && newHolePosition is { } hole)
            dust.Rub(hole, brushSize / reductionFactor);
    }

    IEnumerator<Wait> FixedCheckProgress()
    {
        while (IsCovered)
        {
            Measure();
            yield return fixedCheckProgress > 0 ? Wait.Seconds(fixedCheckProgress) : Wait.PhysicsStep;
        }
    }

    void Measure()
    {
        var wiped = dust.RubbedShare;
        IsProgress = wiped > prevPercent * LeastProgress;
        if (IsProgress)
            prevPercent = wiped;
        if (wiped > 0 && wiped >= percentToShow)
            FadeImageAnimation();
    }

    void FadeImageAnimation()
    {
        (IsProgress, imageShowingAnimation) = (false, true);
        OnImageIsShowingAnimation?.Invoke();
        dust.TweenFade(0, showingImageDuration).OnComplete(FinishShowing);
    }

    void FinishShowing()
    {
        (imageShowingAnimation, isImageShown) = (false, true);
        OnImageIsShown?.Invoke();
    }
}
