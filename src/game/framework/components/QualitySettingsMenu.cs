/*
 * Keeps a pending level that the buttons move by one, while SetLevel clamps, shows and stores it.
 * Awake applies the saved level first, so that OnEnable starts from it; after that Quality.Level
 * is written only in OnDisable.
 */
namespace QRV;

/// <summary>Two buttons and a bar that choose the quality level, which takes effect when the menu closes.</summary>
public class QualitySettingsMenu : Component
{
    public const string settingLevelPref = "QualitySettingsLevel";

    public required Label levelName;
    public required UiRect fillProgress;
    public required PointerClickHandler increaseLevel;
    public required PointerClickHandler decreaseLevel;

    int targetLevel;

    public void SetLevel(int level)
    {
        // Clamping lets the buttons step blindly: decreasing at 0 asks for -1 and stays at 0.
        targetLevel = Math.Clamp(level, 0, Quality.Highest);
        // The cast avoids integer division: level 2 of a highest 5 fills 0.4 of the bar, not 0.
        fillProgress.AnchorMax = new Vec2((float)targetLevel / Quality.Highest, 1);
        levelName.Text = GetLevelName(targetLevel);
        Prefs.SetInt(settingLevelPref, targetLevel);
    }

    public void IncreaseLevel(PointerEvent data) => SetLevel(targetLevel + 1);

    public void DecreseLevel(PointerEvent data) => SetLevel(targetLevel - 1);

    protected virtual string GetLevelName(int level) => Quality.NameOf(level);

    protected override void Awake()
    {
        Quality.Level = Prefs.GetInt(settingLevelPref, Quality.Level);
        increaseLevel.OnClick(IncreaseLevel);
        decreaseLevel.OnClick(DecreseLevel);
    }

    protected override void OnEnable() => SetLevel(Quality.Level);

    protected override void OnDisable() => Quality.Level = targetLevel;
}
