/*
 * Prints one table row for each scene, then a legend that explains the headings. Print starts the
 * probes through the Laboratory, one process after another, and gathers their results in a Runs.
 * Columns pairs each heading with a function that reads its number from a Runs, so headings, marks
 * and cells come from one list and stay in the same order. The order of the probes matters,
 * because they share a data folder and its picture cache.
 */
namespace Bunting.Tools.Bench;

/// <summary>
/// A row of figures for each scene, from three runs of its player: in a cold window, in a warm one, and headless.
/// </summary>
static class SceneTable
{
    const int NameWidth = 22;

    /// <summary>
    /// A new column needs only an entry here. A figure that a run did not report reads as NaN, and
    /// a ratio built on it is NaN too. As an example of a ratio, a warm frame of 6 ms over a
    /// reference of 4 ms gives 1.50, which just meets the mark for "x ref".
    /// </summary>
    static readonly (Column Column, Func<Runs, double> Read)[] Columns =
    [
        (new("step ms", "a frame without drawing, 99th percentile", "0.00", AtMost: Marks.StepMs),
            runs => runs.Headless(Figure.Step99)),
        (new("x real", "headless play over real time, the scene's own load included", "0", AtLeast: Marks.TimesRealTime),
            runs => runs.Headless(Figure.TimesRealTime)),
        (new("ref ms", "the reference frame, measured just before the scene's runs in the window", "0.0"),
            runs => runs.Reference(Figure.Frame)),
        (new("frame ms", "a frame stepped, drawn and shown, median", "0.0"), runs => runs.Warm(Figure.Frame)),
        (new("x ref", "that, over the reference frame", "0.00", AtMost: Marks.FrameOverReference),
            runs => runs.Warm(Figure.Frame) / runs.Reference(Figure.Frame)),
        (new("cpu x ref", "the same in processor time, all threads", "0.00"),
            runs => runs.Warm(Figure.FrameCpu) / runs.Reference(Figure.FrameCpu)),
        (new("load ms", "from the dark to the scene's first drawn frame, in a new process", "0", AtMost: Marks.LoadMs),
            runs => runs.Warm(Figure.Load)),
        (new("KB", "allocated in a frame by play and drawing, mean", "0.00", AtMost: Marks.FrameKilobytes),
            runs => runs.Warm(Figure.Kilobytes)),
        (new("sound KB", "allocated meanwhile on other threads, which decode sound", "0"),
            runs => runs.Warm(Figure.MixingKilobytes)),
        (new("full GCs", "full collections outside a fade", "0", AtMost: Marks.FullCollections),
            runs => runs.Warm(Figure.FullCollections)),
        (new("worst ms", "the slowest frame outside a fade", "0"), runs => runs.Warm(Figure.WorstFrame)),
        (new("cold load", "the load with an empty picture cache", "0"), runs => runs.Cold(Figure.Load)),
        (new("cold worst", "the slowest frame with an empty picture cache", "0"), runs => runs.Cold(Figure.WorstFrame)),
    ];

    public static void Print(Laboratory lab, IEnumerable<string> scenes)
    {
        Console.WriteLine($"{ReferenceFrame.Description}, measured anew for each scene, as the machine's load changes.\n");
        PrintRow("scene", Columns.Select(entry => entry.Column.Heading));
        PrintRow("mark", Columns.Select(entry => entry.Column.Mark));
        foreach (var scene in scenes)
        {
            // The headless runs come last, to start as the game would after playing the scene: with its code compiled ahead.
            // A run without a window keeps a start-up profile of its own, which the first of them makes.
            var cold = lab.Run(Probe.Window, scene, cold: true);
            // The tuple is evaluated from left to right, so the reference is taken right before
            // the warm run that is divided by it, while the machine's load is likely to be
            // similar.
            var (reference, warm) = (lab.Run(Probe.Reference), lab.Run(Probe.Window, scene));
            // The figures of this first headless run are dropped; it is there only to prepare the
            // start-up profile for the next.
            _ = lab.Run(Probe.Headless, scene);
            var runs = new Runs(reference, lab.Run(Probe.Headless, scene), cold, warm);
            PrintRow(scene, Columns.Select(entry => entry.Column.Cell(entry.Read(runs))));
        }

        Console.WriteLine();
        foreach (var (column, _) in Columns)
            Console.WriteLine($"{column.Title,-NameWidth}{column.Meaning}");
        Console.WriteLine();
    }

    /// <summary>
    /// The cells are joined with nothing between them, so their spacing has to be part of their own
    /// text. A name longer than 22 characters is not cut and pushes its row to the right.
    /// </summary>
    static void PrintRow(string name, IEnumerable<string> cells) => Console.WriteLine($"{name,-NameWidth}{string.Concat(cells)}");

    /// <summary>
    /// Each function looks up figures that a finished process has already printed, so reading one
    /// starts nothing.
    /// </summary>
    sealed record Runs(
        Func<Figure, double> Reference, Func<Figure, double> Headless, Func<Figure, double> Cold, Func<Figure, double> Warm);
}
