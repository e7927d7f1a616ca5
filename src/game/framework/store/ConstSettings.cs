using System.Globalization;

namespace QRV;

/// <summary>Store links, version numbers and the place of cached promotion icons.</summary>
public static class ConstSettings
{
    public const string version = "7.9.6";
    public const string cacheIconsFolder = "QRVPromo";

    public static string qrvDataURL => Addresses.PromoData;
    public static string qrvDataAlternativeURL => Addresses.PromoDataAlternative;
    public static string qrvDataFolderURL => Addresses.PromoDataFolder;
    public static string appleStoreUrl => Addresses.IOSStore + "app/id";

    static StoreAddresses Addresses => QRVSettings.settings.store_addresses;

    public static string GetApplicationAlias() => GetApplicationAlias(Utils.GetTargetPlatform());

    /// <summary>The application's id in the platform's store; empty when it is not known.</summary>
    public static string GetApplicationAlias(PlatformKind platform)
    {
        var bundle = Utils.GetApplicationBundle();
        if (platform != PlatformKind.IOS)
            return bundle;
        return ApplicationInfo.GetCurrent() is { } info && info.bundleId == bundle ? info.trackId : "";
    }

    public static string GetMarketURL(string? app_alias)
    {
        if (app_alias is not { Length: >= 2 })
        {
            Log.Error("ConstSettings: GetMarketURL( app_alias ) is empty");
            return "";
        }

        return Utils.GetTargetPlatform() switch
        {
            PlatformKind.MacOS or PlatformKind.Windows => "",
            PlatformKind.IOS => appleStoreUrl + Uri.EscapeDataString(app_alias),
            _ => "market://details?id=" + Uri.EscapeDataString(app_alias),
        };
    }

    /// <summary>The store link, with the parameters that tell the store where the visitor came from.</summary>
    public static string GetUTMLink(
        string app_alias, string? utm_source, string? utm_medium, string? utm_campaign, string? bundleName)
    {
        var market = GetMarketURL(app_alias);
        if (market.Length == 0 || string.IsNullOrEmpty(utm_source))
            return market;

        var referrer =
            (Query("utm_source", utm_source) + Query("utm_medium", utm_medium) + Query("utm_campaign", utm_campaign))[1..];
        var application = string.IsNullOrEmpty(bundleName) ? "" : Query("ibi", bundleName) + Query("isi", app_alias);
        return Utils.GetTargetPlatform() switch
        {
            PlatformKind.Android => market + Query("referrer", referrer),
            PlatformKind.IOS => $"{Addresses.DynamicLinks}?link={market}{application}&{referrer}&efr=1",
            _ => market,
        };
    }

    public static string GetApplicationMarketURL()
    {
        var alias = GetApplicationAlias();
        return GetUTMLink(alias, "OpenSelf", "qrv_referral", null, alias);
    }

    public static uint GetVersionNumber() => GetVersionNumber(Runtime.Platform.Version);

    /// <summary>The digits run together, so 2.10.3 is 2103; 1 when they make no number.</summary>
    public static uint GetVersionNumber(string? version_str)
    {
        var digits = string.Concat((version_str ?? "").Where(char.IsAsciiDigit));
        return uint.TryParse(digits, CultureInfo.InvariantCulture, out var number) ? number : 1;
    }

    /// <summary>
    /// Null unless the alias begins with a plain file name: it comes from outside and must not choose the folder.
    /// </summary>
    public static string? GetStorageIconPath(string? alias)
    {
        var name = alias?.Split('/')[0] ?? "";
        var isPlain = name.Length > 0 && name[0] != '.' && name.All(c => char.IsAsciiLetterOrDigit(c) || c is '.' or '_' or '-');
        return isPlain ? $"{Runtime.Platform.Files.DataFolder}/{cacheIconsFolder}/{name}.png" : null;
    }

    static string Query(string key, string? value) => string.IsNullOrEmpty(value) ? "" : $"&{key}={Uri.EscapeDataString(value)}";
}
