using Bunting.Tools.Players;
using Bunting.Tools.Runs;

namespace Bunting.Tests.Game.Whole;

public sealed class SteadyRunTests
{
    /// <summary>Long enough to hold back every answer by a few frames of a headless run, short enough to keep the run quick.</summary>
    const int DozeMilliseconds = 20;

    static readonly string[] Followed = ["scene ", "mission ", "clip "];

    [Fact]
    public async Task A_birthday_on_the_phone_goes_the_same_when_its_worker_threads_start_late()
    {
        var traces = await Task.WhenAll(Trace(drowsy: false), Trace(drowsy: true));
        Assert.Contains(traces[0], line => line.StartsWith("scene RateMeScene", StringComparison.Ordinal));
        Assert.Equal(traces[0], traces[1]);
    }

    // Each scene change, mission start and clip start, without the time at which it came.
    static async Task<List<string>> Trace(bool drowsy)
    {
        using var child = ChildProcess.Start(Celebrate, drowsy);
        List<string> trace = [];
        while (await child.ReadLine() is { } line)
        {
            var what = line.TrimStart().Split(' ', 2)[^1];
            if (Followed.Any(kind => what.StartsWith(kind, StringComparison.Ordinal)))
                trace.Add(what);
        }
        await child.Finish();
        return trace;
    }

    static void Celebrate(bool drowsy)
    {
        using var workers = drowsy ? new DrowsyWorkers() : null;
        using var run = new GameRun(new RunOptions { Phone = true }, trace: Console.WriteLine);
        var play = new Playthrough(run);
        play.Arrive();
        new Cycle(run, play, Location.Park).Celebrate();
    }

    /// <summary>
    /// Keeps the thread pool's workers dozing in turn, so that whatever is handed to a worker thread starts late, as on a
    /// machine whose cores are all busy.
    /// </summary>
    sealed class DrowsyWorkers : IDisposable
    {
        volatile bool over;

        public DrowsyWorkers()
        {
            for (var i = 0; i < 2 * Environment.ProcessorCount; i++)
                ThreadPool.QueueUserWorkItem(Doze);
        }

        public void Dispose() => over = true;

        void Doze(object? _)
        {
            if (over)
                return;
            Thread.Sleep(DozeMilliseconds);
            ThreadPool.QueueUserWorkItem(Doze);
        }
    }
}
