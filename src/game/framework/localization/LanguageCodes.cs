/*
 * Maps between two-letter or three-letter codes and the Language enum through one table, read in
 * both directions. Parse turns a device locale into a language, and Of turns a language into the
 * code that names its folder of shipped clips.
 */
using static QRV.Localization.Languages.Language;

namespace QRV.Localization;

/// <summary>The standard short codes of the languages.</summary>
static class LanguageCodes
{
    /// <summary>
    /// Order matters where a language has several codes, because Of takes the first: Norwegian
    /// gives "no" and SerboCroatian gives "sr".
    /// </summary>
    static readonly (string Code, Languages.Language Language)[] Codes =
    [
        ("ar", Arabic), ("eu", Basque), ("be", Belarusian), ("bg", Bulgarian), ("ca", Catalan), ("zh", Chinese),
        ("cs", Czech), ("da", Danish), ("nl", Dutch), ("en", English), ("et", Estonian), ("fo", Faroese), ("fi", Finnish),
        ("fr", French), ("de", German), ("el", Greek), ("he", Hebrew), ("hu", Hungarian), ("is", Icelandic),
        ("id", Indonesian), ("it", Italian), ("ja", Japanese), ("ko", Korean), ("lv", Latvian), ("lt", Lithuanian),
        ("no", Norwegian), ("nb", Norwegian), ("nn", Norwegian), ("pl", Polish), ("pt", Portuguese), ("ro", Romanian),
        ("ru", Russian), ("sr", SerboCroatian), ("hr", SerboCroatian), ("sk", Slovak), ("sl", Slovenian), ("es", Spanish),
        ("sv", Swedish), ("th", Thai), ("tr", Turkish), ("uk", Ukrainian), ("vi", Vietnamese), ("hi", Hindi),
        ("fil", Filipino), ("kk", Kazakh),
    ];

    /// <summary>The language of a locale name such as "ru" or "pt_BR.UTF-8"; none when it is unknown.</summary>
    public static Languages.Language Parse(string locale)
    {
        // "pt_BR.UTF-8" is cut at the first separator to "pt", which finds Portuguese.
        var code = locale.Split('-', '_', '.')[0].ToLowerInvariant();
        return Array.Find(Codes, entry => entry.Code == code).Language;
    }

    /// <summary>
    /// A language without an entry falls back to its enum name in lower case.
    /// </summary>
    public static string Of(Languages.Language language) =>
        Array.Find(Codes, entry => entry.Language == language).Code ?? language.ToString().ToLowerInvariant();
}
