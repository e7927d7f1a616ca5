namespace Game.Scripts.Game.Stories.Childrens.Boat.SeaBattle;

/// <summary>The bar's telling-off when a civilian ship goes down: it shakes and flashes red.</summary>
public sealed class ProgressionEffect : Component
{
    const float ShakeSeconds = 1, FlashSeconds = 0.3f;
    const int Flashes = 4;

    static readonly Vec2 ShakeStrength = (0, 3);
    /// <summary>The fill's own colours, untinted, which a flash cut short goes back to.</summary>
    static readonly Color Resting = Color.White;

    static readonly Color Red = Color.Hex(0xf2606b);

    public required UiRect progressBar;
    public required Image fillingProgress;

    Tween? coloring;
    Tween? shaking;

    public void StartEffect()
    {
        shaking?.Kill(complete: true);
        shaking = progressBar.Node.TweenShakePosition(ShakeSeconds, ShakeStrength, vibrato: 10, randomness: 90);
        if (coloring is { IsActive: true })
        {
            coloring.Kill();
            fillingProgress.Color = Resting;
        }
        coloring = fillingProgress.TweenColor(Red, FlashSeconds).SetEase(Ease.Linear).SetLoops(Flashes, LoopType.Yoyo);
    }
}
