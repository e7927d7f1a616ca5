namespace QRV;

/// <summary>The hosts of the stores and of the promotion data, each ending in "/". Nothing is asked of one left empty.</summary>
public sealed record StoreAddresses
{
    public string AndroidStore { get; init; } = "";

    public string IOSStore { get; init; } = "";

    public string IOSLookup { get; init; } = "";

    public string DynamicLinks { get; init; } = "";

    public string PromoData { get; init; } = "";

    public string PromoDataAlternative { get; init; } = "";

    public string PromoDataFolder { get; init; } = "";

    // The built-in house advert. These four are whole addresses.
    public string AndroidDeveloperPage { get; init; } = "";
    public string IOSDeveloperPage { get; init; } = "";
    public string BrandPicture { get; init; } = "";
    public string BrandIcon { get; init; } = "";
}
