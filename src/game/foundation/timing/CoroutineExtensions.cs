/// <summary>Calls on game time that stop for good when their host's node is deactivated.</summary>
public static class CoroutineExtensions
{
    public static Routine DelayedCall(this Component host, float delay, Action call) => host.StartRoutine(CallAfter(delay, call));

    /// <summary>Unlike the others, this one goes on through a pause.</summary>
    public static Routine DelayedRealCall(this Component host, float delay, Action call) =>
        host.StartRoutine(CoroutineHandler.InstructionCallback(Wait.RealSeconds(delay), call, repeating: false));

    /// <summary>The first call comes after the delay and one interval.</summary>
    public static Routine RepeatingCall(this Component host, float delay, float interval, Action call) =>
        host.StartRoutine(Repeat(delay, interval, call));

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
}
