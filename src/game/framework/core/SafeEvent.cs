using System.Diagnostics.CodeAnalysis;

namespace QRV;

/// <summary>
/// An event whose handlers are called in subscription order and never twice. A handler that throws is logged and removed,
/// so one faulty subscriber cannot break the others.
/// </summary>
public sealed class SafeEvent<T> where T : Delegate
{
    // A handler removed during a walk leaves a gap, so that the positions of the others hold.
    readonly List<T?> invocationList = [];
    int walks;

    public SafeEvent()
    {
    }

    public SafeEvent(T handler) => Add(handler);

    public int Count { get; private set; }

    public static implicit operator SafeEvent<T>(T handler) => new(handler);

    public static implicit operator bool([NotNullWhen(true)] SafeEvent<T>? safeEvent) => safeEvent?.Count > 0;

    [return: NotNullIfNotNull(nameof(safeEvent))]
    public static SafeEvent<T>? operator +(SafeEvent<T>? safeEvent, T? handler)
    {
        if (handler is not null)
        {
            safeEvent ??= new SafeEvent<T>();
            safeEvent.Add(handler);
        }

        return safeEvent;
    }

    [return: NotNullIfNotNull(nameof(safeEvent))]
    public static SafeEvent<T>? operator -(SafeEvent<T>? safeEvent, T? handler)
    {
        if (handler is not null)
            safeEvent?.RemoveAt(safeEvent.invocationList.IndexOf(handler));

        return safeEvent;
    }

    /// <summary>
    /// Runs <paramref name="call"/> for each handler. One added meanwhile is reached too, unless the last one added it.
    /// </summary>
    public void Invoke<TArgs>(TArgs args, Action<T, TArgs> call)
    {
        walks++;
        var index = NextAfter(-1);
        while (index >= 0)
        {
            var wasLast = NextAfter(index) < 0;
            if (!TryCall(invocationList[index]!, args, call))
                RemoveAt(index);

            index = wasLast ? -1 : NextAfter(index);
        }

        walks--;
        CloseGaps();
    }

    /// <summary>Runs <paramref name="call"/> once for each handler. Only those subscribed meanwhile stay subscribed.</summary>
    public void InvokeAndClear<TArgs>(TArgs args, Action<T, TArgs> call)
    {
        var handlers = GetInvocationList();
        Clear();
        foreach (var handler in handlers)
            TryCall(handler, args, call);
    }

    public void Clear()
    {
        for (var i = invocationList.Count - 1; i >= 0; i--)
            RemoveAt(i);
    }

    public List<T> CopyToList() => [.. invocationList.OfType<T>()];

    public T[] GetInvocationList() => [.. invocationList.OfType<T>()];

    void Add(T handler)
    {
        if (!invocationList.Contains(handler))
        {
            invocationList.Add(handler);
            Count++;
        }
    }

    void RemoveAt(int index)
    {
        if (index >= 0 && invocationList[index] is not null)
        {
            invocationList[index] = null;
            Count--;
            CloseGaps();
        }
    }

    int NextAfter(int index) => invocationList.FindIndex(index + 1, static handler => handler is not null);

    void CloseGaps()
    {
        if (walks == 0)
            invocationList.RemoveAll(static handler => handler is null);
    }

    static bool TryCall<TArgs>(T handler, TArgs args, Action<T, TArgs> call)
    {
        try
        {
            call(handler, args);
            return true;
        }
        catch (Exception e)
        {
            Utils.LogException(e, "SafeEvent");
            return false;
        }
    }
}
