using System.Diagnostics;
using Bunting.Tools.Runs;

namespace Bunting.Tools.Bench;

/// <summary>Runs probes one at a time: compiled ahead as the player's game is, on a display, each with a fresh profile.</summary>
/// <param name="earlier">
/// The top of another checkout of the game, whose probes can be run beside this one's. Each checkout has a data folder of its
/// own, since the names of the cached pictures and the start-up profile differ from one build to another.
/// </param>
sealed class Laboratory(string? earlier = null) : IDisposable
{
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("bunting-bench-");
    readonly DirectoryInfo? earlierData = earlier is null ? null : Directory.CreateTempSubdirectory("bunting-bench-before-");
    readonly string program = Publish(Path.GetDirectoryName(ContentFolder.Root)!);
    readonly string? earlierProgram = earlier is null ? null : Publish(Path.GetFullPath(earlier));
    readonly XServer? server = HasDisplay ? null : new XServer(Screen.Width, Screen.Height);

    static bool HasDisplay => !OperatingSystem.IsLinux()
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    public string Display => server is null ? "this desktop, with Mesa's software OpenGL" : "Xvfb with software OpenGL";

    /// <summary>What the probe reported. A run that fails says why and reports nothing, which reads as NaN.</summary>
    /// <param name="probe">What to measure.</param>
    /// <param name="target">The scene or cycle, for the probes that play one.</param>
    /// <param name="cold">Whether to start without the pictures that earlier probes left in the cache.</param>
    /// <param name="ofEarlier">Whether to run the other checkout's probe, in its own data folder.</param>
    public Func<Figure, double> Run(Probe probe, string target = "", bool cold = false, bool ofEarlier = false)
    {
        var (chosen, folder) = ofEarlier
            ? (earlierProgram!, earlierData ?? throw new InvalidOperationException("No other checkout was given."))
            : (program, data);
        Clear(folder, keepCache: !cold);
        var start = new ProcessStartInfo("dotnet", [chosen, Probes.Word, $"{probe}", folder.FullName, target])
        {
            RedirectStandardOutput = true,
            // The marks are set for software drawing, which stands for an old laptop, on a desktop with a graphics card too.
            Environment = { ["SDL_AUDIO_DRIVER"] = "dummy", ["LIBGL_ALWAYS_SOFTWARE"] = "1" },
        };
        if (server != null)
            start.Environment["DISPLAY"] = server.Display;

        Dictionary<Figure, double> figures = [];
        var sinceLaunch = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (line.Split(' ') is [var name, var value] && Enum.TryParse<Figure>(name, out var figure))
                figures[figure] = value == Probes.Now ? sinceLaunch.Elapsed.TotalMilliseconds : double.Parse(value);
            else if (line.Contains(" FAIL ", StringComparison.Ordinal))
                Console.Error.WriteLine(line);
        }
        process.WaitForExit();
        return figure => figures.GetValueOrDefault(figure, double.NaN);
    }

    public void Dispose()
    {
        server?.Dispose();
        data.Delete(recursive: true);
        earlierData?.Delete(recursive: true);
    }

    static string Publish(string root)
    {
        var folder = Path.Combine(root, "artifacts", "bench");
        string[] arguments = ["publish", Path.Combine(root, "tools"), "-p:PublishReadyToRun=true", "-o", folder, "-v", "quiet"];
        using var build = Process.Start("dotnet", arguments);
        build.WaitForExit();
        return build.ExitCode == 0
            ? Path.Combine(folder, Path.GetFileName(typeof(Laboratory).Assembly.Location))
            : throw new InvalidOperationException($"The probes in {root} did not build.");
    }

    static void Clear(DirectoryInfo data, bool keepCache)
    {
        foreach (var file in data.GetFiles())
            file.Delete();
        foreach (var folder in data.GetDirectories().Where(folder => !(keepCache && folder.Name == "cache")))
            folder.Delete(recursive: true);
    }
}
