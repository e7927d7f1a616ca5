namespace Game.Scripts.Additions.EventBus;

/// <summary>A bus keyed by the payload's type, on which each listener has at most one handler for a type.</summary>
public static class EventAggregator
{
    public static void AddListener<T>(object listener, Action<T> action)
    {
        if (EventContainer<T>.Listeners.TryAdd(listener, action))
            EventContainer<T>.EventKeeper += action;
    }

    public static void RemoveListener<T>(object listener)
    {
        if (EventContainer<T>.Listeners.Remove(listener, out var action))
            EventContainer<T>.EventKeeper -= action;
    }

    public static void Invoke<T>(T data) => EventContainer<T>.EventKeeper?.Invoke(data);

    static class EventContainer<T>
    {
        public static readonly Dictionary<object, Action<T>> Listeners = new(ReferenceEqualityComparer.Instance);
        public static Action<T>? EventKeeper;
    }
}
