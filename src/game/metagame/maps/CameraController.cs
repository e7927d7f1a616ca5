using Bunting.Game.Foundation.Cameras;
using Bunting.Game.Foundation.Curves;

namespace Game.Scripts.Game.Stories.Childrens.Field.FieldMap;

/// <summary>Moves and zooms a scene's camera. Requests chain, and the next one to end runs the waiting callbacks.</summary>
public sealed class CameraController : Component
{
    public required Camera cam;

    /// <summary>The seconds that every plain move and zoom takes.</summary>
    public float defaultSpeed = 1.5f;

    Tween? moveTween;
    Action? moveCompleted;
    float progress;

    public CameraController OnMoveComplete(Action callback)
    {
        moveCompleted += callback;
        return this;
    }

    /// <summary>
    /// Moves and zooms at an even pace, over <see cref="defaultSpeed"/>. Given figures, it settles on the size nearest to the
    /// wanted one at which each is whole or out of sight, and no head is under the back button, but never larger than the
    /// largest, beyond which the view would run past the backdrop; on the way, a figure that the view would cut fades out
    /// until it is framed again.
    /// </summary>
    public CameraController MoveTo(
        Vec2 target, float orthoSize, IEnumerable<Renderer>? keepWhole = null, float largest = float.PositiveInfinity)
    {
        List<Renderer>? figures = keepWhole?.ToList();
        if (figures != null)
        {
            orthoSize = Framing.SizeThatFrames(
                target, orthoSize, cam.Aspect, figures.Select(figure => figure.Bounds), largest);
        }
        var guard = Guard(figures, target, orthoSize);
        new Sequence()
            .Append(cam.Node.TweenMove(target, defaultSpeed).SetEase(Ease.Linear))
            .Join(cam.TweenSize(orthoSize, defaultSpeed).SetEase(Ease.Linear))
            .OnComplete(() => Complete(guard));
        return this;
    }

    /// <summary>Zooms over <see cref="defaultSpeed"/>.</summary>
    public CameraController SetOrthoSize(float size, Ease functionOfMove = Ease.Linear)
    {
        moveTween = cam.TweenSize(size, defaultSpeed).SetEase(functionOfMove).OnComplete(Complete);
        return this;
    }

    public CameraController SetPosition(Vec2 position, float orthoSize)
    {
        (cam.Node.Position, cam.Size) = (position, orthoSize);
        return this;
    }

    /// <summary>The scene's one flight along a curve, at a speed in curves a second.</summary>
    public CameraController MoveToPath(BezierCurve bezierCurve, float orthoSize, float cameraSpeed, Ease functionOfMove)
    {
        moveTween.KillIfValid();
        Tween.To(this, () => progress, value => Node.Position = bezierCurve.GetPointAt(progress = value), 1, cameraSpeed)
            .SetSpeedBased().SetEase(functionOfMove).OnComplete(Complete);
        moveTween = cam.TweenSize(orthoSize, defaultSpeed).SetEase(Ease.Linear);
        return this;
    }

    /// <summary>Flies straight from point to point, zooming all the way; given figures, each is whole or hidden on the way.</summary>
    public CameraController MoveToPath(
        IEnumerable<Node> target, float orthoSize, float seconds, Ease functionOfMove, IEnumerable<Renderer>? keepWhole = null)
    {
        List<Vec2> points = [.. target.Select(point => point.LocalPosition)];
        var guard = Guard(keepWhole?.ToList(), points[^1], orthoSize);
        new Sequence()
            .Append(cam.Node.TweenPath(points, seconds).SetEase(functionOfMove))
            .Join(cam.TweenSize(orthoSize, seconds).SetEase(functionOfMove))
            .OnComplete(() => Complete(guard));
        return this;
    }

    /// <summary>The guard that hides whichever of the figures the move would cut, on the way to a view.</summary>
    FramingGuard Guard(List<Renderer>? figures, Vec2 target, float size)
    {
        var guard = Node.Get<FramingGuard>() ?? Node.Add(new FramingGuard { camera = cam });
        guard.Enabled = figures != null;
        (guard.figures, guard.destination) = (figures ?? [], Rect.FromCenter(target, (2 * size * cam.Aspect, 2 * size)));
        return guard;
    }

    void Complete(FramingGuard guard)
    {
        guard.Enabled = false;
        Complete();
    }

    // Taken first, so that a callback may register the one for the move it starts.
    void Complete()
    {
        (var callbacks, moveCompleted) = (moveCompleted, null);
        callbacks?.Invoke();
    }
}
