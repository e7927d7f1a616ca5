/*
 * Checks how the action camera abandons a zoom when it is reset and how it follows a target. Start
 * builds a bare camera in a TestWorld, and the tests then move time on by hand and compare size,
 * position and callbacks.
 */
using Bunting.Game.Stories.Shared.Cameras;

namespace Bunting.Tests.Game.Stories.Shared;

public sealed class ActionCameraTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_reset_drops_the_running_zoom_and_returns_to_the_start(bool sizeOnly)
    {
        using var world = new TestWorld();
        var camera = Start(world);
        var calls = new List<string>();
        camera.ZoomToPoint(camera.CamOrtoSizePercent(40), 1, (4, 2), () => calls.Add("zoomed"));
        world.Run(0.5f);
        var halfway = camera.Node.Position;
        Assert.InRange(halfway.X, 1, 3.9f);

        if (sizeOnly)
            camera.ResetZoomToStart(1, () => calls.Add("back"), resetPosition: true);
        else
            camera.ResetZoomToStart(1, () => calls.Add("back"));
        world.Run(1.1f);

        // By now 1.6 seconds have passed, longer than the one-second zoom, so a zoom still running
        // would have added its own callback.
        Assert.Equal(["back"], calls);
        // Size returns to 5 in both cases. The call with resetPosition: true is expected to leave
        // the camera where the zoom had brought it; the plain call brings it back to zero.
        Assert.Equal((5, sizeOnly ? halfway : Vec2.Zero), (camera.OrthographicCameraSize, camera.Node.Position));
    }

    [Fact]
    public void It_follows_at_its_speed_and_only_when_it_has_a_target()
    {
        using var world = new TestWorld();
        var camera = Start(world);
        // Without a target the request is refused and reports exactly one fault.
        Assert.False(camera.AllowTracking().IsTracking);
        Assert.Contains("Not Tracking Target Point", Assert.Single(world.TakeFaults()));

        camera.SetTrackingTarget(new Node("Target") { Position = (5, -1) }).SetTrackingOffset((0, 1)).AllowTracking();
        world.Run(1);
        // The goal is (5, -1) plus the offset (0, 1), so (5, 0). One second covers 3 units; the
        // next would cover 3 more but must stop at 5.
        Assert.Equal(3, camera.Node.X, 0.01);
        world.Run(1);
        Assert.Equal(new Vec2(5, 0), camera.Node.Position);
    }

    static CongratsActionCamera Start(TestWorld world)
    {
        var node = new Node("Camera");
        node.Add(new Camera());
        var camera = node.Add(new CongratsActionCamera());
        world.Step();
        return camera;
    }
}
