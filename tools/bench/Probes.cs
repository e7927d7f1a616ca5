using System.Diagnostics;
using Bunting.Tools.Players;
using Bunting.Tools.Runs;

namespace Bunting.Tools.Bench;

/// <summary>The measuring side of the benchmark: one process takes one measurement and prints a line for each figure.</summary>
static class Probes
{
    public const string Word = "bench-probe";

    /// <summary>Stands for the time at which the line is read, since only the launcher knows when a process began.</summary>
    public const string Now = "now";

    /// <summary>The arguments are the probe, the data folder, and what to play.</summary>
    public static int Run(string[] arguments)
    {
        var options = new RunOptions { Data = arguments[1], Window = true };
        var figures = Enum.Parse<Probe>(arguments[0]) switch
        {
            Probe.Headless => Play(arguments[2], options with { Window = false, CompilesAhead = true }),
            Probe.Window => Play(arguments[2], options),
            Probe.Reference => ReferenceFrame.Measure(options),
            Probe.EmptyWindow => Launches.OfEmptyWindow(options),
            Probe.Launch => Launches.OfMenu(options),
            _ => Idling.Measure(options, arguments[2]),
        };
        foreach (var (figure, value) in figures)
            Console.WriteLine($"{figure} {value}");
        return 0;
    }

    static Dictionary<Figure, double> Play(string name, RunOptions options)
    {
        FrameMeter? meter = null;
        Scenes? scene = Enum.TryParse<Scenes>(name, out var named) ? named : null;
        if (new Target(name, options with { Observer = run => meter = new FrameMeter(run, scene) }).Play() != 0)
            return [];

        using var self = Process.GetCurrentProcess();
        return new(meter!.Figures) { [Figure.PeakMebibytes] = self.PeakWorkingSet64 / (double)(1 << 20) };
    }
}
