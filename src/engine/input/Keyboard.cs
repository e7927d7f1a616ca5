namespace Bunting.Engine.Input;

/// <summary>The state of the keys in this frame.</summary>
public static class Keyboard
{
    static readonly HashSet<Key> held = [];
    static readonly HashSet<Key> pressed = [];
    static readonly HashSet<Key> released = [];

    /// <summary>The characters typed in this frame.</summary>
    public static string TypedText { get; private set; } = "";

    /// <summary>Whether the key went down in this frame.</summary>
    public static bool Pressed(Key key) => pressed.Contains(key);

    /// <summary>Whether the key is down.</summary>
    public static bool Held(Key key) => held.Contains(key);

    /// <summary>Whether the key came up in this frame.</summary>
    public static bool Released(Key key) => released.Contains(key);

    internal static void Reset()
    {
        held.Clear();
        BeginFrame();
    }

    internal static void BeginFrame()
    {
        pressed.Clear();
        released.Clear();
        TypedText = "";
    }

    /// <summary>False when the key was already pressed in this frame, so that the second press waits for the next.</summary>
    internal static bool TryPress(Key key) => held.Contains(key) || (pressed.Add(key) && held.Add(key));

    internal static void Release(Key key)
    {
        if (held.Remove(key))
            released.Add(key);
    }

    internal static void Type(string text) => TypedText += text;
}
