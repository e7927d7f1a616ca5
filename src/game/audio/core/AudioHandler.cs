namespace QRV.Audio;

/// <summary>
/// A request to play clips: set up fluently, then started. Once it plays, its live setters act on the running sound.
/// </summary>
public sealed class AudioHandler
{
    const float RefusedStopDelay = 1;

    int stream_group_id;
    bool duplicates_allowed = true;
    PlayingSound playingSound = PlayingSound.Empty;

    internal AudioHandler(AudioClip?[] clips) => audio_clips = clips;

    internal AudioClip?[] audio_clips { get; }

    internal float volume { get; private set; } = 1;

    internal float pitch { get; private set; } = 1;

    internal int repeats { get; private set; }

    internal bool ignore_pause { get; private set; }

    internal bool managed_call_stop { get; private set; } = true;

    internal float start_time { get; private set; }

    internal float[] intervals { get; private set; } = [];

    internal MixerGroup? mixer_group { get; private set; }

    internal Action? complete_action { get; private set; }

    internal Action? stop_action { get; private set; }

    bool IsStarted => playingSound.IsPlaying();

    /// <summary>The seconds left to play; reading a request this way starts it.</summary>
    public static implicit operator float(AudioHandler request) =>
        request.IsStarted ? request.playingSound.TimeLeft() : request.Start().Length();

    public AudioHandler Group(int index) => BeforeStart("Group", () => stream_group_id = index);

    public AudioHandler LikeVoice() => Group(AudioGroupSettings.VOICE);

    public AudioHandler LikeMusic() => Group(AudioGroupSettings.MUSIC);

    /// <summary>With false, a request for a clip that the group already plays joins that sound.</summary>
    public AudioHandler AllowDuplicate(bool allow) => BeforeStart("AllowDuplicate", () => duplicates_allowed = allow);

    public AudioHandler IgnorePause(bool ignore) => BeforeStart("Ignore Pause", () => ignore_pause = ignore);

    public AudioHandler StartTime(float seconds) => BeforeStart("StartTime", () => start_time = seconds);

    /// <summary>The pause before each clip; one more entry is a pause after the last.</summary>
    public AudioHandler Intervals(float[]? seconds) => BeforeStart("Intervals", () => intervals = seconds ?? []);

    public AudioHandler AddIntervals(float[]? seconds) => seconds is null or []
        ? this
        : Intervals(intervals is [] ? seconds : [.. intervals.Select((pause, i) => pause + seconds.ElementAtOrDefault(i))]);

    public float Volume() => volume;

    public AudioHandler Volume(float value) => Live(() => volume = value < 0 ? 1 : value, sound => sound.Volume(value));

    public float Pitch() => pitch;

    public AudioHandler Pitch(float value) => Live(() => pitch = value, sound => sound.Pitch(value));

    public bool Loop() => repeats < 0;

    public AudioHandler Loop(bool loop) => Loops(loop ? -1 : 0);

    /// <summary>How many times the clips play; a negative count is endless.</summary>
    public AudioHandler Loops(int repetitions) => Live(() => repeats = repetitions, sound => sound.Loops(repetitions));

    public AudioHandler MixerGroup(MixerGroup? group) => Live(() => mixer_group = group, sound => sound.MixerGroup(group));

    /// <summary>Called only when the sound ends by itself.</summary>
    public AudioHandler OnComplete(Action? callback) =>
        Live(() => complete_action += callback, sound => sound.OnComplete(callback));

    /// <summary>Called however the sound ends.</summary>
    public AudioHandler OnStop(Action? callback) => Live(() => stop_action += callback, sound => sound.OnStop(callback));

    /// <summary>Leaves a single clip's stream taken after the clip has ended, until it is stopped.</summary>
    public AudioHandler DisableManagedStopCall()
    {
        managed_call_stop = false;
        return this;
    }

    /// <summary>Changes nothing: a source of the caller's is given to <see cref="Start"/>.</summary>
    public AudioHandler Source(AudioSource source) => this;

    public AudioHandler SetVolume(float value) => Volume(value);

    public AudioHandler SetLoop(bool loop) => Loop(loop);

    public AudioHandler SetPitch(float value) => Pitch(value);

    public AudioHandler SetIgnorePause(bool ignore) => IgnorePause(ignore);

    public AudioHandler SetIntervals(float[]? seconds) => Intervals(seconds);

    public AudioHandler SetMixerGroup(MixerGroup? group) => MixerGroup(group);

    public PlayingSound Play(AudioSource? source = null) => Start(source);

    public PlayingSound Playing() => IsStarted ? playingSound : Start();

    public PlayingSound Wait() => Playing();

    /// <summary>
    /// Starts the request on a source of its group, or on the caller's. The handle is empty when nothing plays.
    /// </summary>
    public PlayingSound Start(AudioSource? source = null)
    {
        if (audio_clips is [])
        {
            CallNextFrame(complete_action);
            CallNextFrame(stop_action);
            return PlayingSound.Empty;
        }

        if (!AudioControllerBase.IsValidPlay())
        {
            if (stop_action is not null)
                DelayedCallHandler.DelayedCallScaled(stop_action, RefusedStopDelay, undestroyable: false);
            return PlayingSound.Empty;
        }

        var group = AudioControllerBase.GetGroup(stream_group_id);
        if (!duplicates_allowed && group.GetPlaying(audio_clips[0]?.Name) is { } running)
            return Join(running);
        group.OnPrepareNewSound();
        var stream = source is null ? group.GetEmpty() : new AudioStream(source, group);
        playingSound = stream.Play(this, firstOnly: audio_clips.Length == 1 && repeats <= 1 && intervals is []);
        complete_action = null;
        return playingSound;
    }

    /// <summary>Speaks the request as a voice, telling a figure when to move its mouth. None while voices are muted.</summary>
    public PlayingSound? StartPhrase(Action<bool>? animation_action = null)
    {
        if (!IsStarted)
            LikeVoice();
        if (AudioControllerBase.GetGroup(stream_group_id).IsMuted())
            return null;
        if (animation_action is not null)
        {
            animation_action(true);
            OnComplete(() => animation_action(false));
        }

        return Playing();
    }

    /// <summary>The seconds of one pass, without the trailing pause; each clip costs a frame to start.</summary>
    public float CalculateFullLength()
    {
        var clips = audio_clips.OfType<AudioClip>().Sum(clip => Clock.DeltaTime + (clip.Length / Math.Abs(pitch)));
        return PlayingSound.ShortestLength + clips + intervals.Take(audio_clips.Length).Sum();
    }

    internal static void CallNextFrame(Action? callback)
    {
        if (callback is not null)
            NextFrameCall.Add(callback);
    }

    PlayingSound Join(PlayingSound running)
    {
        running.OnComplete(complete_action).OnStop(stop_action).Volume(volume).Pitch(pitch).MixerGroup(mixer_group);
        return running.IsSequence() ? running.Loops(repeats) : running.Loop(Loop());
    }

    AudioHandler BeforeStart(string setting, Action change)
    {
        if (IsStarted)
            QRVDebug.Audio.Error($"Can't be changed {setting} after start");
        else
            change();

        return this;
    }

    AudioHandler Live(Action beforeStart, Action<PlayingSound> afterStart)
    {
        if (IsStarted)
            afterStart(playingSound);
        else
            beforeStart();

        return this;
    }
}
