/*
 * Runs each loop as a sequence of three steps: a wait while the press clip plays, the move along
 * the path, and a wait while the hand lets go. The ease and speed settings reach only the move, as
 * the waits are not paced.
 */
namespace QRV_Tutorials;

/// <summary>The hand presses, drags along a path and lets go. Killing a finite one completes it.</summary>
public sealed class DragNDrop : TutorialPrimitiveBase<DragNDrop>
{
    readonly Vec2[] path;
    readonly float duration;
    PathType type;
    /// <summary>
    /// True from the end of the press until the hand lets go, so that only a pause during the move
    /// is reported.
    /// </summary>
    bool isDragging;

    public DragNDrop(IReadOnlyList<Vec2> points, float duration, PathType type = PathType.CatmullRom)
        : base(points[0])
    {
        (path, this.duration, this.type) = ([.. points], duration, type);
        // A loop ends with the hand lifted, so the press animation has to be started again for the
        // next one. Registered here, it runs before step callbacks that callers add.
        OnStepComplete(DefineAnimation);
    }

    public DragNDrop(Vec2 start, Vec2 end, float duration)
        : this([start, end], duration)
    {
    }

    public DragNDrop(Node start, Node end, float duration, PathType type = PathType.CatmullRom)
        : this([start.Position, end.Position], duration, type)
    {
    }

    public DragNDrop(IEnumerable<Node> points, float duration, PathType type = PathType.CatmullRom)
        : this([.. points.Select(point => point.Position)], duration, type)
    {
    }

    protected override bool CanFollow => false;

    public DragNDrop SetPathType(PathType pathType) => With(() => type = pathType);

    public override void Pause()
    {
        // Checked before the tween is paused, since afterwards it no longer counts as playing and
        // the pause would go unreported.
        if (isDragging && Running is { IsPlaying: true })
            ReportPause();
        Running?.Pause();
        base.Pause();
    }

    protected override void DefineAnimation()
    {
        isDragging = false;
        Finger.SetAnimation(FingerAnimations.Tap_Down, FingerAnimations.Tap_Down_Idle);
    }

    /// <summary>
    /// The last wait clears its start callback, so letting go is not reported as another start.
    /// </summary>
    protected override Tween CreateTweens() => new Sequence()
        .Append(Reporting(Tween.Delay(FingerUtils.TAP_DOWN_ANIM_LENGTH, () => isDragging = true)))
        .Append(Paced(Finger.Node.TweenPath(path, duration, type)).OnComplete(LetGo))
        .Append(Reporting(Tween.Delay(FingerUtils.TAP_DOWN_ANIM_LENGTH)).OnStart(null));

    void LetGo()
    {
        isDragging = false;
        Finger.SetAnimation(FingerAnimations.Tap_Up, FingerAnimations.Idle);
    }
}
