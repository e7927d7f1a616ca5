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

    /// <summary>How long the menu has been in view, undimmed, when its memory is read.</summary>
    const int SettledMenuFrames = 2 * DrawEvery;

    readonly GameRun run;
    readonly Scenes? scene;
    readonly Action draw;
    readonly float[] sound = new float[Mixer.SampleRate / Clock.FramesPerSecond * Mixer.Channels];
    readonly Series steps = new(), frames = new(), frameCpu = new(), loads = new();
    readonly Series stepBytes = new(), drawBytes = new(), mixingBytes = new();
    Cost drawing;
    double? loading;
    double playMs, darkMs;
    int playFrames, darkFrames;
    long otherThreadsBytes;
    int collectionsSeen = GC.CollectionCount(GC.MaxGeneration);
    int collectionsInPlay;
    int menuFrames;
    double? menuFirst, menuLast;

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
        [Figure.TimesRealTime] = playFrames * Period / playMs,
        [Figure.Frame] = frames.Median,
        [Figure.FrameCpu] = frameCpu.Median,
        [Figure.WorstFrame] = Math.Max(frames.Worst, steps.Worst),
        [Figure.Load] = loads.Worst,
        [Figure.Kilobytes] = (stepBytes.Mean + DrawingBytes / steps.Count) / 1000,
        [Figure.MixingKilobytes] = mixingBytes.Mean / 1000,
        [Figure.FullCollections] = collectionsInPlay,
        [Figure.GameSeconds] = Clock.RealTime,
        [Figure.MenuBeforeMebibytes] = menuFirst ?? double.NaN,
        [Figure.MenuAfterMebibytes] = menuLast ?? double.NaN,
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

        var wasLoading = loading != null;
        FollowLoad(cost);
        CountTowardsRealTime(cost.Ms, wasLoading);
        var soundBytes = KeepSoundUp();
        var collections = GC.CollectionCount(GC.MaxGeneration);
        if (IsInScene && !wasFading && !GameRun.IsFading)
        {
            Record(cost, soundBytes, draws);
            collectionsInPlay += collections - collectionsSeen;
        }
        collectionsSeen = collections;
        ReadMenuMemory();
    }

    // What the menu holds on each visit: after two birthdays, it should be what it was before them.
    void ReadMenuMemory()
    {
        menuFrames = run.Scene == Scenes.MainMenu && !GameRun.IsFading ? menuFrames + 1 : 0;
        if (menuFrames != SettledMenuFrames)
            return;
        menuLast = Environment.WorkingSet / (double)(1 << 20);
        menuFirst ??= menuLast;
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

    // A scene's own time is its load and its play: not the start of the process, nor the scenes that lead to it or follow.
    // A load belongs to the scene that it leads to, known only once it is over.
    void CountTowardsRealTime(double ms, bool wasLoading)
    {
        var counts = scene is null || IsInScene;
        if (!wasLoading && loading == null)
        {
            if (counts)
                (playMs, playFrames) = (playMs + ms, playFrames + 1);
            return;
        }

        (darkMs, darkFrames) = (darkMs + ms, darkFrames + 1);
        if (loading != null)
            return;
        if (counts)
            (playMs, playFrames) = (playMs + darkMs, playFrames + darkFrames);
        (darkMs, darkFrames) = (0, 0);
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
