[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Bunting.Tests.Support;

/// <summary>A fresh engine with one empty scene. Disposing of it fails the test if a fault was logged and not taken.</summary>
public sealed class TestWorld : IDisposable
{
    readonly List<string> faults = [];

    public TestWorld(PlatformInfo? platform = null)
    {
        Runtime.Start(platform ?? new PlatformInfo { Random = new Random(1) });
        Log.Written += Record;
    }

    public List<LogEntry> Logged { get; } = [];

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Runtime.Step();
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds * Clock.FramesPerSecond));

    public void RunUntil(Func<bool> condition, float limitSeconds = 30)
    {
        for (var frames = 0; !condition(); frames++)
        {
            Assert.True(frames < limitSeconds * Clock.FramesPerSecond,
                $"Still waiting after {limitSeconds} s. {string.Join('\n', faults)}");
            Step();
        }
    }

    /// <summary>The errors and exceptions logged so far, which then no longer fail the test.</summary>
    public List<string> TakeFaults()
    {
        var taken = faults.ToList();
        faults.Clear();
        return taken;
    }

    public void Dispose()
    {
        Log.Written -= Record;
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    void Record(LogEntry entry)
    {
        Logged.Add(entry);
        if (entry.IsFault)
            faults.Add(entry.Message);
    }
}
