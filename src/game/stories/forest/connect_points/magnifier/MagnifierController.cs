using Stories.Childrens.Field.ConnectPoints.Sounds;

namespace Stories.Childrens.Field.ConnectPoints.Burnout.Magnifier;

/// <summary>
/// The burning glass: it flies to the first star, then travels each piece of outline it is given at an even speed, with a
/// glow under it, a burnt trail and sparks, and goes when the figure is revealed.
/// </summary>
public sealed class MagnifierController : Component
{
    public required Magnifier magnifier;
    public required Glow glow;
    public required TrailController trailController;

    /// <summary>The speed along the outline, in units a second; also how long the glow takes to flicker.</summary>
    public float timeToDraw = 2;

    ConnectPointsSoundManager sounds = null!;
    Tween? moveTween;
    readonly List<Vec2> path = [];

    /// <summary>The entries of the path already reached, or -1 before the first move.</summary>
    int currentIndex = -1;

    public event Action<Vec2, Node>? OnStartFollow;
    public event Action? OnMoveComplete;

    [Quack]
    void Construct(ConnectPointsSoundManager soundManager) => sounds = soundManager;

    protected override void OnEnable()
    {
        Outline.OnOutlineAdded += MoveMagnifier;
        StarFigure.OnReadyToComplete += Hide;
    }

    protected override void OnDisable()
    {
        Outline.OnOutlineAdded -= MoveMagnifier;
        StarFigure.OnReadyToComplete -= Hide;
    }

    protected override void Start() => glow.Hide();

    /// <summary>Flies to the place, growing from nothing if asked, then lights the glow and the trail.</summary>
    public void SetPosition(Vec2 position, float duration, bool scaleToDefaultScale, Action? onComplete)
    {
        var glass = magnifier.Node;
        glass.SetActive(true);
        var sequence = new Sequence().SetTarget(glass).Append(glass.TweenMove(position, duration));
        if (scaleToDefaultScale)
        {
            glass.LocalScale = Vec2.Zero;
            sequence.Join(glass.TweenScale(1, duration));
        }
        sequence.AppendCallback(() =>
        {
            glow.Show();
            trailController.Enable();
            onComplete?.Invoke();
        });
    }

    /// <summary>Goes on from where it is through what is left of the path, and then the new piece.</summary>
    public void MoveMagnifier(Vec2[] points)
    {
        if (currentIndex != -1)
            path.RemoveRange(0, Math.Min(currentIndex, path.Count));
        path.AddRange(points);
        currentIndex = 0;
        moveTween.KillIfValid();

        var glass = magnifier.Node;

        // The route counts its start as waypoint 0 only when it has to add it: a path that begins where the glass stands
        // numbers its own first entry 0, and that entry is then already reached.
        var startsHere = path.Count > 0 && path[0] == glass.Position;
        moveTween = glass.TweenPath(path, timeToDraw, PathType.Linear)
            .SetSpeedBased()
            .SetEase(Ease.Linear)
            .OnWaypoint(index => currentIndex = startsHere ? index + 1 : index)
            .OnStart(sounds.PlayTreePainting)
            .OnComplete(() =>
            {
                sounds.PauseTreePainting();
                OnMoveComplete?.Invoke();
            });
        glow.FadingAnimate(timeToDraw);
        OnStartFollow?.Invoke(glass.Position, glass);
    }

    /// <summary>The glass shrinks away and its trail goes.</summary>
    public void Hide()
    {
        magnifier.Hide();
        trailController.Disable();
    }
}
