using Bunting.Desktop;
using Bunting.Game;
using Wirejet.Core.Context;

namespace Bunting.Tools.Runs;

/// <summary>The real game on a stepped clock, headless or in a window. Its services are static: one to a process.</summary>
public sealed class GameRun : IDisposable
{
    // Leaving a scene in the first five seconds, before the advert manager exists, logs this and does no harm.
    const string HarmlessError = "Ads Manager bridge not created";

    readonly DirectoryInfo? scratch;
    readonly List<string> faults = [];

    /// <param name="options">The run's set-up.</param>
    /// <param name="firstScene">Where the start scene fades to; the main menu by default.</param>
    /// <param name="trace">Hears each scene change, mission start, clip start and log line, with the game time.</param>
    public GameRun(RunOptions options, string? firstScene = null, Action<string>? trace = null)
    {
        Options = options;
        scratch = options.Data is null ? Directory.CreateTempSubdirectory("bunting-") : null;
        Log.Written += RecordFault;
        var platform = Platforms.Create(options.Data ?? scratch!.FullName, options.Seed, options.Phone);
        Runtime.Start(platform with { Language = options.Language });
        if (trace != null)
        {
            void Print(string line) => trace($"{Clock.RealTime,7:0.00} {line}");

            // What went wrong while the platform was being set up, such as a folder that cannot be written.
            faults.ForEach(fault => Print($"error: {fault}"));
            Follow(Print);
        }
        if (options.Window || options.CompilesAhead)
            Housekeeping.CompileAhead(drawn: options.Window);
        if (options.Window)
            Window = new WindowHost { TakesInput = false };

        Startup.Run(firstScene);
        if (options.Kid is { } kid)
            Service<BirthdayFamily>().SetBirthdayPerson(kid);
        options.Observer?.Invoke(this);
    }

    /// <summary>After every frame.</summary>
    public event Action? Stepped;

    public RunOptions Options { get; }
    public WindowHost? Window { get; }

    /// <summary>Runs each frame instead of the usual step, for whoever measures frames.</summary>
    public Action? Stepper { get; set; }

    /// <summary>The errors and exceptions that the game has logged.</summary>
    public IReadOnlyList<string> Faults => faults;

    public Scenes Scene => SceneLoader.GetCurrentScene();

    /// <summary>Whether a scene is loading or the fade covers part of the screen.</summary>
    public static bool IsFading => SceneLoaderBase.IsLoadingLevel() || ServiceFade.Instance is { Node.IsActive: true };

    public static T Service<T>() => ContextBase.Find<T>();

    /// <summary>The faults logged so far, which then no longer fail a scripted player.</summary>
    public List<string> TakeFaults()
    {
        var taken = faults.ToList();
        faults.Clear();
        return taken;
    }

    public void Step()
    {
        if (Stepper != null)
            Stepper();
        else if (Window is null)
            Runtime.Step();
        else if (!Window.Step())
            throw new PlayFailure("the window was closed");
        Stepped?.Invoke();
    }

    public void Run(double seconds)
    {
        for (var frames = (int)Math.Round(seconds * Clock.FramesPerSecond); frames > 0; frames--)
            Step();
    }

    /// <summary>Closes the game as its window's button would, and records what that logs.</summary>
    public void Dispose()
    {
        Runtime.Shutdown();
        Log.Written -= RecordFault;
        Window?.Dispose();
        scratch?.Delete(recursive: true);
    }

    static void Follow(Action<string> print)
    {
        SceneDirector.SceneLoaded += scene => print($"scene {scene.Name}");
        MissionBase.OnAnyMissionBegin += mission => print($"mission {mission.GetType().Name}");
        AudioSource.ClipStarted += clip => print($"clip {clip.Name}");
        Log.Written += entry => print(entry.ToString());
    }

    void RecordFault(LogEntry entry)
    {
        if (entry.IsFault && !entry.Message.Contains(HarmlessError, StringComparison.Ordinal))
            faults.Add(entry.Text);
    }
}
