/*
 * Queues mouse and finger events, steps the world, and reads what Touches and Pointer report for
 * that frame. Events wait in the queue until a step, and one step need not use them all up.
 */
namespace Bunting.Tests.Engine.Input;

public sealed class PollingTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Two_taps_within_one_frame_show_every_phase_with_any_button()
    {
        // All four presses and releases are queued before the first step, yet each gets a frame of
        // its own, and the fifth frame is empty.
        foreach (var button in new[] { MouseButton.Primary, MouseButton.Secondary })
        {
            InputQueue.MouseDown((100, 100), button);
            InputQueue.MouseUp((100, 100), button);
        }

        List<string> frames = [];
        for (var i = 0; i < 5; i++)
        {
            world.Step();
            var touch = Touches.Count > 0 ? $"{Touches.Get(0).FingerId} {Touches.Get(0).Phase}" : "none";
            frames.Add($"{touch}{(Pointer.Pressed ? " pressed" : "")}{(Pointer.Held ? " held" : "")}"
                + $"{(Pointer.Released ? " released" : "")}");
        }

        Assert.Equal(["0 Began pressed held", "0 Ended released", "0 Began pressed held", "0 Ended released", "none"], frames);
    }

    [Fact]
    public void A_press_stays_put_until_it_leaves_the_dead_zone()
    {
        world.Drag((100, 100), (103, 97), release: false);
        Assert.Equal(new Vec2(100, 100), Pointer.Position);

        // The delta is measured from the held position (100, 100), not from the real (103, 97), so
        // leaving the zone gives (0, 10).
        InputQueue.MouseMove((100, 110));
        world.Step();
        Assert.Equal(new Vec2(0, 10), Touches.Get(0).Delta);

        // Only one pixel from the press, but the zone no longer holds once it has been left.
        InputQueue.MouseMove((101, 100));
        world.Step();
        Assert.Equal(new Vec2(101, 100), Pointer.Position);
    }

    [Fact]
    public void Fingers_keep_their_ids_and_the_pointer_does_not_jump_to_the_second()
    {
        InputQueue.FingerDown(70, (100, 100));
        InputQueue.FingerDown(71, (900, 100));
        InputQueue.FingerUp(70, (100, 100));
        world.Step(3);

        // The device's finger 71 is known as 1, and keeps that number after finger 0 has gone.
        Assert.Equal((1, 1), (Touches.Count, Touches.Get(0).FingerId));
        Assert.Equal((false, new Vec2(100, 100)), (Pointer.Held, Pointer.Position));
    }

    [Fact]
    public void A_press_on_a_shield_reaches_its_widgets_but_not_polling()
    {
        var clicks = 0;
        Canvas.CreateOverlay("Modal").AddBox("Cover", Color.Clear).Stretched().Clickable(() => clicks++)
            .Node.Add(new PointerShield());

        world.Drag((100, 100), (200, 100), release: false);
        Assert.Equal((0, false), (Touches.Count, Pointer.Held));

        // The release is still over the cover, so it counts as a click there.
        InputQueue.MouseUp((200, 100));
        world.Step();
        Assert.Equal((1, false), (clicks, Pointer.Released));
    }
}
