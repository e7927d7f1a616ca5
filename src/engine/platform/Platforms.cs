namespace Bunting.Engine.Platform;

/// <summary>Makes the platform that a host starts the runtime on.</summary>
public static class Platforms
{
    const string FolderName = "Bunting";

    // In the past of any real clock, so that a folder that a repeatable run saved in holds no moment that the game, played
    // there later, has yet to reach.
    static readonly DateTimeOffset SeededStart = new(2024, 6, 1, 10, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// A desktop with no network, or a simulated phone. Listen to the log first: a read-only folder is reported here.
    /// </summary>
    /// <param name="dataFolder">Where all saves and caches go; null for the user's own folders.</param>
    /// <param name="seed">Makes the run repeatable: it seeds the random source, and the wall clock moves with the frames.</param>
    /// <param name="phone">Whether to be a phone on a local network.</param>
    public static PlatformInfo Create(string? dataFolder, int? seed = null, bool phone = false)
    {
        var desktop = new PlatformInfo
        {
            Files = dataFolder is null ? UserFiles() : new SafeFiles(dataFolder, Path.Combine(dataFolder, "cache")),
            Random = seed is null ? new Random() : new Random(seed.Value),
            WallClock = seed is null ? TimeProvider.System : new SteppedWallClock(SeededStart),
        };
        return phone ? desktop.AsPhone() : desktop;
    }

    static SafeFiles UserFiles()
    {
        var data = Path.Combine(UserFolder(Environment.SpecialFolder.LocalApplicationData), FolderName);
        if (!OperatingSystem.IsLinux())
            return new SafeFiles(data, Path.Combine(data, "cache"));

        var caches = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        if (string.IsNullOrEmpty(caches))
            caches = Path.Combine(UserFolder(Environment.SpecialFolder.UserProfile), ".cache");
        return new SafeFiles(data, Path.Combine(caches, FolderName));
    }

    static string UserFolder(Environment.SpecialFolder folder) =>
        Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify);
}
