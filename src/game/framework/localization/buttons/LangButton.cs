/*
 * Keeps a flag image and an optional caption in step with the current language. Awake turns the
 * assigned pictures into a lookup by language, which Show then reads. While enabled, the component
 * listens to OnLangChange, so a change redraws it without polling.
 */
using static QRV.Localization.Languages;

namespace QRV.Localization;

/// <summary>Shows the current language as a flag on its image, and as a caption when it has one.</summary>
public sealed class LangButton : Component
{
    /// <summary>The flags; each picture is named after its language.</summary>
    public Sprite?[] lang_array = [];

    /// <summary>What is hidden when there is no language to choose.</summary>
    public Node? parentSettings;

    public Label? language_text;

    /// <summary>
    /// Filled once in Awake; a later picture for the same language replaces the earlier one.
    /// </summary>
    readonly Dictionary<Language, Sprite> lang_icons = [];

    /// <summary>
    /// Languages without a case get the English form, such as "Language: English".
    /// </summary>
    public static string GetLangText(Language lang) => lang switch
    {
        Language.Belarusian => "Мова: Беларуская",
        Language.Catalan => "Idioma: català",
        Language.Chinese => "语言中文",
        Language.Czech => "Jazyk: čeština",
        Language.Danish => "Sprog: dansk",
        Language.Dutch => "Taal: Nederlands",
        Language.Finnish => "Suomalainen",
        Language.French => "Langue: Française",
        Language.German => "Sprache: Deutsche",
        Language.Greek => "ελληνική γλώσσα",
        Language.Indonesian => "Bahasa: Indonesia",
        Language.Italian => "lingua italiana",
        Language.Japanese => "日本語",
        Language.Korean => "언어 한국어",
        Language.Norwegian => "Norsk språk",
        Language.Polish => "Język: Polski",
        Language.Portuguese => "Idioma: Portugues",
        Language.Romanian => "limba română",
        Language.Russian => "Язык: Русский",
        Language.Spanish => "Lengua: Española",
        Language.Turkish => "Dil Türkçe",
        Language.Ukrainian => "Мова: Українська",
        Language.Vietnamese => "Tiếng việt",
        Language.Hindi => "भाषा हिंदी",
        _ => $"Language: {lang}",
    };

    public Image GetButtonImage() => Node.Require<Image>();

    /// <summary>
    /// Logs an error and returns null when no picture was registered for the language.
    /// </summary>
    public Sprite? GetLangSprite(Language lang)
    {
        if (!lang_icons.TryGetValue(lang, out var flag))
            QRVDebug.Localization.Error($"Language icon not found for name: {lang}");
        return flag;
    }

    protected override void Awake()
    {
        // With one language or none there is nothing to switch between.
        if (available_languages.Length <= 1)
            parentSettings?.SetActive(false);
        // OfType drops the empty slots of the array, which would otherwise fail on ShortName.
        foreach (var flag in lang_array.OfType<Sprite>())
        {
            // A picture is registered only if its short name yields a language other than None;
            // others are reported and skipped.
            if (flag.ShortName.ToEnum(Language.None) is not Language.None and var lang)
                lang_icons[lang] = flag;
            else
                QRVDebug.Localization.Error($"Icon Key should be language name, but is: {flag.ShortName}");
        }
    }

    protected override void OnEnable()
    {
        // The event tells only of later changes, so the present language is drawn here, including
        // one chosen while this was disabled.
        Show(GetLanguage());
        OnLangChange += Show;
    }

    protected override void OnDisable() => OnLangChange -= Show;

    void Show(Language lang)
    {
        // Without a flag the previous picture stays, while the caption still changes.
        if (GetLangSprite(lang) is { } flag)
            GetButtonImage().Sprite = flag;
        language_text?.Text = GetLangText(lang);
    }
}
