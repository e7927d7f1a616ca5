using System.Globalization;

namespace Bunting.Game.Stories.Shared.Combo;

/// <summary>
/// Counts hits that follow one another in time. The level, named and coloured, grows with the combo and shortens the time a
/// hit keeps it alive; when that runs out a flourish shows how long the combo was.
/// </summary>
public sealed class ComboCounter : Component
{
    /// <summary>The key of the conclusion text's one entry.</summary>
    public const string ConclusionKey = "Combo";

    const float ShakeSeconds = 0.2f;
    const float ShakeStrength = 0.1f;
    const float SettleSeconds = 0.1f;
    const float ConclusionStartScale = 1.3f;
    const float ConclusionInSeconds = 0.4f;
    const float ConclusionOutSeconds = 1;
    const int ConclusionTilt = 15;
    const float SliderShownAbove = 0.02f;

    /// <summary>In growing <see cref="ComboSettings.maxComboValue"/>; the last also serves every longer combo.</summary>
    public required List<ComboSettings> comboSettings;

    /// <summary>Needs an entry for the empty key, shown between combos, and one for each level's name.</summary>
    public required LocalizedComboText comboText;

    /// <summary>Needs an entry for the key <see cref="ConclusionKey"/>.</summary>
    public required LocalizedComboText conclusionText;

    public required Slider slider;

    /// <summary>The full time of the slider, which each hit sets from its level.</summary>
    public float comboLifetime;

    public Curve? conclusionTextFade;

    float currentComboTime;
    int currentCombo;
    int bestSessionCombo;
    Sequence? conclusionSequence;

    public event Action? OnComboBreak;

    public int CurrentCombo => currentCombo;

    /// <summary>The best combo since the scene started, the one running included once it breaks.</summary>
    public int GetBestCombo() => bestSessionCombo;

    public void AddPoint()
    {
        currentCombo++;
        var level = DefineComboSettings(currentCombo);
        comboLifetime = currentComboTime = level.comboLifeTime;
        RefreshComboText(level);
    }

    /// <summary>The first level whose maximum the combo has not reached, else the last.</summary>
    public ComboSettings DefineComboSettings(int combo) =>
        comboSettings.Find(level => level.maxComboValue > combo) ?? comboSettings[^1];

    protected override void Awake()
    {
        if (comboSettings.Count == 0)
            Log.Error("has no combo levels", this);
        conclusionText.mainText.Alpha = 0;
        slider.Node.SetActive(false);
    }

    protected override void Start() => comboText.SetComboText("", "", false);

    protected override void Update()
    {
        if (currentCombo == 0)
            return;
        currentComboTime -= Clock.DeltaTime;
        if (currentComboTime <= 0)
        {
            SoundsController.PlaySound(SoundNames.ComboFinished);
            ResetCombo();
        }
        var left = Mathx.InverseLerp(0, comboLifetime, currentComboTime);
        slider.SetWithoutNotify(left);
        slider.Node.SetActive(left > SliderShownAbove);
    }

    void ResetCombo()
    {
        DisplayConclusion(currentCombo);
        bestSessionCombo = Math.Max(bestSessionCombo, currentCombo);
        (currentComboTime, currentCombo) = (0, 0);
        comboText.SetComboText("", "", false);
        OnComboBreak?.Invoke();
    }

    void RefreshComboText(ComboSettings level)
    {
        comboText.SetColor(level.textColor);
        comboText.SetComboText(level.comboName, currentCombo.ToString(CultureInfo.InvariantCulture), false);
        var label = comboText.mainText.Node;
        Tween.Shake(label, () => label.LocalScale, scale => label.LocalScale = scale, ShakeSeconds, Vec2.One * ShakeStrength)
            .SetTarget(label)
            .OnComplete(() => label.TweenScale(1, SettleSeconds));
    }

    void DisplayConclusion(int combo)
    {
        conclusionSequence?.Kill();
        var label = conclusionText.mainText.Node;
        label.LocalScale = Vec2.One * ConclusionStartScale;
        conclusionText.SetComboText(ConclusionKey, string.Format(CultureInfo.InvariantCulture, "x{0}!!", combo), true);
        label.LocalAngle = Rng.Range(-ConclusionTilt, ConclusionTilt);
        var fadeOut = conclusionText.Fade(0, ConclusionOutSeconds);
        if (conclusionTextFade is not null)
            fadeOut.SetEase(conclusionTextFade);
        conclusionSequence = new Sequence()
            .Append(conclusionText.Fade(1, ConclusionInSeconds))
            .Join(conclusionText.Scale(1, ConclusionInSeconds))
            .Append(fadeOut)
            .SetTarget(label);
    }
}
