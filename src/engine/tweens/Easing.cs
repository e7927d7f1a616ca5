namespace Bunting.Engine.Tweens;

/// <summary>The formulas behind <see cref="Ease"/>.</summary>
public static class Easing
{
    const float BackOvershoot = 1.70158f;
    const float ElasticPeriod = 0.3f;
    const int FormsPerFamily = 3;

    /// <summary>
    /// The progress at <paramref name="time"/> (0 to 1): exactly 0 at the start and 1 at the end.
    /// A flash ease goes there and back again <paramref name="flashes"/> times before it arrives.
    /// </summary>
    public static float Evaluate(this Ease ease, float time, int flashes = 0)
    {
        if (time <= 0 || time >= 1 || ease == Ease.Linear)
            return Math.Clamp(time, 0, 1);

        if (ease >= Ease.InFlash)
            time = 1 - MathF.Abs(time * (2 * flashes + 1) % 2 - 1);

        var form = (ease - Ease.InSine) % FormsPerFamily;
        var family = ease - form;
        return form switch
        {
            0 => In(family, time),
            1 => 1 - In(family, 1 - time),
            _ => time < 0.5f ? In(family, 2 * time) / 2 : 1 - In(family, 2 - 2 * time) / 2,
        };
    }

    static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad or Ease.InFlash => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / ElasticPeriod),
        Ease.InBack => t * t * ((BackOvershoot + 1) * t - BackOvershoot),
        _ => 1 - Bounce(1 - t),
    };

    // A drop and three rebounds, each a quarter as high as the one before.
    static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (peakAt, peak) = x switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return (x - peakAt) * (x - peakAt) + peak;
    }
}
