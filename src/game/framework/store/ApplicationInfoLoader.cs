/*
 * Downloads one store record and reports it through onLoaded. LoadAppInfo starts the request with
 * an address from one of the URL methods; Finish picks the parser by platform, then clears the
 * handlers and the operation before it calls those handlers. The Android parser scans the page
 * from front to back and fills the record in info, while the iOS parser reads JSON and brings its
 * own record. A failed request, an empty body or an unusable page is reported as null.
 */
using static QRV.Localization.Languages;

namespace QRV;

/// <summary>Fetches an application's record: from its store page on Android, from the lookup service on iOS.</summary>
public sealed class ApplicationInfoLoader(PlatformKind platform, Action<ApplicationInfo?>? result)
{
    const int LongPageBytes = 400_000;
    const int LongPagePreamble = 350_000;
    const int DescriptionLimit = 100;
    const int ShortenedDescription = 95;
    const string BadPageFile = "LastPageAdContent.data";

    public event Action<ApplicationInfo?>? onLoaded = result;

    /// <summary>The running request.</summary>
    public WebRequest? operation { get; private set; }

    /// <summary>The record that a page fills, and then the result.</summary>
    public ApplicationInfo? info { get; set; }

    static StoreAddresses Addresses => QRVSettings.settings.store_addresses;

    public static string GetAndroidAppInfoURL(string appId, Language lang) =>
        $"{Addresses.AndroidStore}store/apps/details?id={Uri.EscapeDataString(appId)}&hl={GetLanguageISO2(lang).Android}";

    public static string GetiOSAppInfoURL(string appId, Language lang) => LookupURL("bundleId", appId, lang);

    public static string GetiOSAppInfoURLByiTunesId(string iTunesId, Language lang) => LookupURL("id", iTunesId, lang);

    public static ApplicationInfo? ParseiOSPage(byte[] data)
    {
        // Read logs a parse failure and gives null, so bad JSON and an empty result list end alike
        // here.
        var first = StoreJson.Read<AppiOSLookup>(() => new StorePage(data).Text, nameof(AppiOSLookup))?.results?.FirstOrDefault();
        if (first is null)
            Log.Error("AppiOSLookup is empty");
        return first;
    }

    public WebRequest LoadAppInfo(string url) => operation = StorePage.Fetch(url, Finish);

    public ApplicationInfo? ParseAndroidPage(byte[] data)
    {
        // Above 400,000 bytes the first 350,000 are skipped, so a page of 500,000 is searched only
        // in its last 150,000.
        var page = new StorePage(data.AsSpan(data.Length > LongPageBytes ? LongPagePreamble : 0));
        // Without an icon the page is rejected. The fields below must be asked for in page order,
        // as each successful Take moves the position on; a missing one leaves it in place for the
        // next.
        if (FindIcon(page) is not { } icon)
        {
            Log.Warning("Parse wrong Applciation page");
            Runtime.Platform.Files.TryWrite($"{Runtime.Platform.Files.CacheFolder}/{BadPageFile}", page.Text);
            return null;
        }

        var record = info ?? new ApplicationInfo();
        record.artworkUrl100 = icon;
        record.trackName = Utils.UnencodeHtml(page.Take(["itemprop=\"name\">", ">"], "<") ?? "");
        // The marker has consumed the start of the link, so the prefix puts it back, without the
        // leading slash.
        if (page.Take(["href=\"/store/apps/dev"], "\"") is { } account)
            record.artistId = ApplicationInfo.androidAccountIdPrefix + account;
        // The nearer end wins: in a srcset of "a.png 2x" the space cuts the text to "a.png".
        if (page.Take(["data-screenshot-item-index=", "srcset=\""], " ", "\"") is { } screenshot)
            record.imageURL = screenshot;
        if (page.Take(["<meta itemprop=\"description\" ", "content=\""], "\">") is { } description)
            record.description = Shorten(description);
        // If "b>3.4.1" follows the marker, the first Take gives "b>3", whose last character is 3.
        // The position then rests on the dot, so the second gives ".4.1", and together they make
        // "3.4.1".
        if (page.Take([">Current Version<"], ".") is { Length: > 0 } beforeDot && page.Take([], "<") is { } fromDot)
            record.version = beforeDot[^1] + fromDot;
        return record;
    }

    /// <summary>
    /// A text of 100 characters stays whole; one of 101 becomes 95 plus the dots, 98 in all.
    /// </summary>
    internal static string Shorten(string description) =>
        description.Length > DescriptionLimit ? description[..ShortenedDescription] + "..." : description;

    void Finish(WebRequest request)
    {
        ApplicationInfo? loaded = null;
        if (request.Error is not null)
            Log.Warning("Load Application Page error:" + request.Error);
        else if (request.Body.Length == 0)
            Log.Error("Application info loaded empty data");
        else
            info = loaded = platform == PlatformKind.Android ? ParseAndroidPage(request.Body) : ParseiOSPage(request.Body);

        var handlers = onLoaded;
        (onLoaded, operation) = (null, null);
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Log.Guard(() => handler(loaded));
    }

    static string? FindIcon(StorePage page)
    {
        while (page.Take(["<img src=\""], "\"") is { } address)
        {
            if (address.Contains("=w240"))
                return address;
        }
        return null;
    }

    static string LookupURL(string key, string id, Language lang) =>
        $"{Addresses.IOSLookup}{GetLanguageISO2(lang).IOS}/lookup?{key}={Uri.EscapeDataString(id)}";

    // One store wants a language, the other a country.
    static (string Android, string IOS) GetLanguageISO2(Language lang) => lang switch
    {
        Language.Arabic => ("ar", "bh"),
        Language.Chinese => ("zh", "hk"),
        Language.Czech => ("cs", "cz"),
        Language.Danish => ("da", "dk"),
        Language.Greek => ("el", "gr"),
        Language.Japanese => ("ja", "jp"),
        Language.Korean => ("ko", "kr"),
        Language.Swedish => ("sv", "se"),
        Language.Dutch or Language.Finnish or Language.French or Language.German or Language.Italian or Language.Norwegian
            or Language.Polish or Language.Portuguese or Language.Romanian or Language.Russian or Language.Spanish
            or Language.Thai or Language.Turkish => (LanguageCodes.Of(lang), LanguageCodes.Of(lang)),
        _ => ("en", "us"),
    };

    /// <summary>
    /// The name results must match the JSON key, case included.
    /// </summary>
    sealed record AppiOSLookup(ApplicationInfo[]? results);
}
