/*
 * Keeps one record for the running application and renews it from the store. GetCurrent looks in
 * memory, then in the cache file, then in the bundled data, and UpdateCurrent decides whether a
 * request is due. While a request runs, the static loader is set and later callers join it.
 * OnCurrentInfoUpdated clears loader and, on success, replaces the record, the time stamp and the
 * cache file.
 */
namespace QRV;

// This application's own record, cached in memory and on disk.
public sealed partial class ApplicationInfo
{
    public const string fileName = "AppStoreInfo";
    public const string updateTimeStampPref = "AppStoreInfoUpdateTime";

    const int DaysBetweenUpdates = 2;

    static ApplicationInfo? current;
    static ApplicationInfoLoader? loader;

    static string CachePath => $"{Runtime.Platform.Files.CacheFolder}/{fileName}.json";

    public static ApplicationInfo? GetCurrent()
    {
        var files = Runtime.Platform.Files;
        if (current is null && files.Exists(CachePath))
            current = StoreJson.Read<ApplicationInfo>(() => files.ReadText(CachePath), "Read AppStore Info from Cache");
        // Also reached when the cache file gave no record. A null result is not kept, so the next
        // call searches again.
        return current ??= GetCurrentFromResources(Utils.GetTargetPlatform());
    }

    public static ApplicationInfo? GetCurrentFromResources(PlatformKind platform)
    {
        var store = platform switch { PlatformKind.Android => "Android", PlatformKind.IOS => "iOS", _ => null };
        return store is null
            ? null
            : StoreJson.Read<ApplicationInfo>(
                () => ContentFolder.ReadText($"data/{store}{fileName}.json"), "Read AppStore Info from Resources");
    }

    /// <summary>
    /// Answers from the cache while it is fresh. Otherwise asks the store, or joins the request that already does.
    /// </summary>
    public static WebRequest? UpdateCurrent(Action<ApplicationInfo?>? result, bool force = false)
    {
        if (loader is not null)
        {
            loader.onLoaded += result;
            return loader.operation;
        }
        if (!force && !Utils.HasTimePassed(updateTimeStampPref, DaysBetweenUpdates))
        {
            result?.Invoke(GetCurrent());
            return null;
        }

        var (platform, bundle) = (Utils.GetTargetPlatform(), Utils.GetApplicationBundle());
        // The Android parser fills this record but takes no bundle id from the page, so it is set
        // here; on iOS the lookup's own record takes its place.
        loader = new ApplicationInfoLoader(platform, result) { info = new() { bundleId = bundle } };
        loader.onLoaded += OnCurrentInfoUpdated;
        return loader.LoadAppInfo(platform == PlatformKind.Android
            ? ApplicationInfoLoader.GetAndroidAppInfoURL(bundle, Languages.Language.English)
            : ApplicationInfoLoader.GetiOSAppInfoURL(bundle, Languages.Language.English));
    }

    static void OnCurrentInfoUpdated(ApplicationInfo? info)
    {
        // Cleared on failure too, or later calls would keep joining a finished request.
        loader = null;
        if (info is null)
            return;
        current = info;
        Utils.SetCurrentTimeToPref(updateTimeStampPref);
        Utils.Guard("Save Curren Application info to cache",
            () => Runtime.Platform.Files.Write(CachePath, StoreJson.Write(info)));
    }
}
