/*
 * Looks the current language up in the list of pictures and hands the match to the subclass, which
 * puts it on its own component.
 */
namespace Additions.ImageLocalization;

/// <summary>Picks a picture by the current language, and again whenever that changes.</summary>
public abstract class LocalizedPicture : Component
{
    public required Sprite defaultSprite;
    public List<ImageTextLocalization> imageTextLocalization = [];

    /// <summary>
    /// The argument is ignored; it only lets the method serve as the OnLanguageLoaded handler.
    /// </summary>
    public void Refresh(Languages.Language language = default)
    {
        var current = Languages.GetLanguage();
        // The first entry that lists the language wins.
        Show(imageTextLocalization.Find(entry => entry.TextKeys.Contains(current))?.Sprite ?? defaultSprite);
    }

    protected override void OnEnable()
    {
        Refresh();
        LocalizationManager.OnLanguageLoaded += Refresh;
    }

    protected override void OnDisable() => LocalizationManager.OnLanguageLoaded -= Refresh;

    protected abstract void Show(Sprite sprite);
}
