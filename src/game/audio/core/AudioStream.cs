/*
 * Drives one audio source through the life of a sound: Play sets it up from a request, and the
 * sound then ends through CompleteStream or Stop. A single clip is watched by a monitor coroutine
 * that waits for its end, while several clips are run by an AudioSequenceStream; both finish by
 * calling CompleteStream. That goes through Stop, which ends the routines, frees the source and
 * calls the stop listeners. The playing flag guards both ends, so a sound is ended once.
 */
namespace QRV.Audio;

/// <summary>
/// One audio source of a group, with the sound now on it: its own volume and pitch, its listeners and its routines.
/// </summary>
sealed partial class AudioStream
{
    readonly AudioStreamContainer container;
    SafeEvent<Action>? stopListeners;
    Routine? sound_stop_monitor;

    public AudioStream(AudioSource source, AudioStreamContainer group)
    {
        src = source;
        container = group;
        // Makes the stream known to its group from the start. Stop unbinds it again if the source
        // is a caller's; a pooled one stays for reuse.
        container.BindStream(this);
    }

    public event Action? OnComplete;

    public event Action? OnStop
    {
        add => stopListeners += value;
        remove => stopListeners -= value;
    }

    public AudioSource src { get; }

    public bool playing { get; private set; }

    public bool paused { get; private set; }

    public AudioSequenceStream? sequence_playing { get; private set; }

    public bool HasCompletionListeners => OnComplete is not null;

    /// <summary>Whether the source is one of the group's pool, not a caller's.</summary>
    public bool IsPooled => container.Owns(this);

    // A caller's source dies with its scene.
    bool HasSource => src != null;

    public PlayingSound Play(AudioHandler request, bool firstOnly)
    {
        if (!HasSource)
        {
            QRVDebug.Audio.Error("Play is called on null AudioSource");
            container.UnbindStream(this);
            return PlayingSound.Empty;
        }

        // Assignment instead of += drops listeners left by the previous sound. The stop listeners
        // are cleared for the same reason.
        OnComplete = request.complete_action;
        stopListeners?.Clear();
        OnStop += request.stop_action;
        (playing, paused) = (true, false);
        // Must come before SetPitch, which reads this flag to decide whether the time scale
        // applies.
        src.IgnoreListenerPause = request.ignore_pause;
        src.Output = request.mixer_group;
        SetPitch(request.pitch);
        // Clears the sound's own mute only; a muted group still silences the source.
        SetMute(false);
        SetVolume(request.volume);
        src.Stop();
        // The source loops by itself only for a single clip. A sequence needs each clip to end, so
        // that its coroutine can move on, and counts its passes itself.
        src.Loop = firstOnly && request.Loop();
        // Start passes true for one clip without intervals and with at most one repeat. Negative
        // repeats qualify too, so an endless single clip loops on its source.
        if (firstOnly)
        {
            PlaySingle(request.audio_clips[0]!, request);
        }
        else
        {
            sequence_playing = new AudioSequenceStream(this, request);
            sequence_playing.Start();
        }

        return new PlayingSound(this);
    }

    /// <summary>The natural end: the stop listeners hear of it first, then the completion listeners.</summary>
    public void CompleteStream()
    {
        if (!playing)
            return;
        // Taken before Stop, which clears the event.
        var completed = OnComplete;
        LogClip("Completed");
        Stop();
        Utils.Guard("Audio On Complete", completed);
    }

    public void Stop()
    {
        // Also covers a stop listener that calls Stop again: playing is already false by the time
        // the listeners run.
        if (!playing)
            return;
        Kill(ref smooth_volume_change_action);
        Kill(ref sound_stop_monitor);
        sequence_playing?.Stop();
        sequence_playing = null;
        if (!IsPooled)
            container.UnbindStream(this);
        (playing, paused) = (false, false);
        if (HasSource)
        {
            LogClip("Stopped");
            src.Stop();
            // Cleared after the log line, which reads the clip's name.
            src.Clip = null;
        }
        else
        {
            QRVDebug.Audio.Log("Stop is called on null AudioSource");
        }

        // Dropped without a call, because a sound that is stopped early must not report
        // completion.
        OnComplete = null;
        stopListeners?.InvokeAndClear();
    }

