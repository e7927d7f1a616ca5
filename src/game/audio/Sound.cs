using QRV.Audio;

/// <summary>
/// The game's handle of one named clip. It can start after a delay, and what is set meanwhile applies at the start.
/// A sound that cannot play completes in the next frame, so whoever waits for it always goes on.
/// </summary>
public sealed class Sound(string name, StreamGroup defaultGroup = StreamGroup.FX)
{
    PlayingSound soundTracker = PlayingSound.Empty;
    Action? delayedActions;

    public delegate void CallBack();

    event CallBack? onComplete;

    public string Name => name;

    /// <summary>True from the start until the end or a stop, pauses included.</summary>
    public bool IsPlaying => !IsWaitingDelay && soundTracker.IsPlaying();

    internal bool IsWaitingDelay { get; private set; }

    /// <summary>Called when the clip ends by itself, and when a sound that is not playing is released.</summary>
    public Sound OnComplete(CallBack? callback)
    {
        onComplete += callback;
        return this;
    }

    public void Play(StreamGroup? group = null) =>
        soundTracker = AudioController.PlaySound(name, group ?? defaultGroup).OnComplete(Complete);

    /// <summary>Starts after so many seconds of real time. Only music outlives a scene transition while it waits.</summary>
    public void PlayWithDelay(float delay, StreamGroup? group = null)
    {
        var target = group ?? defaultGroup;
        IsWaitingDelay = true;
        if (delay <= 0)
        {
            StartDelayed(target);
            return;
        }

        var isMusic = Common.IsMusicLikeGroup(target);
        DelayedCallHandler.DelayedCall(() => StartDelayed(target), delay, undestroyable: isMusic);
        if (!isMusic)
            SceneLoaderBase.OnScreenObscured += StopWaiting;
    }

    public Sound Pause() => Apply(true, static (play, pause) => play.Pause(pause));

    public Sound Continue() => Apply(false, static (play, pause) => play.Pause(pause));

    public Sound SetSpeed(float speed) => Apply(speed, static (play, pitch) => play.Pitch(pitch));

    public Sound SetLoops(int loops) => Apply(loops, static (play, count) => play.Loops(count));

    public Sound Loop() => SetLoops(-1);

    public Sound Unloop() => SetLoops(0);

    public Sound SetVolume(float value) => Apply(Math.Max(value, 0), static (play, volume) => play.Volume(volume));

    /// <summary>
    /// Stops a playing sound without completing it. Any other sound completes now, and a waiting one never starts.
    /// </summary>
    public void Release()
    {
        if (soundTracker.IsPlaying())
        {
            soundTracker.Stop();
        }
        else
        {
            StopWaiting();
            Complete();
        }
    }

    void Complete() => onComplete?.Invoke();

    void StartDelayed(StreamGroup group)
    {
        if (IsWaitingDelay)
        {
            var queued = delayedActions;
            StopWaiting();
            Play(group);
            queued?.Invoke();
        }
    }

    void StopWaiting()
    {
        IsWaitingDelay = false;
        delayedActions = null;
        SceneLoaderBase.OnScreenObscured -= StopWaiting;
    }

    // The value travels apart from the operation so that stories can set a volume every frame without allocating.
    Sound Apply<T>(T value, Action<PlayingSound, T> operation)
    {
        if (IsWaitingDelay)
            Queue(value, operation);
        else
            operation(soundTracker, value);

        return this;
    }

    void Queue<T>(T value, Action<PlayingSound, T> operation) => delayedActions += () => operation(soundTracker, value);
}
