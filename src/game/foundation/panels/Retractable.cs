namespace Additions.UI;

/// <summary>
/// Slides between a hidden and a shown position. Of overlapping slides the latest moves it; each reports its end.
/// </summary>
public abstract class Retractable : Component
{
    /// <summary>How long a panel takes to slide, unless its scene has a reason to differ.</summary>
    public const float SlideSeconds = 0.4f;

    public Ease ease = Ease.Linear;
    public Vec2 showPosition;
    public Vec2 hiddenPosition;

    int latestSlide;

    public event Action? OnPanelOpened;
    public event Action? OnPanelClosed;

    /// <summary>Whether the last slide asked for was <see cref="Show"/>.</summary>
    public bool IsShown { get; private set; }

    protected abstract Vec2 SlidingPosition { get; set; }

    public virtual void Show(float time)
    {
        IsShown = true;
        SlideTo(showPosition, time).OnComplete(() => OnPanelOpened?.Invoke());
    }

    public virtual void Hide(float time)
    {
        IsShown = false;
        SlideTo(hiddenPosition, time).OnComplete(() => OnPanelClosed?.Invoke());
    }

    public void CopyShowPosition() => showPosition = SlidingPosition;

    public void CopyHiddenPosition() => hiddenPosition = SlidingPosition;

    Tween SlideTo(Vec2 position, float time)
    {
        var slide = ++latestSlide;
        return Tween.To(this, () => SlidingPosition, MoveIfLatest, position, time).SetEase(ease);

        void MoveIfLatest(Vec2 value)
        {
            if (slide == latestSlide)
                SlidingPosition = value;
        }
    }
}
