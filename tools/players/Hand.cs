using Bunting.Tools.Runs;

namespace Bunting.Tools.Players;

/// <summary>A child's hand on the mouse: the only way in which a scripted player acts. Every call lets the game run on.</summary>
public sealed class Hand(GameRun run)
{
    const int FramesBetweenPresses = Clock.FramesPerSecond / 4;
    const double TapSeconds = 0.08;
    const double PixelsPerSecond = 700;

    int lastPress = -FramesBetweenPresses;

    /// <summary>In screen pixels from the bottom left.</summary>
    public Vec2 Position { get; private set; } = Screen.Size / 2;

    public bool IsDown { get; private set; }

    public void Wait(double seconds) => run.Run(seconds);

    /// <summary>Waits for something, and answers whether it came in time.</summary>
    public bool WaitUntil(Func<bool> condition, double seconds = 10)
    {
        for (var frames = seconds * Clock.FramesPerSecond; frames > 0 && !condition(); frames--)
            run.Step();
        return condition();
    }

    public void Press(Vec2 at)
    {
        Release();
        Rest();
        (Position, IsDown, lastPress) = (Screen.Bounds.Clamp(at), true, Clock.Frame);
        InputQueue.MouseDown(Position);
        run.Step();
    }

    /// <summary>Presses on a thing and holds, if a press can reach it.</summary>
    public bool Press(Component? thing) => thing != null && Press(thing.Node);

    /// <inheritdoc cref="Press(Component)"/>
    public bool Press(Node node)
    {
        Release();
        Rest();
        if (Eyes.SpotOn(node) is not { } spot)
            return false;
        Press(spot);
        return true;
    }

    /// <summary>Moves in a straight line, held or not; at an easy pace unless given the time to take.</summary>
    public void MoveTo(Vec2 to, double? seconds = null)
    {
        var from = Position;
        var frames = Math.Max(1, (int)((seconds ?? Vec2.Distance(from, to) / PixelsPerSecond) * Clock.FramesPerSecond));
        for (var frame = 1; frame <= frames; frame++)
        {
            InputQueue.MouseMove(Position = Screen.Bounds.Clamp(Vec2.Lerp(from, to, (float)frame / frames)));
            run.Step();
        }
    }

    public void Release()
    {
        if (!IsDown)
            return;
        IsDown = false;
        InputQueue.MouseUp(Position);
        run.Step();
    }

    public void Tap(Vec2 at)
    {
        Press(at);
        LetGo();
    }

    /// <summary>Two taps at a point, the second after the gap and without the usual rest, as in a double click.</summary>
    public void DoubleTap(Vec2 at, double gap)
    {
        Tap(at);
        Wait(gap);
        (Position, IsDown, lastPress) = (Screen.Bounds.Clamp(at), true, Clock.Frame);
        InputQueue.MouseDown(Position);
        run.Step();
        Release();
    }

    /// <summary>Lets go, and lets the game take up whatever was handed in, so that nothing of it reaches later play.</summary>
    public void Settle()
    {
        Release();
        while (!InputQueue.IsSettled)
            run.Step();
    }

    /// <summary>Taps a thing, and answers false, having done nothing, when no press can reach it.</summary>
    public bool Tap(Component? thing) => thing != null && Tap(thing.Node);

    /// <inheritdoc cref="Tap(Component)"/>
    public bool Tap(Node node)
    {
        if (!Press(node))
            return false;
        LetGo();
        return true;
    }

    public void Drag(Vec2 from, Vec2 to, double? seconds = null)
    {
        Press(from);
        MoveTo(to, seconds);
        LetGo();
    }

    /// <summary>Carries a thing to a screen point, and answers false when no press can reach it.</summary>
    public bool Drag(Component thing, Vec2 to, double? seconds = null)
    {
        if (!Press(thing))
            return false;
        MoveTo(to, seconds);
        LetGo();
        return true;
    }

    public void Hit(Key key)
    {
        InputQueue.KeyDown(key);
        run.Step();
        InputQueue.KeyUp(key);
        run.Step();
    }

    void LetGo()
    {
        Wait(TapSeconds);
        Release();
    }

    void Rest()
    {
        while (Clock.Frame < lastPress + FramesBetweenPresses)
            run.Step();
    }
}
