/*
 * Serves clips straight from the content folder, so a language is ready as soon as InitLanguage
 * returns. Common clips are read once, on construction.
 */
namespace QRV.Localization;

/// <summary>The clips that ship in the content folder.</summary>
public sealed class LocalizationResources : LocalizationStorage
{
    const string nonlanguage_path = ShippedClipsFolder + "common";

    public LocalizationResources() => AddFolder(nonlanguage_path, nonlanguage_sounds);

    public override void InitLanguage() => InitLanguage(Languages.DetectLanguage(checkAvailable: true));

    public override void InitLanguage(Languages.Language required_lang)
    {
        if (required_lang == loaded_lang)
            return;

        if (!Languages.IsAvailable(required_lang))
        {
            QRVDebug.Localization.Error($"Language are not available for project {required_lang}");
            // Announces the language already held again, leaving the saved setting alone; with
            // none held, nothing is announced.
            SetReadyLanguage(loaded_lang, save: false);
            return;
        }

        QRVDebug.Localization.Log($"Initialization resources for {required_lang}");
        // Clips come first, since listeners may ask for them when the language is announced.
        ReadShippedLanguage(required_lang);
        SetReadyLanguage(required_lang, save: true);
    }
}
