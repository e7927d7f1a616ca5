/*
 * Fades a lantern's light and particles in, then keeps the glow alive with two endless loops, one
 * for its size and one for its alpha. LightTurnOn starts the fade, and StartLightning takes over
 * once it completes: it raises the event, sets lightIsOn and starts both loops. LightTurnOff goes
 * the opposite way and ends in EndLightning, which stops the loops. Both sequences are kept in
 * fields so that KillFlicker can reach them.
 */
namespace Stories.Childrens.Field.ChineseLanterns.Lanterning;

/// <summary>The glow of a lantern: it fades in, then breathes gently in size and brightness until it is put out.</summary>
public sealed class LanternLighting : Component
{
    public List<ParticleEmitter> lightParticles = [];
    public bool lightIsOn;
    public required SpriteRenderer mainLight;
    public Color colorLight = Palette.Sun;
    public float speedTurn = 1;

    /// <summary>Hundredths of the glow's size by which it breathes.</summary>
    public float scaleStrength = 10;
    public float minScaleDuration = 1;
    public float maxScaleDuration = 1.5f;
    public float visibleAlpha = 0.5f;
    /// <summary>
    /// Hundredths of visibleAlpha by which the brightness swings: at 10 and an alpha of 0.5 it
    /// stays between 0.45 and 0.55.
    /// </summary>
    public float alphaStrength = 10;
    public float minAlphaDuration = 1;
    public float maxAlphaDuration = 1.35f;

    Sequence? scalableSequence;
    Sequence? alfaSequence;

    public event Action? OnLightTurnOn;
    public event Action? OnLightTurnOff;

    public bool LightIsOn => lightIsOn;

    public void LightTurnOn(Action? callback)
    {
        if (lightIsOn)
            return;
        // The callback runs before the loops start, so at that moment lightIsOn is still false and
        // OnLightTurnOn has not been raised.
        mainLight.TweenFade(visibleAlpha, speedTurn).SetTarget(mainLight.Node).OnComplete(() =>
        {
            callback?.Invoke();
            StartLightning();
        });
        foreach (var particles in lightParticles)
        {
            particles.Node.SetActive(true);
            particles.Play();
        }
    }

    public void LightTurnOff(Action? callback)
    {
        if (!lightIsOn)
            return;
        // Cleared before the fade rather than after it, so that a second call during the fade
        // returns at the guard.
        lightIsOn = false;
        mainLight.TweenFade(0, speedTurn).SetTarget(mainLight.Node).OnComplete(() =>
        {
            callback?.Invoke();
            EndLightning();
        });
        foreach (var particles in lightParticles)
        {
            particles.Stop();
            particles.Node.SetActive(false);
        }
    }

    public void StartLightning()
    {
        OnLightTurnOn?.Invoke();
        lightIsOn = true;
        LightningScalable();
        LightningAlpha();
    }

    public void EndLightning()
    {
        OnLightTurnOff?.Invoke();
        lightIsOn = false;
        KillFlicker();
    }

    public void LightningScalable()
    {
        var glow = mainLight.Node;
        // The size at this moment is the rest to which each breath returns. From 1.35 with a
        // strength of 10, the glow shrinks to between 1.215 and 1.35, returns, grows to between
        // 1.35 and 1.485, and returns. The random sizes and times are drawn once, while the
        // sequence is built, so the loop repeats the same breath.
        var rest = glow.LocalScale;
        var (a, b) = (rest.X / 100 * scaleStrength, rest.Y / 100 * scaleStrength);
        scalableSequence = new Sequence()
            .Append(glow.TweenScale((Rng.Range(rest.X - a, rest.X), Rng.Range(rest.Y - b, rest.Y)), ScaleSeconds()))
            .Append(glow.TweenScale(rest, ScaleSeconds()))
            .Append(glow.TweenScale((Rng.Range(rest.X, rest.X + a), Rng.Range(rest.Y, rest.Y + b)), ScaleSeconds()))
            .Append(glow.TweenScale(rest, ScaleSeconds()))
            .SetLoops(Tween.Endless).SetTarget(glow);
    }

    public void LightningAlpha()
    {
        var (v, d) = (visibleAlpha, visibleAlpha / 100 * alphaStrength);
        alfaSequence = new Sequence()
            .Append(mainLight.TweenFade(Rng.Range(v - d, v), AlphaSeconds()))
            .Append(mainLight.TweenFade(v, AlphaSeconds()))
            .Append(mainLight.TweenFade(Rng.Range(v, v + d), AlphaSeconds()))
            .Append(mainLight.TweenFade(v, AlphaSeconds()))
            .SetLoops(Tween.Endless).SetTarget(mainLight.Node);
    }

    protected override void Awake()
    {
        mainLight.Color = colorLight.WithAlpha(0);
    }

    /// <summary>
    /// The loops have no end of their own, so they must be stopped here.
    /// </summary>
    protected override void OnDisable() => KillFlicker();

    float ScaleSeconds() => Rng.Range(minScaleDuration, maxScaleDuration);

    float AlphaSeconds() => Rng.Range(minAlphaDuration, maxAlphaDuration);

    // A killed flicker goes back to its start first, so that the glow keeps its size and brightness.
    void KillFlicker()
    {
        foreach (var flicker in new[] { scalableSequence, alfaSequence })
        {
            // A field is null before the first StartLightning and after a kill; the pattern skips
            // null too, so a repeated call does nothing.
            if (flicker is not { IsActive: true })
                continue;
            flicker.Rewind();
            flicker.Kill();
        }
        (scalableSequence, alfaSequence) = (null, null);
    }
}
