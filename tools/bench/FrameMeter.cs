using Bunting.Tools.Runs;

namespace Bunting.Tools.Bench;

/// <summary>
/// Steps a run as fast as it goes and measures each frame. The scripted player thinks between frames, and so is not counted.
/// </summary>
sealed class FrameMeter
{
    const double Period = 1000.0 / Clock.FramesPerSecond;

    readonly GameRun run;
    readonly Scenes? scene;
    readonly int drawEvery;
    readonly Action draw;
    readonly float[] sound = new float[Mixer.SampleRate / Clock.FramesPerSecond * Mixer.Channels];
    readonly Series steps = new(), stepBytes = new(), frames = new(), frameCpu = new(), drawBytes = new(), loads = new();
    Cost drawing;
    double? loading;
    double allMs;
    int collectionsSeen = GC.CollectionCount(GC.MaxGeneration);
    int collectionsInPlay;

    /// <param name="run">A run that has not stepped yet.</param>
    /// <param name="scene">The scene to measure; none for all.</param>
    /// <param name="drawEvery">A run with a window draws one frame in so many.</param>
    public FrameMeter(GameRun run, Scenes? scene, int drawEvery)
    {
        (this.run, this.scene, this.drawEvery, draw) = (run, scene, drawEvery, Draw);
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
        [Figure.Kilobytes] = (stepBytes.Mean + drawBytes.Mean) / 1000,
        [Figure.FullCollections] = collectionsInPlay,
        [Figure.GameSeconds] = Clock.RealTime,
    };

    bool IsInScene => run.Scene == (scene ?? run.Scene) && run.Scene != Scenes.InitScene;

    static bool IsFading => SceneLoaderBase.IsLoadingLevel() || ServiceFade.Instance is { Node.IsActive: true };

    void Step()
    {
        var draws = run.Window != null && (Clock.Frame % drawEvery == 0 || loading != null);
        var wasFading = IsFading;
        drawing = default;
        var start = Cost.Now;
        if (run.Window is { } window)
            window.StepNow(draws ? draw : null);
        else
            Runtime.Step();
        var cost = Cost.Now - start;

        allMs += cost.Ms;
        FollowLoad(cost);
        var soundBytes = KeepSoundUp();
        var collections = GC.CollectionCount(GC.MaxGeneration);
        if (IsInScene && !wasFading && !IsFading)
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

    // The device asks for samples in real time, which this run outpaces. Mixing has a thread of its own, so only its garbage counts.
    long KeepSoundUp()
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        if (run.Window != null)
            Mixer.Read(sound);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    void Record(Cost cost, long soundBytes, bool drawn)
    {
        var step = cost - drawing;
        steps.Add(step.Ms);
        stepBytes.Add(step.Bytes + soundBytes);
        if (!drawn)
            return;
        frames.Add(cost.Ms);
        frameCpu.Add(cost.CpuMs);
        drawBytes.Add(drawing.Bytes);
    }
}
