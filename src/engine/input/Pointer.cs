namespace Bunting.Engine.Input;

/// <summary>The primary pointer: the mouse with any of its buttons, or the finger that came down while none led.</summary>
public static class Pointer
{
    /// <summary>Where it is, or last was, in screen pixels.</summary>
    public static Vec2 Position { get; private set; }

    /// <summary>Where it is in the world, as the main camera sees it.</summary>
    public static Vec2 WorldPosition => Camera.Main is { } camera ? camera.ScreenToWorld(Position) : Vec2.Zero;

    /// <summary>Whether it went down in this frame.</summary>
    public static bool Pressed { get; private set; }

    /// <summary>Whether it is down, from the frame of the press up to the one before the release.</summary>
    public static bool Held { get; private set; }

    /// <summary>Whether it came up in this frame.</summary>
    public static bool Released { get; private set; }

    /// <summary>Whether the mouse's secondary button went down in this frame. It counts as an ordinary press too.</summary>
    public static bool SecondaryPressed { get; internal set; }

    /// <summary>The touch that leads, while it is held or being released.</summary>
    internal static int FingerId { get; private set; }

    internal static void Reset()
    {
        Position = Vec2.Zero;
        Pressed = Held = Released = SecondaryPressed = false;
    }

    internal static void Follow(Vec2? hover)
    {
        var wasHeld = Held;
        Pressed = Held = Released = false;
        for (var i = 0; i < Touches.Count; i++)
        {
            var touch = Touches.Get(i);
            if (wasHeld ? touch.FingerId != FingerId : touch.Phase != TouchPhase.Began)
                continue;
            FingerId = touch.FingerId;
            Position = touch.Position;
            Pressed = touch.Phase == TouchPhase.Began;
            Released = touch.Phase == TouchPhase.Ended;
            Held = !Released;
            return;
        }
        Position = hover ?? Position;
    }
}
