namespace QRV;

/// <summary>Values of any kind under keys of any kind, kept for the whole run.</summary>
public static class BufferManager
{
    static readonly Dictionary<object, object?> buffer = [];

    public static void SetVar(object key, object? value) => buffer[key] = value;

    public static T? GetVar<T>(object key, T? defVar = default) => buffer.GetValueOrDefault(key) is T value ? value : defVar;

    public static void RemoveVar(object key) => buffer.Remove(key);
}
