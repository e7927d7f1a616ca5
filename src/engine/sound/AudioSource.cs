namespace Bunting.Engine.Sound;

/// <summary>
/// Plays one clip at a time. Its position runs on the engine's real clock, scaled by pitch, whether or not anything is heard,
/// because the game waits for clips to end.
/// </summary>
public sealed class AudioSource : Component
{
    static readonly List<AudioSource> running = [];

    AudioClip? current;
    double position;
    Voice? voice;
    bool needsVoice;

    /// <summary>Raised inside every <see cref="Play"/> that starts a clip.</summary>
    public static event Action<AudioClip>? ClipStarted;

    /// <summary>What the next <see cref="Play"/> starts.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>0 to 1; anything louder is heard as 1.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>The speed of playback; at 0 or less the clip stands still.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>Whether the clip starts over, without a gap, when it ends.</summary>
    public bool Loop { get; set; }

    /// <summary>Silences the source, which runs on all the same.</summary>
    public bool Mute { get; set; }

    /// <summary>Whether the source plays on while the listener is paused.</summary>
    public bool IgnoreListenerPause { get; set; }

    /// <summary>The bus the source is routed through, if any.</summary>
    public MixerGroup? Output { get; set; }

    /// <summary>True from <see cref="Play"/> until the clip ends, stops or is paused on this source.</summary>
    public bool IsPlaying => current is not null && !IsPaused;

    /// <summary>True between <see cref="Pause"/> and <see cref="Resume"/>.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>
    /// Seconds into the clip; back at 0 once it ends or stops. Set before <see cref="Play"/>, it is where the clip begins.
    /// </summary>
    public float Time
    {
        get => (float)position;
        set
        {
            position = Math.Max(0, value);
            ReplaceVoice();
        }
    }

    VoiceControls Controls =>
        new(Mute ? 0 : Math.Clamp(Volume, 0, 1) * (Output?.Volume ?? 1), Pitch, Loop, IsPaused, IgnoreListenerPause);

    /// <summary>Starts <see cref="Clip"/>, cutting off what the source was playing. Without a clip it only stops.</summary>
    public void Play()
    {
        if (current is not null)
            Stop();
        if (Clip is null)
            return;
        current = Clip;
        running.Add(this);
        ReplaceVoice();
        ClipStarted?.Invoke(Clip);
    }

    /// <summary>Stops the clip and returns to its start.</summary>
    public void Stop()
    {
        voice?.Stop();
        Rewind();
    }

    /// <summary>Holds a playing clip where it is.</summary>
    public void Pause() => IsPaused = current is not null;

    /// <summary>Goes on from where <see cref="Pause"/> held the clip.</summary>
    public void Resume() => IsPaused = false;

    /// <summary>Ends a frame: hands every running source's settings to the mixer and moves its position on.</summary>
    internal static void StepAll()
    {
        for (var i = running.Count - 1; i >= 0; i--)
            running[i].Step();
        Mixer.ReportFailures();
    }

    /// <summary>Returns sound to how a run begins.</summary>
    internal static void ResetAll()
    {
        while (running.Count > 0)
            running[^1].Stop();
        AudioListener.Volume = 1;
        AudioListener.Paused = false;
    }

    protected override void OnDisable() => Stop();

    protected override void OnDestroy() => Stop();

    // The voice starts only at the frame's end, so that a volume or loop set just after Play holds from the first sample.
    void ReplaceVoice()
    {
        voice?.Stop();
        voice = null;
        needsVoice = true;
    }

    void Step()
    {
        // One that never woke, or was played after its end, has no OnDestroy to come.
        if (IsDestroyed)
        {
            Stop();
            return;
        }

        var clip = current!;
        if (needsVoice)
        {
            needsVoice = false;
            voice = Mixer.Start(clip, position, Controls);
        }

        voice?.Controls = Controls;
        if (IsPaused || (AudioListener.Paused && !IgnoreListenerPause))
            return;
        position += (double)Math.Max(0, Pitch) / Clock.FramesPerSecond;
        if (position < clip.Length)
            return;
        if (Loop)
        {
            position = clip.Length > 0 ? position % clip.Length : 0;
        }
        else
        {
            // The device runs a little behind the clock, so the voice is left to finish by itself.
            Rewind();
        }
    }

    void Rewind()
    {
        running.Remove(this);
        current = null;
        voice = null;
        position = 0;
        IsPaused = false;
    }
}
