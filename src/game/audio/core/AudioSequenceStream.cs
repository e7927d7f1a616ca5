/*
 * Runs a request of several clips, pauses or passes as one coroutine on a stream's source.
 * AudioStream creates it, calls Start and may call Stop. When the passes run out, the coroutine
 * itself completes the stream.
 */
namespace QRV.Audio;

/// <summary>Plays several clips, with their pauses and repetitions, one after another on one stream.</summary>
sealed class AudioSequenceStream(AudioStream stream, AudioHandler request)
{
    readonly float[] intervals = request.intervals;
    Routine? routine;

    public AudioClip?[] clips { get; } = request.audio_clips;

    public float length { get; } = request.CalculateFullLength();

    /// <summary>The passes left, counting this one; negative is endless.</summary>
    public int repeats { get; set; } = request.repeats;

    public void Start()
    {
        QRVDebug.Audio.Log($"Playing sequence {Utils.ConvertToString(clips)}");
        routine = CoroutineHandler.Start(Run());
    }

    public void Stop() => CoroutineHandler.Stop(routine);

    IEnumerator<Wait> Run()
    {
        while (true)
        {
            // Goes one index past the last clip to reach a trailing pause. Two clips with
            // intervals 1, 0 and 2 wait 1 s, play both, then wait 2 s.
            for (var index = 0; index <= clips.Length; index++)
            {
                if (index < intervals.Length)
                {
                    yield return stream.src.IgnoreListenerPause
                        ? Wait.RealSeconds(intervals[index])
                        : Wait.Seconds(intervals[index]);
                }
                if (index < clips.Length)
                    yield return Play(clips[index]);
            }

            // Both 0 and 1 mean that this pass is the last. The count is read after each pass, so
            // a change made meanwhile takes effect here.
            if (repeats is 0 or 1)
                break;
            // A count of 3 goes to 2 and then 1, while -1 is held at -1 and stays endless.
            repeats = Math.Max(repeats - 1, -1);
        }

        stream.CompleteStream();
    }

    Wait Play(AudioClip? clip)
    {
        // A missing clip or source still costs a frame, so an endless sequence of nulls can't spin
        // without yielding.
        if (clip is null || stream.src == null)
            return Wait.Frame;
        stream.src.Clip = clip;
        stream.src.Play();

        // The stream may have been paused between two clips.
        stream.Pause(stream.paused);
        return stream.WaitForEndAudio();
    }
}
