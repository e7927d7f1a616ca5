namespace Bunting.Engine.Input;

/// <summary>The buttons of a mouse. Each of them presses.</summary>
public enum MouseButton
{
    Primary,
    Secondary,
    Other,
}

/// <summary>
/// Where hosts hand in what the player did; the next frame takes it up. Positions are logical pixels from the bottom left.
/// A press and its release never share a frame, however quick the tap.
/// </summary>
public static class InputQueue
{
    const long MouseSource = long.MinValue;

    // Each entry applies one event, and answers false when it has to wait for the next frame.
    static readonly Queue<Func<bool>> events = [];
    static readonly HashSet<MouseButton> heldButtons = [];

    /// <summary>Whether everything handed in has been taken up by a frame.</summary>
    public static bool IsSettled => events.Count == 0;

    /// <summary>Where the mouse rests; none before it first moves and after a finger was used.</summary>
    internal static Vec2? Hover { get; private set; }

    /// <summary>The mouse moved, with or without a button held.</summary>
    public static void MouseMove(Vec2 position) => events.Enqueue(() =>
    {
        Hover = position;
        return Touches.TryMove(MouseSource, position);
    });

    /// <summary>A mouse button went down.</summary>
    public static void MouseDown(Vec2 position, MouseButton button = MouseButton.Primary) => events.Enqueue(() =>
    {
        if (!Touches.TryBegin(MouseSource, position))
            return false;
        Hover = position;
        heldButtons.Add(button);
        Pointer.SecondaryPressed |= button == MouseButton.Secondary;
        return true;
    });

    /// <summary>A mouse button came up; the press ends with the last one.</summary>
    public static void MouseUp(Vec2 position, MouseButton button = MouseButton.Primary) => events.Enqueue(() =>
    {
        Hover = position;
        heldButtons.Remove(button);
        return heldButtons.Count > 0 || Touches.TryEnd(MouseSource, position);
    });

    /// <summary>A finger came down; <paramref name="finger"/> is the host's own id for it.</summary>
    public static void FingerDown(long finger, Vec2 position) => events.Enqueue(() =>
    {
        Hover = null;
        return Touches.TryBegin(finger, position);
    });

    /// <summary>A finger moved.</summary>
    public static void FingerMove(long finger, Vec2 position) => events.Enqueue(() => Touches.TryMove(finger, position));

    /// <summary>A finger lifted, or the system took it away.</summary>
    public static void FingerUp(long finger, Vec2 position) => events.Enqueue(() => Touches.TryEnd(finger, position));

    /// <summary>A key went down. Repeats of a held key are ignored.</summary>
    public static void KeyDown(Key key) => events.Enqueue(() => Keyboard.TryPress(key));

    /// <summary>A key came up.</summary>
    public static void KeyUp(Key key) => events.Enqueue(() =>
    {
        Keyboard.Release(key);
        return true;
    });

    /// <summary>Characters were typed.</summary>
    public static void Type(string text) => events.Enqueue(() =>
    {
        Keyboard.Type(text);
        return true;
    });

    internal static void Reset()
    {
        events.Clear();
        heldButtons.Clear();
        Hover = null;
        Touches.Reset();
        Pointer.Reset();
        Keyboard.Reset();
        PointerRouter.Reset();
    }

    internal static void Step()
    {
        Touches.BeginFrame();
        Keyboard.BeginFrame();
        Pointer.SecondaryPressed = false;
        while (events.TryPeek(out var apply) && apply())
            events.Dequeue();
        Pointer.Follow(Hover);
        PointerRouter.Step();
    }
}
