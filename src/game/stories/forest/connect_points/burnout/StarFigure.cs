using Stories.Childrens.Field.ConnectPoints.Mission;

namespace Stories.Childrens.Field.ConnectPoints.Burnout;

/// <summary>
/// A picture with its stars and outline. The stars pop in, and are joined one after another in their order, each sending
/// its piece of outline to the magnifier; once the last is joined back to the first, the picture takes its own colours
/// and the stars and the line go.
/// </summary>
/// <remarks>
/// The stars' and the outline's places are compared as they are, and the magnifier travels the outline in the world, so a
/// figure stands where its own places are the world's.
/// </remarks>
public sealed class StarFigure : Component
{
    public required List<Star> stars;
    public required Outline outline;

    /// <summary>The figure's picture, shaded until the reveal gives it its own colours.</summary>
    public required SpriteRenderer picture;

    public float delayBeforePresentation = 0.3f;
    public float duration = 1.2f;

    Star? nextPoint;
    Star? prevPoint;
    bool isReadyToComplete;
    bool lockToSetReady;

    public static event Action<StarFigure>? OnAnyFigureComplete;

    /// <summary>The first star of a figure was joined: the choosing is over.</summary>
    public static event Action? OnFirstStarClicked;

    /// <summary>The reveal has begun to take the stars and the line away.</summary>
    public static event Action? OnReadyToComplete;

    public Star FirstPoint => stars[0];

    public Star? NextPoint => nextPoint;

    public Sprite? FigureSprite => picture.Sprite;

    public bool IsFirstClicked { get; private set; }

    public bool IsCompleted { get; private set; }

    public void SetActiveNextPoint(bool active)
    {
        if (active)
            nextPoint?.SetReadyToCollect(true);
        lockToSetReady = !active;
    }

    protected override void OnEnable()
    {
        Star.OnCollect += PointOnCollect;
        ConnectPointsMission.OnFinalAnimation += FinishAnimation;
    }

    protected override void OnDisable()
    {
        Star.OnCollect -= PointOnCollect;
        ConnectPointsMission.OnFinalAnimation -= FinishAnimation;
    }

    protected override void Start()
    {
        prevPoint = FirstPoint;
        PlayBeginAnimation();
    }

    /// <summary>The stars grow in one by one with a click each, a second in all, and then the first may be joined.</summary>
    void PlayBeginAnimation()
    {
        var sequence = new Sequence().SetTarget(Node);
        var each = 1f / stars.Count;
        foreach (var star in stars)
        {
            star.Node.LocalScale = Vec2.Zero;
            sequence.Append(star.Node.TweenScale(1, each)).AppendCallback(() => SoundsController.PlaySound(SoundNames.StarPop));
        }
        sequence.AppendCallback(() => FirstPoint.SetReadyToCollect(true));
    }

    void PointOnCollect(Star point)
    {
        if (!stars.Contains(point))
            return;
        if (!IsFirstClicked)
        {
            OnFirstStarClicked?.Invoke();
            IsFirstClicked = true;
        }
        ActivateNextPoint(point);
    }

    void ActivateNextPoint(Star collected)
    {
        if (prevPoint != collected)
        {
            if (prevPoint == FirstPoint)
                FirstPoint.SetNotClaimedState();
            outline.PathBetweenPoints(collected.Node.LocalPosition);
            prevPoint = collected;
        }

        if (isReadyToComplete)
        {
            outline.SetLoopedOutline();
            OnAnyFigureComplete?.Invoke(this);
            return;
        }

        nextPoint = stars.Find(star => !star.IsCollected);
        if (nextPoint is null)
        {
            FirstPoint.Reload();
            nextPoint = FirstPoint;
            isReadyToComplete = true;
        }
        if (lockToSetReady)
            nextPoint.Lock();
        else
            nextPoint.SetReadyToCollect(true);
    }

    /// <summary>The picture turns to its own colours while the stars shrink away and the line goes.</summary>
    void FinishAnimation()
    {
        var sequence = new Sequence().SetTarget(Node).AppendInterval(delayBeforePresentation);
        sequence.Append(picture.TweenColor(Color.White, duration));
        foreach (var star in stars)
            sequence.Join(star.Node.TweenScale(0, duration));
        sequence.Join(outline.DoClearColor(duration));
        sequence.AppendCallback(() =>
        {
            OnReadyToComplete?.Invoke();
            IsCompleted = true;
        });
    }
}
