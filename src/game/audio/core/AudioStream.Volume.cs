/*
 * Keeps a sound's own volume, mute and pitch apart from what reaches the source. Each setter
 * stores its value and then combines it with the group's state, so the group can change later
 * without losing the sound's setting. A fade is a coroutine that calls SetVolume once per frame.
 */
namespace QRV.Audio;

// The sound's own volume, mute and pitch, which its group's then act on.
sealed partial class AudioStream
{
    Routine? smooth_volume_change_action;

    public bool mute_self { get; private set; }

    public float volume_self { get; private set; } = 1;

    public float pitch_self { get; private set; } = 1;

    public void SetSmoothVolume(float duration, float target, Action? callback)
    {
        // Only one fade runs at a time, and the callback of a fade cut short is not called.
        Kill(ref smooth_volume_change_action);
        if (duration > 0)
        {
            smooth_volume_change_action = CoroutineHandler.Start(Fade(duration, Math.Clamp(target, 0, 1), callback));
        }
        else
        {
            SetVolume(target);
            callback?.Invoke();
        }
    }

    public void SetVolume(float volume)
    {
        volume_self = volume;
        OnGroupVolume(container.VolumeMultiplierForStreams());
    }

    /// <summary>
    /// A sound at 0.5 in a group with factor 0.8 plays at 0.4.
    /// </summary>
    public void OnGroupVolume(float factor) => src.Volume = volume_self * factor;

    public void SetMute(bool mute)
    {
        mute_self = mute;
        src.Mute = mute || container.IsMuted();
    }

    public void SetPitch(float pitch)
    {
        pitch_self = pitch;
        // Sounds that ignore the listener's pause are kept at their own pitch, whatever the time
        // scale.
        src.Pitch = container.HandleTimeScale && !src.IgnoreListenerPause ? pitch * Clock.TimeScale : pitch;
    }

    public void ResetPitch() => src.Pitch = pitch_self;

    IEnumerator<Wait> Fade(float duration, float target, Action? callback)
    {
        // Fixed at the start for an even fade: from 1 to 0.2 over 2 s is 0.4 per second.
        var rate = Math.Abs(volume_self - target) / duration;
        do
        {
            var seconds = src.IgnoreListenerPause ? Clock.RealDeltaTime : Clock.DeltaTime;
            SetVolume(Mathx.MoveTowards(volume_self, target, rate * seconds));
            yield return Wait.Frame;
        }
        while (volume_self != target);

        callback?.Invoke();
    }
}
