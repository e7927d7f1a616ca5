/*
 * Joins the two halves of localisation: clips, which the storage holds, and texts, which are
 * loaded separately. Initialize hands over a storage and has it choose a language; once the clips
 * are ready, the storage calls InitLanguageText, which starts a text request. The answer comes
 * back to ResultLoadTextHandler, which swaps the text in and raises OnTextLoaded. Until then
 * GetString returns its default or the texts of the language before.
 */
namespace QRV.Localization;

/// <summary>The current language's texts by key and clips by name.</summary>
public static class LocalizationManager
{
    const string earlyTryMessage =
        "Resources are still being analyzed. Everything should be ready during the transition from the initialization scene.";

    static LocalizationText? localization_text;
    static LocalizationStorage? storage;
    /// <summary>
    /// The latest text request, kept so that a newer one can cancel it.
    /// </summary>
    static LoadableLangText? request;
    static SafeEvent<Action>? textLoaded;

    public static event Action<Languages.Language> OnLanguageLoaded
    {
        add => LocalizationStorage.OnLanguageLoaded += value;
        remove => LocalizationStorage.OnLanguageLoaded -= value;
    }

    /// <summary>A language's text has arrived, which may be well after <see cref="OnLanguageLoaded"/>.</summary>
    public static event Action OnTextLoaded
    {
        add => textLoaded += value;
        remove => textLoaded -= value;
    }

    /// <summary>The voice storage in use, or null before start-up.</summary>
    public static LocalizationStorage? Storage => storage;

    /// <summary>
    /// None until a first text has arrived; it can differ from GetLanguage while a text is loading
    /// or after a load has failed.
    /// </summary>
    public static Languages.Language loaded_text_lang => localization_text?.loaded_lang ?? Languages.Language.None;

    public static void Initialize(LocalizationStorage storage_handler, Languages.Language target)
    {
        // Assigned before the language is initialised, because listeners called during that step
        // may already ask this class for the language or a clip.
        storage = storage_handler;
        if (target == Languages.Language.None)
            storage.InitLanguage();
        else
            storage.InitLanguage(target);
    }

    /// <summary>
    /// Does nothing before Initialize.
    /// </summary>
    public static void SetLanguage(Languages.Language lang) => storage?.InitLanguage(lang);

    /// <summary>
    /// Without a storage the language is detected anew on each call, and may be one the project
    /// does not offer.
    /// </summary>
    public static Languages.Language GetLanguage() => storage?.GetLoadedLang() ?? Languages.DetectLanguage(checkAvailable: false);

    public static string GetString(string key, string defValue = LocalizationText.empty)
    {
        if (localization_text is not null)
            return localization_text[key, defValue];

        // With the format set to none no text is ever requested, so the default is the normal
        // answer and not worth an error.
        if (QRVSettings.settings.locale_text_format != TextFormat.none)
            QRVDebug.Localization.Error($"You try to get the string [{key}] early. {earlyTryMessage}");

        return defValue;
    }

    public static AudioClip? GetSound(string name)
    {
        if (storage is null)
        {
            QRVDebug.Localization.Error($"You try to get the AudioClip [{name}] early. {earlyTryMessage}");
            return null;
        }

        // The language's own clip wins over a common one of the same name. When there are no
        // common clips at all the second lookup succeeds with a null clip, so null can be returned
        // without an error.
        if (!storage.TryGetSoundLang(name, out var clip) && !storage.TryGetSoundNonLang(name, out clip))
            QRVDebug.Localization.Error($"Sound [{name}] not found!");

        return clip;
    }

    /// <summary>As <see cref="GetSound"/>, but a missing clip is none rather than an error.</summary>
    public static AudioClip? FindSound(string name) =>
        storage is not null && (storage.TryGetSoundLang(name, out var clip) || storage.TryGetSoundNonLang(name, out clip))
            ? clip
            : null;

    public static void AddSound(AudioClip? clip, bool multilanguage)
    {
        if (clip is null)
            QRVDebug.Localization.Error("You try to add the NULL AudioClip");
        else if (storage is null)
            QRVDebug.Localization.Error($"You try to add the AudioClip [{clip.Name}] early. {earlyTryMessage}");
        else
            LocalizationStorage.AddSound(clip, multilanguage ? storage.language_sounds : storage.nonlanguage_sounds);
    }

    public static string FileExtension(TextFormat format) => format switch
    {
        TextFormat.JsonSingleRoot or TextFormat.JsonSeveralRoot => ".json",
        TextFormat.XmlSingleRoot or TextFormat.XmlSeveralRoot => ".xml",
        _ => "",
    };

    public static void InitLanguageText(Languages.Language lang)
    {
        // A slow download for the language chosen before must not replace the text of this one.
        request?.Dispose();
        var settings = QRVSettings.settings;
        // A language whose text is already held is not loaded again, and OnTextLoaded is not
        // raised for it.
        if (settings.locale_text_format != TextFormat.none && loaded_text_lang != lang)
        {
            request = new LoadableLangText(
                settings.localized_text_path, settings.locale_text_format, ResultLoadTextHandler, lang);
            request.LoadOnZeroScene();
        }
    }

    /// <summary>
    /// On failure the old text stays in place and the main language is requested instead. If the
    /// main language itself fails, nothing more is requested, which ends the chain.
    /// </summary>
    public static void ResultLoadTextHandler(LocalizationText? result, bool successfully, Languages.Language lang)
    {
        if (successfully && result is not null)
        {
            // Set before the event, so that listeners reading loaded_text_lang see the new
            // language.
            result.loaded_lang = lang;
            localization_text = result;
            textLoaded?.Invoke();
            return;
        }

        if (lang != Languages.GetMainLanguage())
            InitLanguageText(Languages.GetMainLanguage());

        QRVDebug.Localization.Warning($"Text file for {lang} not found !");
    }
}
