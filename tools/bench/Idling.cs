using Bunting.Tools.Runs;
using SDL;

namespace Bunting.Tools.Bench;

/// <summary>What the menu costs in real time while it is left alone, open and minimised.</summary>
static class Idling
{
    const int Seconds = 3;

    public static Dictionary<Figure, double> Measure(RunOptions options)
    {
        using var run = new GameRun(options);
        Launches.ReachMenu(run);
        run.Run(Seconds);

        var (start, slept) = (Cost.Now, run.Window!.Slept);
        run.Run(Seconds);
        var open = Cost.Now - start;
        slept = run.Window.Slept - slept;

        // The step that waits out the minimised time ends by drawing a frame, which is the open window's cost.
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

    static unsafe void Send(SDL_EventType type)
    {
        var sent = new SDL_Event { type = (uint)type };
        SDL3.SDL_PushEvent(&sent);
    }
}
