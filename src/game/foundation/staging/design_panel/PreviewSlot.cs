namespace Bunting.Game.Foundation.Staging;

/// <summary>
/// What shows a choice in the scene, popping at each new one. It always pops from the scale it woke with, and a new pop
/// ends the one before, so that quick choices never leave it smaller or larger.
/// </summary>
public sealed class PreviewSlot : Component
{
    const float PopFrom = 0.8f;
    const float PopSeconds = 0.5f;
    const float ShakeSeconds = 0.2f;
    const float ShakeStrength = 0.1f;
    const float SettleSeconds = 0.1f;

    Tween? pop;

    /// <summary>The scale it rests at.</summary>
    public Vec2 Rest { get; private set; }

    /// <summary>Swells back from a little smaller, with a bounce.</summary>
    public void Pop()
    {
        Calm();
        Node.LocalScale = Rest * PopFrom;
        pop = Node.TweenScale(Rest, PopSeconds).SetEase(Ease.OutBounce);
    }

    /// <summary>Trembles a moment and settles.</summary>
    public void Shake()
    {
        Calm();
        pop = Tween.Shake(Node, () => Node.LocalScale, scale => Node.LocalScale = scale, ShakeSeconds, Vec2.One * ShakeStrength)
            .SetTarget(Node)
            .OnComplete(() => pop = Node.TweenScale(Rest, SettleSeconds));
    }

    protected override void Awake() => Rest = Node.LocalScale;

    // Only its own tween: the thing may be moving on a tween of its story's at the same time.
    void Calm()
    {
        pop.KillIfValid();
        Node.LocalScale = Rest;
    }
}