    public void Stop(float fade_duration)
    {
        // The fade is cut to the time left so that it ends with the clip: 2 s asked with 0.5 s
        // left becomes 0.5 s. A looping source has no end and gets the full fade. Stop runs as the
        // fade's callback.
        if (playing && HasSource)
            SetSmoothVolume(src.Loop ? fade_duration : Math.Min(fade_duration, GetTimeLeft()), 0, Stop);
        else
            Stop();
    }

    public void Pause(bool pause)
    {
        if (!HasSource || !playing)
        {
            QRVDebug.Audio.Error(
                HasSource ? "Pause is called on non-playing AudioStream" : "Pause is called on null AudioSource");
            return;
        }

        paused = pause;
        if (pause)
            src.Pause();
        else
            src.Resume();
    }

    public void SetLoops(int count)
    {
        // A sequence takes the new count itself and its source must not loop. For a single clip, a
        // negative count turns source looping on and any other turns it off.
        src.Loop = sequence_playing is null && count < 0;
        if (sequence_playing is not null)
        {
            sequence_playing.repeats = count;
        }
        else if (count < 0)
        {
            // An endless clip has no natural end to wait for.
            Kill(ref sound_stop_monitor);
        }
        else if (count <= 1)
        {
            // With looping now off, the current pass is the last, and the monitor is needed to
            // complete the stream after it.
            StartSoundStopMonitor();
        }
        else
        {
            QRVDebug.Audio.Error(
                "Set repetitions not supported for started single play. Try set number of repetitions before Start playback.");
        }
    }

    /// <summary>
    /// A sequence reports the length computed from its request. A single clip's length is divided
    /// by the pitch, so 3 s at pitch 1.5 gives 2 s, and with no clip the result is 0.
    /// </summary>
    public float GetLength() => sequence_playing?.length ?? (src.Clip?.Length / Math.Abs(pitch_self)) ?? 0;

    public float GetTimeLeft() => playing ? sequence_playing?.length ?? (GetLength() - src.Time) : PlayingSound.ShortestLength;

    public string GetClipName() => src.Clip?.Name ?? "";

    public bool IsPlayingClip(string name, bool searchInWholeSequence)
    {
        var whole = searchInWholeSequence ? sequence_playing : null;
        // Without a sequence to search, only the clip now on the source is compared. Case is
        // ignored, and a missing clip matches no name.
        return playing && (whole?.clips.Any(IsNamed) ?? IsNamed(src.Clip));

        bool IsNamed(AudioClip? clip) => name.Equals(clip?.Name, StringComparison.OrdinalIgnoreCase);
    }

    public bool IsAttachedTo(Node node) => HasSource && src.Node == node;

    /// <summary>Waits out the clip on the source, pauses included, keeping its pitch in step with the time scale.</summary>
    public Wait WaitForEndAudio() => Wait.While(() =>
    {
        // Repeated on each check so that a change of time scale reaches a sound already playing.
        SetPitch(pitch_self);
        // A paused source counts as unfinished, or pausing would complete the sound. A destroyed
        // source ends the wait.
        return HasSource && (src.IsPlaying || src.IsPaused);
    });

    static void Kill(ref Routine? routine)
    {
        CoroutineHandler.Stop(routine);
        routine = null;
    }

    void PlaySingle(AudioClip clip, AudioHandler request)
    {
        src.Clip = clip;
        // A start time beyond the clip wraps around: 7 s into a 3 s clip starts at 1 s. The length
        // check avoids a remainder by zero.
        src.Time = request.start_time > 0 && clip.Length > 0 ? request.start_time % clip.Length : 0;
        src.Play();
        // Without the monitor nothing here completes the stream by itself, so it stays taken until
        // it is stopped.
        if (!src.Loop && request.managed_call_stop)
            StartSoundStopMonitor();
        LogClip("Play");
    }

    void StartSoundStopMonitor()
    {
        // A monitor already running is kept, so repeated SetLoops calls don't stack up waits on
        // the same clip.
        if (sound_stop_monitor is not { IsRunning: true })
            sound_stop_monitor = CoroutineHandler.Start(WaitForEndAudio(), CompleteStream, bindOnScene: false);
    }

    void LogClip(string message)
    {
        if (QRVSettings.settings.audio_controller_debug)
            Log.Info($"Audio: {(HasSource ? src.Node.Name : "source is missing")} [{GetClipName()}] {message}");
    }
}
