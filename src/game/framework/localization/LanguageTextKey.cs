namespace QRV.Localization;

/// <summary>Keeps the label on its object in the current language.</summary>
public sealed class LanguageTextKey : Component
{
    public required string text_key;

    /// <summary>Shown when the key is missing. Left empty, it is the label's own text.</summary>
    public string defaultValue = "";

    protected override void OnEnable()
    {
        // The start scene is shown before any text is loaded; its labels wait.
        if (LocalizationManager.loaded_text_lang != Languages.Language.None)
            Refresh();
        LocalizationManager.OnTextLoaded += Refresh;
    }

    protected override void OnDisable() => LocalizationManager.OnTextLoaded -= Refresh;

    void Refresh()
    {
        var label = Node.Require<Label>();
        if (defaultValue.Length == 0)
            defaultValue = label.Text;
        label.Text = LocalizationManager.GetString(text_key, defaultValue);
    }
}
