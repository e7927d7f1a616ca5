/// <summary>Calls and interpolations on game time that stop for good when their host's node is deactivated.</summary>
public static class CoroutineExtensions
{
    public static Routine DelayedCall(this Component host, float delay, Action call) => host.StartRoutine(CallAfter(delay, call));

    /// <summary>Unlike the others, this one goes on through a pause.</summary>
    public static Routine DelayedRealCall(this Component host, float delay, Action call) =>
        host.StartRoutine(CoroutineHandler.InstructionCallback(Wait.RealSeconds(delay), call, repeating: false));

    /// <summary>The first call comes after the delay and one interval.</summary>
    public static Routine RepeatingCall(this Component host, float delay, float interval, Action call) =>
        host.StartRoutine(Repeat(delay, interval, call));

    /// <summary>Reports an eased 0 to 1, once a physics step.</summary>
    public static Routine LerpFixedUpdate(
        this Component host, float duration, Action<float>? onUpdate, Func<float, float> ease) =>
        host.StartRoutine(Lerp(duration, onUpdate, ease, Wait.PhysicsStep));

    /// <summary>Reports an eased 0 to 1, going on by one physics step's worth at the end of each frame.</summary>
    public static Routine LerpUpdate(this Component host, float duration, Action<float>? onUpdate, Func<float, float> ease) =>
        host.StartRoutine(Lerp(duration, onUpdate, ease, Wait.EndOfFrame));

    static IEnumerator<Wait> CallAfter(float delay, Action call)
    {
        yield return Wait.Seconds(delay);
        call();
    }

    static IEnumerator<Wait> Repeat(float delay, float interval, Action call)
    {
        yield return Wait.Seconds(delay);
        while (true)
        {
            yield return Wait.Seconds(interval);
            call();
        }
    }

    static IEnumerator<Wait> Lerp(float duration, Action<float>? onUpdate, Func<float, float> ease, Wait step)
    {
        for (var t = 0f; t < 1; t += Clock.PhysicsDeltaTime / duration)
        {
            onUpdate?.Invoke(ease(t));
            yield return step;
        }
        onUpdate?.Invoke(ease(1));
    }
}
