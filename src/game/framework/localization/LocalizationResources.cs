namespace QRV.Localization;

/// <summary>The clips that ship in the content folder.</summary>
public sealed class LocalizationResources : LocalizationStorage
{
    const string multilanguage_path = "sounds/clips/";
    const string nonlanguage_path = "sounds/clips/common";

    public LocalizationResources() => AddFolder(nonlanguage_path, nonlanguage_sounds);

    public override void InitLanguage() => InitLanguage(Languages.DetectLanguage(checkAvailable: true));

    public override void InitLanguage(Languages.Language required_lang)
    {
        if (required_lang == loaded_lang)
            return;

        if (!Languages.IsAvailable(required_lang))
        {
            QRVDebug.Localization.Error($"Language are not available for project {required_lang}");
            SetReadyLanguage(loaded_lang, save: false);
            return;
        }

        language_sounds.Clear();
        QRVDebug.Localization.Log($"Initialization resources for {required_lang}");
        AddFolder(multilanguage_path + LanguageCodes.Of(required_lang), language_sounds);
        SetReadyLanguage(required_lang, save: true);
    }

    static void AddFolder(string folder, Dictionary<string, AudioClip> sounds)
    {
        foreach (var clip in AudioClip.LoadAll(folder))
            AddSound(clip, sounds);
    }
}
