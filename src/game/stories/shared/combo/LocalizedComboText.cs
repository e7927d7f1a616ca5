namespace Bunting.Game.Stories.Shared.Combo;

/// <summary>A label that shows a localized word beside a number, and can be coloured, faded and scaled.</summary>
public sealed class LocalizedComboText : Component
{
    public required Label mainText;
    public List<LocalizeText> localizeTexts = [];

    /// <summary>The localized word of the key, then the addition; or the other way round.</summary>
    public void SetComboText(string localized, string addition, bool revert)
    {
        if (localizeTexts.Find(entry => entry.key == localized) is not { } entry)
        {
            Log.Error($"has no text for the key \"{localized}\"", this);
            return;
        }
        var word = entry.text.Text;
        mainText.Text = revert ? addition + " " + word : word + " " + addition;
    }

    public void SetColor(Color color) => mainText.Color = color.WithAlpha(mainText.Alpha);

    public Tween Fade(float value, float duration) => mainText.TweenFade(value, duration);

    public Tween Scale(float scale, float duration) => mainText.Node.TweenScale(scale, duration);
}
