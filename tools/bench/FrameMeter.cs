using Bunting.Tools.Runs;

namespace Bunting.Tools.Bench;

/// <summary>
/// Steps a run as fast as it goes and measures each frame. The scripted player thinks between frames, and so is not counted.
/// </summary>
sealed class FrameMeter
{
    /// <summary>A run with a window draws one frame in so many, since drawing them all would take an hour.</summary>
    public const int DrawEvery = 8;

    const double Period = 1000.0 / Clock.FramesPerSecond;

    readonly GameRun run;
    readonly Scenes? scene;
    readonly Action draw;
    readonly float[] sound = new float[Mixer.SampleRate / Clock.FramesPerSecond * Mixer.Channels];
    readonly Series steps = new(), frames = new(), frameCpu = new(), loads = new();
    readonly Series stepBytes = new(), drawBytes = new(), mixingBytes = new();
    Cost drawing;
    double? loading;
    double allMs;
    long otherThreadsBytes;
    int collectionsSeen = GC.CollectionCount(GC.MaxGeneration);
    int collectionsInPlay;

    /// <param name="run">A run that has not stepped yet.</param>
    /// <param name="scene">The scene to measure; none for all.</param>
    public FrameMeter(GameRun run, Scenes? scene)
    {
        (this.run, this.scene, draw) = (run, scene, Draw);
        run.Stepper = Step;
        run.Window?.IgnoreRefresh();
        SceneLoaderBase.OnScreenObscured += () => loading = 0;
    }

    public Dictionary<Figure, double> Figures => new()
    {
        [Figure.Step99] = steps.Percentile(99),
        [Figure.TimesRealTime] = Clock.Frame * Period / allMs,
        [Figure.Frame] = frames.Median,
        [Figure.FrameCpu] = frameCpu.Median,
        [Figure.WorstFrame] = Math.Max(frames.Worst, steps.Worst),
        [Figure.Load] = loads.Worst,
        [Figure.Kilobytes] = (stepBytes.Mean + DrawingBytes / steps.Count) / 1000,
        [Figure.MixingKilobytes] = mixingBytes.Mean / 1000,
        [Figure.FullCollections] = collectionsInPlay,
        [Figure.GameSeconds] = Clock.RealTime,
    };

    // A picture is made once however often it is drawn, so a frame left undrawn counts as an ordinary one.
    double DrawingBytes => drawBytes.Sum + drawBytes.Median * (steps.Count - drawBytes.Count);

    bool IsInScene => run.Scene == (scene ?? run.Scene) && run.Scene != Scenes.InitScene;

    void Step()
    {
        // The stories that a map's player visits have rows of their own, and need not be drawn here.
        var draws = run.Window != null && (loading != null || (Clock.Frame % DrawEvery == 0 && (IsInScene || GameRun.IsFading)));
        var wasFading = GameRun.IsFading;
        drawing = default;
        var start = Cost.Now;
        if (run.Window is null)
            Runtime.Step();
        else if (!run.Window.StepNow(draws ? draw : null))
            throw new PlayFailure("the window was closed");
        var cost = Cost.Now - start;

        allMs += cost.Ms;
        FollowLoad(cost);
        var soundBytes = KeepSoundUp();
        var collections = GC.CollectionCount(GC.MaxGeneration);
        if (IsInScene && !wasFading && !GameRun.IsFading)
        {
            Record(cost, soundBytes, draws);
            collectionsInPlay += collections - collectionsSeen;
        }
        collectionsSeen = collections;
    }

    void Draw()
    {
        var start = Cost.Now;
        run.Window!.Draw();
        drawing = Cost.Now - start;
    }

    // In the dark a player waits a whole period even for a frame that costs less.
    void FollowLoad(Cost cost)
    {
        loading += Math.Max(cost.Ms, Period);
        if (loading is not { } waited || SceneLoaderBase.IsLoadingLevel())
            return;
        if (IsInScene)
            loads.Add(waited);
        loading = null;
    }

    // The device asks for samples in real time, which this run outpaces. Sound has its own threads: only its garbage counts.
    long KeepSoundUp()
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        if (run.Window != null)
            Mixer.Read(sound);

        var (earlier, after) = (otherThreadsBytes, GC.GetAllocatedBytesForCurrentThread());
        otherThreadsBytes = GC.GetTotalAllocatedBytes() - after;
        return after - before + otherThreadsBytes - earlier;
    }

    void Record(Cost cost, long soundBytes, bool drawn)
    {
        var step = cost - drawing;
        steps.Add(step.Ms);
        stepBytes.Add(step.Bytes);
        mixingBytes.Add(soundBytes);
        if (!drawn)
            return;
        frames.Add(cost.Ms);
        frameCpu.Add(cost.CpuMs);
        drawBytes.Add(drawing.Bytes);
    }
}
