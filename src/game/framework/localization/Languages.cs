/*
 * Answers which languages the project offers and picks the one to start with. DetectLanguage
 * combines the saved setting, the device locale, a related language and the main language, in that
 * order. Changes go through LocalizationManager to the voice storage, which calls SaveSetting once
 * the language is ready, so the next start finds it. The language list comes from QRVSettings, and
 * the change event is the one LocalizationStorage holds.
 */
namespace QRV.Localization;

/// <summary>The project's languages, and the choice among them from the saved setting and the device.</summary>
public static partial class Languages
{
    public const string settings_lang_pref = "CurrentLanguage";

    public static event Action<Language> OnLangChange
    {
        add => LocalizationStorage.OnLanguageLoaded += value;
        remove => LocalizationStorage.OnLanguageLoaded -= value;
    }

    public static Language[] available_languages => QRVSettings.settings.available_languages;

    public static bool IsAvailable(Language lang) => available_languages.Contains(lang);

    public static bool IsLocalStorage(Language lang) => IndexOfLocalStorage(lang) >= 0;

    /// <summary>
    /// None gives -1 even if the settings list contains it.
    /// </summary>
    public static int IndexOfLocalStorage(Language lang) =>
        lang == Language.None ? -1 : Array.IndexOf(QRVSettings.settings.localized_local_storage, lang);

    public static Language GetLanguage() => LocalizationManager.GetLanguage();

    public static string GetLanguageName() => GetLanguage().ToString();

    /// <summary>Chooses between the two forms of a built-in text.</summary>
    public static string RussianOr(string russian, string english) => GetLanguage() == Language.Russian ? russian : english;

    /// <summary>
    /// English also answers for an empty list, so the first element is read only when there is one.
    /// </summary>
    public static Language GetMainLanguage() =>
        available_languages.Length == 0 || IsAvailable(Language.English) ? Language.English : available_languages[0];

    /// <summary>
    /// Wraps round at the end: with three languages, index 2 leads to (2 + 1) % 3 = 0. A current
    /// language outside the list is returned unchanged, which also avoids a remainder by zero.
    /// </summary>
    public static Language GetNextLanguage()
    {
        var current = GetLanguage();
        var index = Array.IndexOf(available_languages, current);
        return index < 0 ? current : available_languages[(index + 1) % available_languages.Length];
    }

    public static Language GetSystemLanguage()
    {
        var language = GetOSLanguage();
        QRVDebug.Localization.Log($"Device language is {language}");
        return language;
    }

    /// <summary>
    /// With checkAvailable false the device language is returned even if the project lacks it. With
    /// true, a Ukrainian device gets Russian if that is offered, and otherwise the main language.
    /// </summary>
    public static Language DetectLanguage(bool checkAvailable)
    {
        var saved = (Language)Prefs.GetInt(settings_lang_pref);
        if (saved != Language.None && IsAvailable(saved))
            return saved;

        var language = GetSystemLanguage();
        if (!checkAvailable || IsAvailable(language))
            return language;

        var substitute = GetOverrideLanguage(language);
        return IsAvailable(substitute) ? substitute : GetMainLanguage();
    }

    public static Language GetOverrideLanguage(Language target) =>
        target is Language.Belarusian or Language.Latvian or Language.Lithuanian or Language.Ukrainian
            ? Language.Russian
            : target;

    /// <summary>
    /// Goes by the device locale, not by the language chosen in the game.
    /// </summary>
    public static bool IsMuslim() =>
        GetOSLanguage() is Language.Arabic or Language.Indonesian or Language.Turkish or Language.Kazakh;

    public static void SetLanguage(Language lang)
    {
        QRVDebug.Localization.Log($"SetLanguage: {lang}");
        LocalizationManager.SetLanguage(lang);
    }

    /// <summary>
    /// The name must match the enum name exactly, case included; an unknown one finds None and
    /// changes nothing.
    /// </summary>
    public static void SetLanguageByName(string lname)
    {
        var language = Array.Find(available_languages, language => language.ToString() == lname);
        if (language != Language.None)
            SetLanguage(language);
    }

    /// <summary>
    /// The enum's number is what gets stored, so renumbering Language would change the meaning of
    /// settings already saved.
    /// </summary>
    public static void SaveSetting(Language lang)
    {
        Prefs.SetInt(settings_lang_pref, (int)lang);
        NextFrameCall.SavePrefs();
    }

    /// <summary>
    /// Catalan counts as Spanish for every caller, and an unknown locale as English on Android
    /// only; elsewhere it stays None.
    /// </summary>
    static Language GetOSLanguage() => LanguageCodes.Parse(Runtime.Platform.Language) switch
    {
        Language.Catalan => Language.Spanish,
        Language.None when Runtime.Platform.Kind == PlatformKind.Android => Language.English,
        var language => language,
    };
}
