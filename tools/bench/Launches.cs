using Bunting.Desktop;
using Bunting.Tools.Runs;

namespace Bunting.Tools.Bench;

/// <summary>Starts up as the game does, in real time, and says when there is something to see.</summary>
static class Launches
{
    public static Dictionary<Figure, double> OfEmptyWindow(RunOptions options)
    {
        Runtime.Start(Platforms.Create(options.Data, options.Seed));
        using var window = new WindowHost();
        window.Step();
        Announce();
        return [];
    }

    public static Dictionary<Figure, double> OfMenu(RunOptions options)
    {
        using var run = new GameRun(options);
        ReachMenu(run);
        Announce();
        return [];
    }

    /// <summary>Runs until the fade has begun to lift from the menu, and that has been drawn.</summary>
    public static void ReachMenu(GameRun run)
    {
        while (run.Scene != Scenes.MainMenu || ServiceFade.Instance!.fade_group.Alpha >= 1)
            run.Step();
        run.Window!.Draw();
    }

    static void Announce() => Console.WriteLine($"{Figure.Launch} {Probes.Now}");
}
