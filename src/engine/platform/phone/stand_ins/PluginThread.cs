namespace Bunting.Engine.Platform.Phone;

/// <summary>
/// How a stand-in answers: on a worker thread, as a device's plug-in does, but at a moment of the engine's clock, with the
/// frame waiting until the answer is over. A plug-in's thread that ran free would land its answer in whichever frame the
/// machine's load allowed, and the same seed would no longer give the same run.
/// </summary>
static class PluginThread
{
    /// <summary>Runs the answer on a worker thread once so many milliseconds of the engine's clock have passed, in any scene.</summary>
    public static async void AnswerAfter(int milliseconds, Action answer)
    {
        await Clock.DelayAcrossScenes(Math.Max(1, milliseconds));
        Log.Guard(() => Task.Run(answer).GetAwaiter().GetResult());
    }
}
