namespace Bunting.Engine.Platform;

/// <summary>What the game runs on. As it stands: this desktop, with no network and with files that last for one run.</summary>
public sealed record PlatformInfo
{
    static readonly string[] OpenableSchemes = ["https", "http", "market", "itms-apps"];

    public PlatformKind Kind { get; init; } =
        OperatingSystem.IsWindows() ? PlatformKind.Windows : OperatingSystem.IsMacOS() ? PlatformKind.MacOS : PlatformKind.Linux;

    public bool IsMobile => Kind is PlatformKind.Android or PlatformKind.IOS;
    public bool IsDevelopmentBuild { get; init; }
    public string Version { get; init; } = typeof(PlatformInfo).Assembly.GetName().Version!.ToString(3);

    /// <summary>The name under which stores know the application.</summary>
    public string Identifier { get; init; } = "games.bunting.birthday";

    /// <summary>The device's locale, such as <c>en</c> or <c>ru-RU</c>.</summary>
    public string Language { get; init; } = "en";

    public DeviceInfo Device { get; init; } = new();

    /// <summary>May change while the game runs.</summary>
    public Reachability Reachability { get; set; }

    /// <summary>Whether the display may turn between landscape and portrait. A window never does.</summary>
    public bool CanRotate { get; init; }

    /// <summary>How the display is held now.</summary>
    public bool IsLandscape { get; set; } = true;

    /// <summary>The date and the time of day. Play is timed by <see cref="Clock"/> instead.</summary>
    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    /// <summary>The local time by the wall clock.</summary>
    public DateTime Now => DateTime.SpecifyKind(WallClock.GetLocalNow().DateTime, DateTimeKind.Local);

    /// <summary>The source behind <see cref="Rng"/>.</summary>
    public Random Random { get; init; } = new();

    public SafeFiles Files { get; init; } = SafeFiles.InMemory();
    public IWebTransport Web { get; init; } = new HttpWebTransport();
    public IAddressOpener Opener { get; init; } = new LoggingAddressOpener();

    /// <summary>A phone's services; a desktop has only adverts, which are never ready.</summary>
    public PhoneServices Phone { get; init; } = new();

    /// <summary>Begins a download. Without a network or a full web address it fails, and the transport is never asked.</summary>
    public WebRequest Fetch(string address, IReadOnlyDictionary<string, string>? headers = null)
    {
        if (Reachability == Reachability.None)
            return Refuse("The network is not reachable.");
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("https" or "http"))
            return Refuse($"'{address}' is not a web address.");
        return new WebRequest(Web.GetAsync(uri, headers ?? new Dictionary<string, string>()));

        static WebRequest Refuse(string reason) => new(Task.FromException<byte[]>(new HttpRequestException(reason)));
    }

    /// <summary>
    /// Begins a download that reports its status, length and progress and can be aborted. Without a network or an https
    /// address it has failed at once, and the transport is never asked.
    /// </summary>
    public WebDownload Download(string address, TimeSpan timeout)
    {
        var download = new WebDownload(timeout);
        if (Reachability == Reachability.None)
            download.Finish("The network is not reachable.");
        else if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme != "https")
            download.Finish($"'{address}' is not an https address.");
        else
            Web.Begin(uri, download);
        return download;
    }

    /// <summary>Opens a web or store address outside the game. Anything else, such as a file or a command, is refused.</summary>
    public void OpenAddress(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && OpenableSchemes.Contains(uri.Scheme))
            Opener.Open(uri);
        else
            Log.Warning($"'{address}' is not a web or store address and was not opened.");
    }
}
