namespace QRV;

/// <summary>Helpers over the handle of a running routine.</summary>
public static class CoroutineExtensions
{
    public static void Kill(this Routine? handle) => CoroutineHandler.Stop(handle);

    /// <summary>Calls back once when the routine has ended.</summary>
    public static Routine OnComplete(this Routine? target, Action complete, bool bindOnScene = true) =>
        CoroutineHandler.Start(Wait.For(target), complete, bindOnScene);
}
