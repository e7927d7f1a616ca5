namespace QRV;

/// <summary>
/// Delayed and repeating calls. A delay shorter than a frame goes through the next-frame queue and gives no handle.
/// </summary>
public static class DelayedCallHandler
{
    /// <summary>After real seconds. It survives a scene change unless <paramref name="undestroyable"/> is false.</summary>
    public static Routine? DelayedCall(Action callback, float t, bool undestroyable = true) =>
        Invoke(null, callback, t, realtime: true, undestroyable);

    /// <summary>After scaled seconds. It survives a scene change unless <paramref name="undestroyable"/> is false.</summary>
    public static Routine? DelayedCallScaled(Action callback, float t, bool undestroyable = true) =>
        Invoke(null, callback, t, realtime: false, undestroyable);

    public static void StopDelayedCall(Routine? handle) => CoroutineHandler.Stop(handle);

    /// <summary>By default on scaled time and bound to the scene. The owner plays no part.</summary>
    public static Routine? Invoke(object? owner, Action callback, float time, bool realtime = false, bool undestroyable = false)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (time >= Clock.DeltaTime)
            return CoroutineHandler.Start(WaitFor(time, realtime), callback, bindOnScene: !undestroyable);

        NextFrameCall.Add(callback);
        return null;
    }

    public static Routine InvokeRepeating(
        object? owner, Action callback, float repeat_rate, bool realtime = false, bool undestroyable = false)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (repeat_rate <= 0)
            throw new ArgumentException("cannot be zero", nameof(repeat_rate));
        return CoroutineHandler.Start(WaitFor(repeat_rate, realtime), callback, bindOnScene: !undestroyable, repeating: true);
    }

    static Wait WaitFor(float seconds, bool realtime) => realtime ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds);
}
