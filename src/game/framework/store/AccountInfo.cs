namespace QRV;

/// <summary>Finds the id of the first application on a developer's store page, or reports null.</summary>
public sealed class AccountInfo(PlatformKind platform, Action<string?> result)
{
    // The head and foot of the page link to other developers' applications.
    static readonly (int Head, int Foot) AndroidMargins = (190_000, 20_000);
    static readonly (int Head, int Foot) IOSMargins = (15_000, 85_000);

    static StoreAddresses Addresses => QRVSettings.settings.store_addresses;

    /// <summary>On Android the account is a path with its query; on iOS it is a number.</summary>
    public WebRequest LoadMostImportantApp(string accountID) => StorePage.Fetch(
        platform == PlatformKind.Android
            ? $"{Addresses.AndroidStore}{accountID}&hl=en"
            : $"{Addresses.IOSStore}us/developer/id{Uri.EscapeDataString(accountID)}",
        Finish);

    void Finish(WebRequest request)
    {
        if (request.Error is not null)
            Log.Warning("Load Account page error:" + request.Error);
        result(platform == PlatformKind.Android
            ? Middle(request.Body, AndroidMargins).Take(["<a href=\"/store/apps/details?id="], "\"")
            : Middle(request.Body, IOSMargins).Take([Addresses.IOSStore + "us/app/", "&quot;targetId&quot;:&quot;"], "&quot;"));
    }

    static StorePage Middle(byte[] body, (int Head, int Foot) margins) =>
        new(body.Length > margins.Head + margins.Foot ? body.AsSpan(margins.Head..^margins.Foot) : []);
}
