/*
 * Init tries to have a card in place at once and then to better it. When no refresh is due or
 * possible it uses the cached card; otherwise it gives the built-in one and starts two chained
 * store requests, first for the account's most important application, then for that application's
 * details. Their callbacks end in Promote, which gives and caches the result, or in FallBack,
 * which turns to the cache. Each card given replaces the one before, so the order of these steps
 * decides which is shown.
 */
using System.Text.Json;

namespace QRV.ADS;

/// <summary>
/// Supplies the mediation's house advert: the maker's most important other application, looked up in the store every two days
/// and cached in between, or else a built-in card.
/// </summary>
public static class LastPageAd
{
    const string UpdateTimeKey = "LastPageAdTaregetUpdaeTime";
    const int DaysBetweenUpdates = 2;
    const string Brand = "Bunting";
    const string Source = "QRVTargetAd";
    const string Medium = "qrv_lastpage";

    static StoreAddresses Addresses => QRVSettings.settings.store_addresses;
    static PlatformKind Store => Utils.GetTargetPlatform();
    static bool IsIOS => Store == PlatformKind.IOS;
    static string CachePath => $"{Runtime.Platform.Files.CacheFolder}/LastPageAdTargetInfo.json";

    public static void Init()
    {
        // A refresh needs both the two days gone by and a network. Without a usable cached card
        // Init goes on to the lookup regardless, even when this is false.
        var canRefresh = Utils.HasTimePassed(UpdateTimeKey, DaysBetweenUpdates)
            && Runtime.Platform.Reachability != Reachability.None;
        if (!canRefresh && TryInitFromCache())
            return;

        var developerPage = IsIOS ? Addresses.IOSDeveloperPage : Addresses.AndroidDeveloperPage;
        // The lookup answers through callbacks, so this card stands in until a better one arrives,
        // and stays if the lookup fails and the cache has nothing usable.
        Give(new(
            Brand, "Educational and entertaining games for Kids", developerPage, Addresses.BrandPicture, Addresses.BrandIcon));

        if (ApplicationInfo.GetCurrent() is not { } current)
            Warn("AppStore info of current Application not found");
        else if (string.IsNullOrEmpty(current.accountId))
            Warn("Acount ID for current Application not found");
        else
            new AccountInfo(Store, OnMostImportantAppLoaded).LoadMostImportantApp(current.accountId);
    }

    public static bool TryInitFromCache()
    {
        var files = Runtime.Platform.Files;
        var content = files.Exists(CachePath)
            ? StoreJson.Read<LastPageContent>(() => files.ReadText(CachePath), "Read Last Page Ad Content from Cache")
            : null;
        // A missing file and a card without a link both count as no cache, and the card already
        // given stays in place.
        if (string.IsNullOrEmpty(content?.destinationURL))
            return false;
        Give(content);
        QRVDebug.ADS.Log("Last Page Ad init from cache");
        return true;
    }

    static void OnMostImportantAppLoaded(string? appId)
    {
        if (string.IsNullOrEmpty(appId))
        {
            FallBack("Target Application ID not found");
            return;
        }

        var language = Languages.GetSystemLanguage();
        var loader = new ApplicationInfoLoader(Store, OnApplicationInfoLoaded)
        {
            info = IsIOS ? new() { trackId = appId } : new() { bundleId = appId },
        };
        loader.LoadAppInfo(IsIOS
            ? ApplicationInfoLoader.GetiOSAppInfoURLByiTunesId(appId, language)
            : ApplicationInfoLoader.GetAndroidAppInfoURL(appId, language));
    }

    static void OnApplicationInfoLoaded(ApplicationInfo? info)
    {
        if (info is null)
            FallBack("Target Application Info not loaded");
        else if (string.IsNullOrEmpty(IsIOS ? info.trackId : info.bundleId))
            FallBack($"Target Application {(IsIOS ? "iTunes" : "bundle")} ID is empty");
        else
            Promote(info);
    }

    static void Promote(ApplicationInfo info)
    {
        info.description = ApplicationInfoLoader.Shorten(info.description);
        var content = new LastPageContent(info.name, info.description, DestinationOf(info), info.imageURL, info.iconURL);
        // Stamped on success and not in FallBack, so a failed lookup does not restart the two-day
        // wait.
        Utils.SetCurrentTimeToPref(UpdateTimeKey);
        Utils.Guard("Save Last Page Ad Content to cache", () =>
        {
            // Given before it is written, so a failed write cannot keep the new card from being
            // used.
            Give(content);
            Runtime.Platform.Files.Write(CachePath, JsonSerializer.Serialize(content));
        });
    }

    // The ids were scraped from a page, so they are escaped.
    static string DestinationOf(ApplicationInfo info)
    {
        var (bundle, number) = (Uri.EscapeDataString(info.bundleId), Uri.EscapeDataString(info.trackId));
        if (!IsIOS)
        {
            // Here %3D and %26 are an escaped = and &, which keeps the whole campaign text inside
            // the one referrer value.
            return $"{Addresses.AndroidStore}store/apps/details?id={bundle}"
                + $"&referrer=utm_source%3D{Source}%26utm_medium%3D{Medium}%26utm_campaign%3D{Utils.GetApplicationBundle()}";
        }

        var page = ConstSettings.appleStoreUrl + number;
        var campaign = Uri.EscapeDataString(ApplicationInfo.GetCurrent()?.trackId ?? "");
        // With no bundle id to put in ibi, the plain store page is used, without campaign labels.
        return bundle.Length == 0
            ? page
            : $"{Addresses.DynamicLinks}?link={page}&ibi={bundle}&isi={number}"
                + $"&utm_source={Source}&utm_medium={Medium}&utm_campaign={campaign}&efr=1";
    }

    /// <summary>
    /// With no current manager the card is dropped silently.
    /// </summary>
    static void Give(LastPageContent content) => AdsManager.current?.LastPage = content;

    static void Warn(string reason) => QRVDebug.ADS.Warning($"Last Page Ad init failed: {reason}");

    /// <summary>
    /// The cached card is taken here whatever its age.
    /// </summary>
    static void FallBack(string reason)
    {
        Warn(reason);
        TryInitFromCache();
    }
}
