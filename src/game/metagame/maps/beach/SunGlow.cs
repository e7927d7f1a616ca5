namespace Bunting.Game.Metagame.Maps.Beach;

/// <summary>Lets the sun's glow swell and ebb, with a rest between two pulses.</summary>
public sealed class SunGlow : Component
{
    public required SpriteRenderer spriteRenderer;
    public float alpha;
    public float duration;
    public float delay;

    protected override void Start() => Pulse();

    void Pulse() => spriteRenderer.TweenFade(alpha, duration).SetEase(Ease.Linear).SetLoops(2, LoopType.Yoyo)
        .OnComplete(() => this.AfterRealSeconds(delay, Pulse));
}
