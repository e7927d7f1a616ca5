namespace Bunting.Game.Foundation.Scores;

/// <summary>A counter whose icon pulses when its number changes; one pulse at a time.</summary>
public abstract class Indicator : Component
{
    public float scaleMultiplier = 1.05f;
    public float scaleDuration = 0.5f;

    Sequence? pulse;

    protected Vec2 StartScale { get; set; } = Vec2.One;

    protected void Pulse(Node icon)
    {
        if (pulse is { IsActive: true })
            return;

        // Out, not in and out: an ease that first backs away would shrink the icon before it swells.
        pulse = new Sequence()
            .Append(icon.TweenScale(StartScale * scaleMultiplier, scaleDuration).SetEase(Ease.OutBack))
            .Append(icon.TweenScale(StartScale, scaleDuration / 2).SetEase(Ease.Linear));
    }
}
