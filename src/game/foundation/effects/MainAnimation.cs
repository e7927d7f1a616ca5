namespace Game.MainMenu;

/// <summary>Makes a big button breathe: a few swells, a pause, and again.</summary>
public sealed class MainAnimation : Component
{
    public float targetScale = 1.2f;
    public float durationPulsation = 0.35f;
    public float durationDelay = 2;
    public int countPulsing = 3;
    public float hideDuration = 0.6f;
    public Curve? hideCurve;
    public bool startOnEnable = true;

    Sequence? pulsing;

    /// <summary>True once it has pulsed, also after it was stopped.</summary>
    public bool IsActive => pulsing is not null;

    public void StartPulsing() => pulsing = new Sequence()
        .Append(Node.TweenScale(targetScale, durationPulsation).SetLoops(2 * countPulsing, LoopType.Yoyo))
        .AppendInterval(durationDelay)
        .SetLoops(Tween.Endless)
        .SetTarget(this);

    public void StopPulsing() => pulsing.RewindAndKill();

    /// <summary>Shrinks the button away.</summary>
    public void OnClick()
    {
        StopPulsing();
        var shrinking = Node.TweenScale(0, hideDuration);
        if (hideCurve is not null)
            shrinking.SetEase(hideCurve);
    }

    protected override void OnEnable()
    {
        if (startOnEnable)
            StartPulsing();
    }

    protected override void OnDisable() => StopPulsing();
}
