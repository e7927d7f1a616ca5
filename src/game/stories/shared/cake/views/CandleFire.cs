/*
 * Plays a candle's flame: AllowFire starts a flicker that begins again with new random values each
 * time it completes, until DisallowFire kills it. Both forms of OnBlowFire lay a bend over the
 * flicker through Bend, and the one with a delay also ends in DisallowFire, which releases the
 * smoke and hides the node. The running tweens are kept in fields so that going out can stop them.
 */
namespace Game.Stories.CookingCake.Cakes;

/// <summary>A flame that flickers, bends in a breath and goes out. The flicker scales its picture, the breath its node.</summary>
public sealed class CandleFire : Component
{
    public required SpriteRenderer sr;
    public required CandleFireSmoke candleFireSmoke;
    public required Fire fireAnimSettings;

    Tween? flicker;
    Tween? blow;
    Vec2? baseScale;

    public sealed record Fire(
        float MinScaleXPercent, float MaxScaleXPercent, float MinScaleYPercent, float MaxScaleYPercent,
        float MinDuration, float MaxDuration, float MinBlowEuler, float MaxBlowEuler);

    public void AllowFire()
    {
        var fire = fireAnimSettings;
        // The first call keeps the resting scale and later targets are measured from it; measured
        // from the present scale, the flame would drift in size.
        var size = baseScale ??= sr.Node.LocalScale;
        sr.FlipX = Rng.Range(0, 2) == 1;
        // The minimum is a shrink below rest: with 10 and 20, a resting width of 2 goes to between
        // 1.8 and 2.4.
        var x = size.X * (1 + Rng.Range(-fire.MinScaleXPercent, fire.MaxScaleXPercent) / 100);
        var y = size.Y * (1 + Rng.Range(-fire.MinScaleYPercent, fire.MaxScaleYPercent) / 100);
        flicker.KillIfValid();
        flicker = new Sequence()
            .Append(sr.Node.TweenScaleX(x, Rng.Range(fire.MinDuration, fire.MaxDuration)).SetEase(Ease.InSine))
            .Join(sr.Node.TweenScaleY(y, Rng.Range(fire.MinDuration, fire.MaxDuration)).SetEase(Ease.InSine))
            .SetTarget(this)
            .OnComplete(AllowFire);
    }

    /// <summary>Bends the flame, which survives.</summary>
    public void OnBlowFire(float duration) => Bend(duration, duration / Rng.Range(1, 2.5f));

    /// <summary>Bends the flame, then shrinks it over <paramref name="delay"/> seconds and puts it out.</summary>
    public void OnBlowFire(float duration, float delay)
    {
        // With a duration of 1.4 and a divisor of 1.4 the bend peaks at 1 second; a delay of 0.5
        // then shrinks the flame while it straightens, and puts it out at 1.5.
        var bendTime = duration / Rng.Range(1, 1.75f);
        Bend(duration, bendTime)
            .Insert(bendTime, Node.TweenScale(0, delay).SetEase(Ease.InOutSine))
            .InsertCallback(bendTime + delay, DisallowFire);
    }

    public void DisallowFire()
    {
        // Left running, the flicker would call AllowFire again on completing.
        flicker.KillIfValid();
        blow.KillIfValid();
        candleFireSmoke.AllowSmoke();
        SoundsController.PlaySound(SoundNames.CandleGoesOut);
        Node.SetActive(false);
    }

    /// <summary>
    /// What bendTime leaves of the duration is the time for straightening, so it must not exceed
    /// the duration.
    /// </summary>
    Sequence Bend(float duration, float bendTime)
    {
        var angle = Rng.Range(fireAnimSettings.MinBlowEuler, fireAnimSettings.MaxBlowEuler);
        var bend = new Sequence()
            .Append(Node.TweenLocalRotate(angle, bendTime).SetEase(Ease.InSine))
            .Append(Node.TweenLocalRotate(0, duration - bendTime).SetEase(Ease.OutSine));
        blow = bend.SetTarget(this);
        return bend;
    }
}
