using Bunting.Tools.Runs;
using SDL;

namespace Bunting.Tools.Bench;

/// <summary>
/// What a screen costs in real time while it is left alone: the menu open and minimised, the scene list, or a story paused.
/// </summary>
static class Idling
{
    /// <summary>Stands for a story that is paused with Escape, as the target of the probe.</summary>
    public const string Pause = "pause";

    /// <summary>The scene list, which hardly moves.</summary>
    public const string SceneList = nameof(Scenes.DebugScene);

    const int Seconds = 3;
    const Scenes PausedStory = Scenes.Berries;

    public static Dictionary<Figure, double> Measure(RunOptions options, string target)
    {
        if (target != "")
            return MeasureStill(options, target == Pause ? PausedStory : Enum.Parse<Scenes>(target), target == Pause);

        using var run = new GameRun(options);
        Launches.ReachMenu(run);
        run.Run(Seconds);

        var (start, slept) = (Cost.Now, run.Window!.Slept);
        run.Run(Seconds);
        var open = Cost.Now - start;
        slept = run.Window.Slept - slept;

        // The step that waits out the minimised time ends by drawing a frame, which is the open window's cost. A still
        // window draws only when it has to, as it does on coming back.
        Send(SDL_EventType.SDL_EVENT_WINDOW_EXPOSED);
        start = Cost.Now;
        run.Step();
        var frame = Cost.Now - start;

        // A bare X server has no window manager, so the events that one would cause are sent from here.
        Send(SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED);
        _ = Task.Delay(TimeSpan.FromSeconds(Seconds)).ContinueWith(_ => Send(SDL_EventType.SDL_EVENT_WINDOW_RESTORED));
        start = Cost.Now;
        run.Step();
        var minimised = Cost.Now - start - frame;

        return new()
        {
            [Figure.AsleepPercent] = 100 * slept.TotalMilliseconds / open.Ms,
            [Figure.OpenCpuPercent] = 100 * open.CpuMs / open.Ms,
            [Figure.MinimisedCpuPercent] = 100 * minimised.CpuMs / minimised.Ms,
        };
    }

    static Dictionary<Figure, double> MeasureStill(RunOptions options, Scenes scene, bool paused)
    {
        using var run = new GameRun(options, $"{scene}");
        while (run.Scene != scene || GameRun.IsFading)
            run.Step();
        run.Run(Seconds);
        if (paused)
        {
            new Players.Hand(run).Hit(Key.Escape);
            run.Run(Seconds);
        }

        var start = Cost.Now;
        run.Run(Seconds);
        var open = Cost.Now - start;
        return new() { [Figure.OpenCpuPercent] = 100 * open.CpuMs / open.Ms };
    }

    static unsafe void Send(SDL_EventType type)
    {
        var sent = new SDL_Event { type = (uint)type };
        SDL3.SDL_PushEvent(&sent);
    }
}
