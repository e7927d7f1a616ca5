namespace Bunting.Game.Stories.Shared.Combo;

/// <summary>The combo meter on a canvas: a plate with the level's name and the combo, the time left, and the flourish.</summary>
public static class ComboMeterTemplate
{
    /// <summary>The text key of what the meter says between combos, which the counter asks for by the empty key.</summary>
    public const string IdleTextKey = "combo_idle";

    /// <summary>The text key of the word after the length of a finished combo.</summary>
    public const string ConclusionTextKey = "combo";

    const float NameSize = 38;
    const float ConclusionSize = 60;

    static readonly Vec2 MeterCorner = (-172, -66);
    static readonly Vec2 TextPlace = (37, 12);
    static readonly Vec2 TextBox = (184, 48);
    static readonly Vec2 TimePlace = (37, -24);
    static readonly Vec2 ConclusionPlace = (-150, -124);

    /// <summary>
    /// A meter at the top right unless placed elsewhere. Each level's <see cref="ComboSettings.comboName"/> is a text key.
    /// </summary>
    public static ComboCounter AddComboMeter(
        this SceneObject canvas, List<ComboSettings> levels, Anchor anchor = Anchor.TopRight, Vec2? at = null)
    {
        var plate = canvas.AddImage("ui/combo_meter", anchor, at ?? MeterCorner).PassThrough();
        var name = plate.AddLabel("", NameSize, at: TextPlace, size: TextBox).Outlined(Color.White);
        var slider = plate.AddSlider("ui/combo_time_track", "ui/combo_time_fill", handle: null, at: TimePlace);
        (slider.Interactable, slider.Node.Require<Image>().BlocksPointer) = (false, false);
        slider.fill!.Filled(1).PassThrough();

        var flourish = plate.AddLabel("", ConclusionSize, at: ConclusionPlace).Outlined(Palette.Sun);
        flourish.Wrap = false;
        return plate.Add(new ComboCounter
        {
            comboSettings = levels,
            comboText = Texts(name, [("", IdleTextKey), .. levels.Select(level => (level.comboName, level.comboName))]),
            conclusionText = Texts(flourish, [(ComboCounter.ConclusionKey, ConclusionTextKey)]),
            slider = slider,
        });
    }

    /// <summary>A label, and beside it a hidden label for each key that keeps the key's text in the current language.</summary>
    static LocalizedComboText Texts(Label shown, IEnumerable<(string Key, string TextKey)> keys)
    {
        var texts = shown.Node.Add(new LocalizedComboText { mainText = shown });
        foreach (var (key, textKey) in keys.DistinctBy(entry => entry.Key))
        {
            var hidden = shown.Node.Parent!.AddLabel("");
            hidden.Enabled = false;
            hidden.Node.Add(new LanguageTextKey { text_key = textKey });
            texts.localizeTexts.Add(new LocalizeText { key = key, text = hidden });
        }
        return texts;
    }
}
