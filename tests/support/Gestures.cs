namespace Bunting.Tests.Support;

/// <summary>What a hand does, fed in as a host would and stepped through.</summary>
public static class Gestures
{
    public static void Click(this TestWorld world, Vec2 screen)
    {
        InputQueue.MouseDown(screen);
        InputQueue.MouseUp(screen);
        world.Step(2);
    }

    public static void Click(this TestWorld world, Component widget) =>
        world.Click(widget.Node.Require<UiRect>().ScreenBounds.Center);

    /// <summary>Presses and moves, and lets go unless told to hold on.</summary>
    public static void Drag(this TestWorld world, Vec2 from, Vec2 to, bool release = true)
    {
        const int steps = 10;
        InputQueue.MouseDown(from);
        world.Step();
        for (var i = 1; i <= steps; i++)
        {
            InputQueue.MouseMove(Vec2.Lerp(from, to, (float)i / steps));
            world.Step();
        }
        if (release)
            InputQueue.MouseUp(to);
        world.Step();
    }

    public static void Press(this TestWorld world, Key key)
    {
        InputQueue.KeyDown(key);
        InputQueue.KeyUp(key);
        world.Step();
    }
}
