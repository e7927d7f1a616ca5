using System.Diagnostics.CodeAnalysis;

namespace QRV.Audio;

/// <summary>
/// The handle of a running sound. It empties itself for good when the sound stops; an empty handle does nothing,
/// yet still calls the listeners it is given.
/// </summary>
public sealed class PlayingSound : IDisposable
{
    /// <summary>The length of a sound that does not play.</summary>
    internal const float ShortestLength = 0.1f;

    readonly bool allowWarnings;
    AudioStream? stream;

    internal PlayingSound(AudioStream? running)
    {
        if (running is { playing: true })
        {
            stream = running;
            allowWarnings = true;
            running.OnStop += Dispose;
        }
    }

    public static PlayingSound Empty { get; } = new(null);

    AudioStream? Stream
    {
        get
        {
            if (stream is null && allowWarnings)
                QRVDebug.Audio.Log("Can not access the stream because it is already completed!");
            return stream;
        }
    }

    public static implicit operator float(PlayingSound sound) => sound.TimeLeft();

    /// <summary>A routine that yields a handle waits for its end, or, during a transition, until sounds can play again.</summary>
    public static implicit operator Wait(PlayingSound sound) =>
        Bunting.Engine.Time.Wait.While(() => sound.stream is not null || !AudioControllerBase.IsValidPlay());

    public static bool operator ==(PlayingSound? left, PlayingSound? right) => left?.stream == right?.stream;

    public static bool operator !=(PlayingSound? left, PlayingSound? right) => !(left == right);

    public bool IsPlaying() => stream is { playing: true };

    public bool IsPaused() => Stream is { paused: true };

    public bool IsSequence() => Stream?.sequence_playing is not null;

    public float Volume() => Stream?.volume_self ?? 1;

    public PlayingSound Volume(float volume)
    {
        Stream?.SetVolume(volume < 0 ? 1 : volume);
        return this;
    }

    public float Pitch() => Stream?.pitch_self ?? 1;

    public PlayingSound Pitch(float pitch)
    {
        Stream?.SetPitch(pitch);
        return this;
    }

    public bool Mute() => Stream is { mute_self: true };

    public PlayingSound Mute(bool mute)
    {
        Stream?.SetMute(mute);
        return this;
    }

    public bool Loop() => Loops() == -1;

    public PlayingSound Loop(bool loop) => Loops(loop ? -1 : 0);

    public int Loops() => Stream?.sequence_playing?.repeats ?? (stream is { src.Loop: true } ? -1 : 0);

    public PlayingSound Loops(int repetitions)
    {
        Stream?.SetLoops(repetitions);
        return this;
    }

    public bool IgnoreListenerPause() => Stream is { src.IgnoreListenerPause: true };

    public AudioClip? Clip() => Stream?.src.Clip;

    public MixerGroup? MixerGroup() => Stream?.src.Output;

    public PlayingSound MixerGroup(MixerGroup? group)
    {
        Stream?.src.Output = group;
        return this;
    }

    public float Time() => Stream?.src.Time ?? 0;

    public PlayingSound Time(float seconds)
    {
        Stream?.src.Time = seconds;
        return this;
    }

    public float Length() => Stream?.GetLength() ?? ShortestLength;

    public float TimeLeft() => Stream?.GetTimeLeft() ?? ShortestLength;

    /// <summary>Called only when the sound ends by itself.</summary>
    public PlayingSound OnComplete(Action? callback)
    {
        Stream?.OnComplete += callback;
        return CallNextFrameIfEmpty(callback);
    }

    /// <summary>Called however the sound ends.</summary>
    public PlayingSound OnStop(Action? callback)
    {
        Stream?.OnStop += callback;
        return CallNextFrameIfEmpty(callback);
    }

    public PlayingSound FadeVolume(float target, float duration, Action? callback = null)
    {
        Stream?.SetSmoothVolume(duration, target, callback);
        return this;
    }

    public PlayingSound Stop(float fade_duration = 0)
    {
        Stream?.Stop(fade_duration);
        return this;
    }

    public PlayingSound Pause(bool pause)
    {
        Stream?.Pause(pause);
        return this;
    }

    public PlayingSound Wait() => this;

    /// <summary>The sound's source, when it is one of its group's own.</summary>
    public bool TryGetSource([NotNullWhen(true)] out AudioSource? source)
    {
        source = Stream is { IsPooled: true } pooled ? pooled.src : null;
        return source is not null;
    }

    /// <summary>Lets go of the sound, which plays on.</summary>
    public void Dispose()
    {
        stream?.OnStop -= Dispose;
        stream = null;
    }

    public override bool Equals(object? obj) => obj is PlayingSound { stream: not null } other && other.stream == stream;

    public override int GetHashCode() => stream?.GetHashCode() ?? 0;

    PlayingSound CallNextFrameIfEmpty(Action? callback)
    {
        if (stream is null)
            AudioHandler.CallNextFrame(callback);
        return this;
    }
}
