/*
 * Adapts the general Invoke and InvokeAndClear of SafeEvent to plain actions. Values travel as the
 * args parameter into static lambdas, so a call captures nothing and allocates no closure.
 */
namespace QRV;

/// <summary>Raises safe events whose handlers are plain actions.</summary>
public static class SafeEventExtensions
{
    /// <summary>
    /// Action takes no argument, so the 0 only fills the args parameter and is ignored.
    /// </summary>
    public static void Invoke(this SafeEvent<Action> safeEvent) => safeEvent.Invoke(0, static (handler, _) => handler());

    public static void Invoke<T>(this SafeEvent<Action<T>> safeEvent, T value) =>
        safeEvent.Invoke(value, static (handler, arg) => handler(arg));

    /// <summary>
    /// The general form carries one argument, so the two travel as a tuple.
    /// </summary>
    public static void Invoke<T1, T2>(this SafeEvent<Action<T1, T2>> safeEvent, T1 first, T2 second) =>
        safeEvent.Invoke((first, second), static (handler, args) => handler(args.first, args.second));

    public static void InvokeAndClear(this SafeEvent<Action> safeEvent) =>
        safeEvent.InvokeAndClear(0, static (handler, _) => handler());

    public static void InvokeAndClear<T>(this SafeEvent<Action<T>> safeEvent, T value) =>
        safeEvent.InvokeAndClear(value, static (handler, arg) => handler(arg));
}
