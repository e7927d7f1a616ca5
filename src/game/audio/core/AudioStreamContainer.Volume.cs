/*
 * Holds the volume and mute of a whole group and pushes each change to its streams, which combine
 * it with their own settings. Volume changes end in ApplyVolume, either at once or step by step
 * from a fade coroutine. Saving is optional and writes preferences under keys made from the
 * group's name.
 */
namespace QRV.Audio;

// The group's user volume and mute.
public sealed partial class AudioStreamContainer
{
    const float FadeTickSeconds = 0.2f;

    float volume;
    bool mute;
    Routine? fadeVolumeAction;
    SafeEvent<Action<bool>>? groupMuted;

    /// <summary>Told the group's volume times its multiplier.</summary>
    public event Action<float>? OnGroupVolumeChanged;

    public event Action<bool> OnGroupMuted
    {
        add => groupMuted += value;
        remove => groupMuted -= value;
    }

    public float Volume
    {
        get => volume;
        set => SetVolume(value, false);
    }

    /// <summary>
    /// The group's name is part of the key, so renaming a group leaves its stored volume and mute
    /// behind.
    /// </summary>
    string VolumeKey => "qrvgroupvolume" + stream_type_name;

    string MuteKey => "qrvgroupmuted" + stream_type_name;

    public float VolumeMultiplierForStreams() => volume * group_settings.volume_multiplier;

    public void SetVolume(float volume, bool save_prefs) => SetVolume(volume, 0, save_prefs);

    /// <summary>Moves the volume in steps over so many seconds of real time, or at once when that is 0.</summary>
    public void SetVolume(float volume, float duration, bool save_prefs)
    {
        // What is stored is the requested volume, not a step of the fade, and it is written before
        // the fade begins.
        if (save_prefs)
        {
            Prefs.SetFloat(VolumeKey, volume);
            NextFrameCall.SavePrefs();
        }

        if (duration > 0)
        {
            CoroutineHandler.Stop(fadeVolumeAction);
            // The clamp keeps a fade's target within 0 to 1. The previous fade is stopped first,
            // as two would pull the volume in different directions.
            fadeVolumeAction = CoroutineHandler.Start(FadeVolume(Math.Clamp(volume, 0, 1), duration));
        }
        else
        {
            ApplyVolume(volume);
        }
    }

    public bool IsMuted() => mute;

    public void Mute(bool param, bool save_prefs = false)
    {
        mute = param;
        if (save_prefs)
        {
            Prefs.SetInt(MuteKey, param ? 1 : 0);
            NextFrameCall.SavePrefs();
        }

        // Each stream is handed its own mute again so that it recombines it with the group's,
        // which is why the field is set first. A stream muted by itself stays muted when the group
        // is unmuted.
        elements.ForEach(stream => stream.SetMute(stream.mute_self));
        groupMuted?.Invoke(param);
    }

    IEnumerator<Wait> FadeVolume(float target, float duration)
    {
        // The change per tick: from 1 to 0 over 2 s is 0.1 every 0.2 s, so ten steps.
        var step = Math.Abs(volume - target) / duration * FadeTickSeconds;
        while (volume != target)
        {
            ApplyVolume(Mathx.MoveTowards(volume, target, step));
            yield return Wait.RealSeconds(FadeTickSeconds);
        }
    }

    void ApplyVolume(float value)
    {
        // Computed from the argument, because the field takes the new value only at the end.
        var factor = value * group_settings.volume_multiplier;
        elements.ForEach(stream => stream.OnGroupVolume(factor));
        Utils.Guard(ErrorPrefix, () => OnGroupVolumeChanged?.Invoke(factor));
        volume = value;
    }
}
