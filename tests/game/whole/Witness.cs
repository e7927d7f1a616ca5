using System.Text.Json;
using Bunting.Game.Metagame.Decorations;
using Bunting.Tools.Runs;

namespace Bunting.Tests.Game.Whole;

/// <summary>Remembers what the child had in each frame of the last second, and holds the process still for the kill.</summary>
sealed class Witness
{
    // A write that never comes must not spare the process.
    const int LongestWaitForAWrite = 3 * Clock.FramesPerSecond;

    readonly GameRun run;
    readonly Queue<Belongings> lastSecond = [];
    DecorationMediator? map;

    public Witness(GameRun run, Belongings found)
    {
        (this.run, Latest) = (run, found);
        SceneDirector.SceneLoaded += scene => map = scene.FindAll<DecorationMediator>().FirstOrDefault();
        run.Stepped += Look;
    }

    public Belongings Latest { get; private set; }

    public void Await(Fate fate)
    {
        var due = Clock.Frame + (fate.InWrite is null ? fate.Frames : LongestWaitForAWrite);
        run.Stepped += () => StopIf(Clock.Frame >= due);
        Runtime.Platform.Files.BeforeWriteStep = (step, _) => StopIf(step == fate.InWrite);
    }

    void Look()
    {
        // A map shows its plain looks until its first mission has dressed it, which is over before the fade lifts.
        lastSecond.Enqueue(Latest = Latest.Now(SceneLoaderBase.IsLoadingLevel() ? null : map));
        if (lastSecond.Count > Clock.FramesPerSecond)
            lastSecond.Dequeue();
    }

    void StopIf(bool isTime)
    {
        if (!isTime)
            return;
        Console.WriteLine(JsonSerializer.Serialize(lastSecond.Append(Latest.Now(map)).Distinct()));

        // The line never comes: this ends with the kill, or with the test if that dies first.
        Console.ReadLine();
        Environment.Exit(1);
    }
}
