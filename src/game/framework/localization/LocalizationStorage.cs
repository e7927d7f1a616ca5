namespace QRV.Localization;

/// <summary>Holds the clips of the current language and those common to all languages, by name in any case.</summary>
public abstract class LocalizationStorage
{
    /// <summary>The content folder that holds a folder of clips for each language that ships, named by its code.</summary>
    protected const string ShippedClipsFolder = "sounds/clips/";

    static SafeEvent<Action<Languages.Language>>? languageLoaded;

    /// <summary>The language's clips are ready; its text may still be loading.</summary>
    public static event Action<Languages.Language> OnLanguageLoaded
    {
        add => languageLoaded += value;
        remove => languageLoaded -= value;
    }

    protected internal Dictionary<string, AudioClip> language_sounds { get; } = new(StringComparer.OrdinalIgnoreCase);

    protected internal Dictionary<string, AudioClip> nonlanguage_sounds { get; } = new(StringComparer.OrdinalIgnoreCase);

    protected Languages.Language loaded_lang { get; private set; }

    public abstract void InitLanguage();

    public abstract void InitLanguage(Languages.Language required_lang);

    public virtual Languages.Language GetLoadedLang() =>
        loaded_lang == Languages.Language.None ? Languages.DetectLanguage(checkAvailable: false) : loaded_lang;

    public virtual bool IsLanguageReady() => loaded_lang != Languages.Language.None;

    public virtual bool TryGetSoundLang(string name, out AudioClip? clip) => language_sounds.TryGetValue(name, out clip);

    /// <summary>While there are no common clips at all, a miss counts as success, so that it is not reported.</summary>
    public virtual bool TryGetSoundNonLang(string name, out AudioClip? clip) =>
        nonlanguage_sounds.TryGetValue(name, out clip) || nonlanguage_sounds.Count == 0;

    /// <summary>Puts the clips of a content folder in the dictionary.</summary>
    protected static void AddFolder(string folder, Dictionary<string, AudioClip> sounds)
    {
        foreach (var clip in AudioClip.LoadAll(folder))
            AddSound(clip, sounds);
    }

    /// <summary>Takes the clips of a language from the content folder, in place of those held.</summary>
    protected void ReadShippedLanguage(Languages.Language lang)
    {
        language_sounds.Clear();
        AddFolder(ShippedClipsFolder + LanguageCodes.Of(lang), language_sounds);
    }

    protected internal static void AddSound(AudioClip clip, Dictionary<string, AudioClip> dictionary)
    {
        try
        {
            dictionary.Add(clip.Name, clip);
        }
        catch (ArgumentException e)
        {
            QRVDebug.Localization.Exception($"Can't add sound [{clip.Name}]", e);
        }
    }

    protected void SetReadyLanguage(Languages.Language lang, bool save)
    {
        loaded_lang = lang;
        if (lang == Languages.Language.None)
            return;

        LocalizationManager.InitLanguageText(lang);
        if (save)
            Languages.SaveSetting(lang);

        languageLoaded?.Invoke(lang);
    }
}
