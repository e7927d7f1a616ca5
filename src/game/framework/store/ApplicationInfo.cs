/*
 * Carries the store data read from the iOS lookup, the Android page, the cache file and the
 * bundled JSON, so renaming a stored property breaks reading it; the ignored properties are other
 * names for the same data.
 */
using System.Text.Json.Serialization;

namespace QRV;

/// <summary>An application's record in a store. The member names are those of its JSON form.</summary>
public sealed partial class ApplicationInfo
{
    public const string androidAccountIdPrefix = "store/apps/dev";

    public string artworkUrl100 { get; set; } = "";
    public string[] ipadScreenshotUrls { get; set; } = [];
    public string trackName { get; set; } = "";
    public string description { get; set; } = "";
    public string trackId { get; set; } = "";
    public string artistId { get; set; } = "";
    public string version { get; set; } = "";
    public string bundleId { get; set; } = "";
    public bool updateDisabled { get; set; }

    [JsonIgnore] public string name => trackName;
    [JsonIgnore] public string iconURL => artworkUrl100;
    [JsonIgnore] public string accountId => artistId;

    /// <summary>
    /// Gives the first screenshot, or empty text when the array is null or empty; setting it
    /// replaces the whole array with one address.
    /// </summary>
    [JsonIgnore]
    public string imageURL
    {
        get => ipadScreenshotUrls?.FirstOrDefault() ?? "";
        set => ipadScreenshotUrls = [value];
    }
}
