namespace QRV.Audio;

/// <summary>One audio group: a pool of streams that share a saved volume and mute, and may follow a solo rule.</summary>
public sealed partial class AudioStreamContainer
{
    readonly AudioGroupSettings group_settings;
    readonly Node src_parent;
    readonly List<AudioStream> elements = [];

    internal AudioStreamContainer(AudioGroupSettings settings, string name)
    {
        group_settings = settings;
        stream_type_name = name;
        volume = AudioControllerBase.SavedVolume(VolumeKey);
        mute = Prefs.GetInt(MuteKey, 0) == 1;
        Solo = settings.isSoloGroup;
        src_parent = new Node($"[{name}] AudioSources");
        src_parent.KeepAcrossScenes();
    }

    /// <summary>Lets a module that plays outside the groups add its own sounds to a count.</summary>
    public delegate void CounterCallback(string? snd_name, ref int counter);

    public event CounterCallback? OnSoundPlayingRequest;

    public event CounterCallback? OnStopSound;

    public string stream_type_name { get; }

    /// <summary>Whether a new sound stops the group's others.</summary>
    public bool Solo { get; set; }

    /// <summary>Whether the group's pitch follows the game's time scale.</summary>
    public bool HandleTimeScale
    {
        get;
        set
        {
            field = value;
            elements.ForEach(stream => stream.ResetPitch());
        }
    }

    string ErrorPrefix => $"Audio group {stream_type_name}";

    public bool IsMusicLike() => group_settings.isMusicLike;

    public int StopSound(string? snd_name, float fade_duration = 0)
    {
        if (string.IsNullOrEmpty(snd_name))
            return 0;
        QRVDebug.Audio.Log($"StopSound {snd_name} with fade {fade_duration}");
        return Stop(elements.FindAll(stream => stream.IsPlayingClip(snd_name, true)), fade_duration, snd_name);
    }

    public void StopSounds(float fade_duration) => Stop([.. elements], fade_duration, null);

    public void Release() => StopSounds(0);

    public bool IsSoundPlaying(string? snd_name, bool searchInWholeSequence = false) =>
        !string.IsNullOrEmpty(snd_name)
        && (elements.Exists(stream => stream.IsPlayingClip(snd_name, searchInWholeSequence))
            || Count(OnSoundPlayingRequest, snd_name, 0) > 0);

    public bool IsSoundPlayingAny() => elements.Exists(stream => stream.playing) || Count(OnSoundPlayingRequest, null, 0) > 0;

    public PlayingSound? GetPlaying(string? snd_name) =>
        !string.IsNullOrEmpty(snd_name) && elements.Find(stream => stream.IsPlayingClip(snd_name, true)) is { } found
            ? new PlayingSound(found)
            : null;

    public List<PlayingSound> GetAllPlaying() =>
        [.. elements.Where(stream => stream.playing).Select(stream => new PlayingSound(stream))];

    /// <summary>The solo rule. A sound that somebody waits for is spared, or the waiter would never go on.</summary>
    internal void OnPrepareNewSound()
    {
        if (!Solo)
            return;
        foreach (var awaited in elements.Where(stream => stream.HasCompletionListeners))
        {
            QRVDebug.Audio.Error(
                $"[{stream_type_name}] Sound {awaited.GetClipName()} cannot be stopped due to SOLO playback, "
                + "as it has listeners for OnComplete.");
        }

        Stop(elements.FindAll(stream => !stream.HasCompletionListeners), 0, null);
    }

    internal AudioStream GetEmpty()
    {
        if (elements.Find(stream => !stream.playing && Owns(stream)) is { } idle)
            return idle;
        QRVDebug.Audio.Log($"Creating new stream on group {stream_type_name}");
        return new AudioStream(src_parent.Add(new AudioSource()), this);
    }

    internal bool Owns(AudioStream stream) => stream.IsAttachedTo(src_parent);

    internal void BindStream(AudioStream stream) => elements.Add(stream);

    internal void UnbindStream(AudioStream stream) => elements.Remove(stream);

    // Takes a list of its own, because stop listeners start and stop other sounds of the group.
    int Stop(List<AudioStream> streams, float fade_duration, string? snd_name)
    {
        streams.ForEach(stream => stream.Stop(fade_duration));
        return Count(OnStopSound, snd_name, streams.Count);
    }

    int Count(CounterCallback? listeners, string? snd_name, int counter)
    {
        Utils.Guard(ErrorPrefix, () => listeners?.Invoke(snd_name, ref counter));
        return counter;
    }
}
