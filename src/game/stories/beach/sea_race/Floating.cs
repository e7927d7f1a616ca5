namespace Game.Scripts.Game.Stories.Childrens.Beach.SeaShipRacing;

/// <summary>The swell under whatever floats: it rocks to one side and back, to the other and back, and bobs up and down.</summary>
public static class Floating
{
    const float ShortestBob = 0.5f, LongestBob = 1.5f;

    /// <summary>The angles and times are drawn once, so that each thing keeps a swing of its own for ever.</summary>
    public static Tween Rock(Node node, HoveringSettings settings)
    {
        float Swing() => Rng.Range(settings.MinDuration, settings.MaxDuration);
        float Lean() => Rng.Range(settings.MinRotateZ, settings.MaxRotateZ);
        return new Sequence()
            .Append(node.TweenLocalRotate(-Lean(), Swing()).SetEase(settings.MovingEase))
            .Append(node.TweenLocalRotate(0, Swing()).SetEase(Ease.Linear))
            .Append(node.TweenLocalRotate(Lean(), Swing()).SetEase(settings.MovingEase))
            .Append(node.TweenLocalRotate(0, Swing()).SetEase(Ease.Linear))
            .SetLoops(Tween.Endless)
            .SetTarget(node);
    }

    /// <summary>Dips by somewhere between the two depths and comes back up, for ever.</summary>
    public static Tween Bob(Node node, float shallowest, float deepest) =>
        node.TweenLocalMoveY(node.LocalPosition.Y - Rng.Range(shallowest, deepest), Rng.Range(ShortestBob, LongestBob))
            .SetEase(Ease.InOutSine)
            .SetLoops(Tween.Endless, LoopType.Yoyo)
            .SetTarget(node);
}
