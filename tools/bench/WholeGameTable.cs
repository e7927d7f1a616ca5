/*
 * Prints the figures that need the whole program, one to a line with its mark. PrintLaunch
 * compares the start of the menu with that of an empty window, then reports the cost of idling.
 * PrintBirthday plays a cycle headless, then twice in the window. Both get their numbers from
 * probes run through the Laboratory, and in both the run with an empty picture cache comes before
 * the warm ones, which use what it left.
 */
namespace Bunting.Tools.Bench;

/// <summary>The figures that belong to no one scene: launching, idling, and a whole birthday in the window.</summary>
static class WholeGameTable
{
    /// <summary>
    /// Inside this class the name means this number and hides the Launches type. With seven
    /// readings the median is the fourth smallest.
    /// </summary>
    const int Launches = 7;
    const int MeaningWidth = 74;

    public static void PrintLaunch(Laboratory lab)
    {
        // The setting is in seconds and the figures are in milliseconds. The menu's launch time
        // includes the fade-out, so it is taken off: with a fade of 0.5 s, a reading of 1400 ms
        // would be printed as 900.
        var fade = 1000 * new QRVSettingsData().transition_duration;
        // The cold launch goes first because it clears the cache and fills it again for the warm
        // launches in the loop. It is a single reading, not a median.
        var first = lab.Run(Probe.Launch, cold: true)(Figure.Launch) - fade;
        Series empty = new(), menu = new();
        // The two kinds of launch alternate, so that a slow change in the machine's load falls on
        // both sides of the ratio.
        for (var i = 0; i < Launches; i++)
        {
            empty.Add(lab.Run(Probe.EmptyWindow)(Figure.Launch));
            menu.Add(lab.Run(Probe.Launch)(Figure.Launch) - fade);
        }
        Print(new("ms", $"from launch to an empty window of ours, median of {Launches}", "0"), empty.Median);
        Print(new("ms", "from a warm launch to the menu's first visible frame, less the fade-out", "0"), menu.Median);
        Print(new("times", "the second over the first", "0.00", AtMost: Marks.LaunchOverEmptyWindow),
            menu.Median / empty.Median);
        Print(new("ms", "to the menu with an empty picture cache", "0"), first);

        // One probe at the menu yields three figures: sleep, use while open, and use while
        // minimised, which is printed last. The scene list and the paused story each need a
        // process of their own.
        var idle = lab.Run(Probe.Idle);
        Print(new("%", "of the time asleep between frames, at the menu", "0"), idle(Figure.AsleepPercent));
        Print(new("%", "of one core used at the menu, software drawing included", "0.0"), idle(Figure.OpenCpuPercent));
        Print(new("%", "of one core used at the scene list, which hardly moves", "0.0", AtMost: Marks.StillCpuPercent),
            lab.Run(Probe.Idle, Idling.SceneList)(Figure.OpenCpuPercent));
        Print(new("%", "of one core used while a story is paused", "0.0", AtMost: Marks.StillCpuPercent),
            lab.Run(Probe.Idle, Idling.Pause)(Figure.OpenCpuPercent));
        Print(new("%", "of one core used while minimised", "0.0", AtMost: Marks.MinimisedCpuPercent),
            idle(Figure.MinimisedCpuPercent));
    }

    /// <summary>The process is the game's plus its scripted player, with sound. A cycle is two birthdays.</summary>
    public static void PrintBirthday(Laboratory lab, string cycle)
    {
        var headless = lab.Run(Probe.Headless, cycle);
        Console.WriteLine($"\n{cycle} headless, {headless(Figure.GameSeconds):0} s of play, from the start of the process:");
        Print(new("ms", "a frame without drawing, 99th percentile", "0.00", AtMost: Marks.StepMs), headless(Figure.Step99));
        Print(new("times", "play over real time, loads included", "0", AtLeast: Marks.TimesRealTime),
            headless(Figure.TimesRealTime));

        // The cold run must be first, since it empties the cache that the warm run then reads.
        foreach (var cold in (bool[])[true, false])
        {
            var run = lab.Run(Probe.Window, cycle, cold);
            var cache = cold ? "empty" : "warm";
            Console.WriteLine($"\n{cycle} in the window, {run(Figure.GameSeconds):0} s of play, {cache} picture cache:");
            Print(new("MiB", "peak resident memory, the scripted player's included", "0", AtMost: Marks.PeakMebibytes),
                run(Figure.PeakMebibytes));
            Print(new("MiB", "resident at the menu before the birthdays", "0"), run(Figure.MenuBeforeMebibytes));
            // This mark is not fixed: it is the memory held before the birthdays plus 10 MiB,
            // rounded to a whole number. With 180.3 before, the mark is 190.
            Print(new("MiB", "resident at the menu after them", "0", AtMost: Math.Round(run(Figure.MenuBeforeMebibytes) + Marks.KeptMebibytes)),
                run(Figure.MenuAfterMebibytes));
            Print(new("KB", "allocated in a frame of play, mean", "0.00", AtMost: Marks.FrameKilobytes), run(Figure.Kilobytes));
            Print(new("KB", "allocated meanwhile on other threads, which decode sound", "0"), run(Figure.MixingKilobytes));
            Print(new("", "full collections outside a fade", "0", AtMost: Marks.FullCollections), run(Figure.FullCollections));
            // The mark for loading applies only to a warm cache, so the cold run shows its time
            // without one.
            Print(new("ms", "the slowest load", "0", AtMost: cold ? null : Marks.LoadMs), run(Figure.Load));
            Print(new("ms", "the slowest frame outside a fade", "0"), run(Figure.WorstFrame));
        }
    }

    /// <summary>
    /// The value comes first and the mark last. Padding the title to 6 and the meaning to 74
    /// characters lines up the marks, as long as no text is longer.
    /// </summary>
    static void Print(Column figure, double value) =>
        Console.WriteLine($"{figure.Cell(value)}{figure.Title,-6}{figure.Meaning,-MeaningWidth}{figure.Mark}");
}
