/*
 * Checks the map camera's moves: when completion callbacks fire, and how figures at the edge of
 * the view are hidden on the way. The callback test chains calls on one controller and samples it
 * during and after the move. The framing test steps frame by frame and compares each figure's
 * bounds with the current view, so a figure cut for a single frame is caught.
 */
using Bunting.Game.Foundation.Cameras;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap;

namespace Bunting.Tests.Game.Metagame;

public sealed class MapCameraTests
{
    [Fact]
    public void Callbacks_wait_for_the_next_move_to_end_and_may_start_another()
    {
        using var world = new TestWorld();
        var camera = new Node("Camera").Add(new Camera());
        var controller = camera.Node.Add(new CameraController { cam = camera, defaultSpeed = 1 });
        List<string> ends = [];

        // SetPosition does not use up the callback; it stays waiting until the MoveTo below ends.
        controller.OnMoveComplete(() => ends.Add("move")).SetPosition((2, 0), 4);
        // Registered second, this callback starts a zoom when the move ends and adds another
        // callback for it. That one must wait for the zoom and not fire together with "move".
        controller.OnMoveComplete(() => controller.OnMoveComplete(() => ends.Add("zoom")).SetOrthoSize(3)).MoveTo((4, 2), 6);
        world.Run(0.5f);
        Assert.Empty(ends);
        // Halfway through the one-second move the size is halfway from 4 to 6.
        Assert.Equal(5, camera.Size, tolerance: 0.05f);

        world.Run(0.6f);
        Assert.Equal(["move"], ends);
        Assert.Equal(new Vec2(4, 2), camera.Node.Position);

        world.Run(1);
        Assert.Equal(["move", "zoom"], ends);
        Assert.Equal(3, camera.Size);
    }

    [Theory]
    [InlineData(0, 5, 0, 2.5f)] // closes in, and the two at the sides leave the view
    [InlineData(0, 2.5f, 0, 5)] // draws back, and they come into it
    [InlineData(0, 5, 12, 5)] // passes along, and the one at the left leaves
    [InlineData(-1, 5, 2, 2.2f)] // closes in off centre, past a head that would sit under the back button
    public void A_move_that_keeps_figures_whole_shows_each_whole_or_not_at_all_in_every_frame_on_the_way(
        float fromX, float fromSize, float toX, float toSize)
    {
        using var world = new TestWorld();
        var camera = new Node("Camera") { Position = (fromX, 0) }.Add(new Camera { Size = fromSize });
        var controller = camera.Node.Add(new CameraController { cam = camera, defaultSpeed = 1.2f });
        List<SpriteRenderer> sides = [Figure((-6, -1)), Figure((6, -1)), Figure((-5.6f, 0.8f))];
        // Placed halfway along the path and small enough to stay in view throughout, so it must
        // never fade.
        var middle = Figure(((fromX + toX) / 2, -1), (1, 1.5));
        world.Step();

        controller.MoveTo((toX, 0), toSize, keepWhole: [.. sides, middle]);
        var (cutOnTheWay, hidden) = (0, 0);
        // The number of frames covers the whole move, which lasts 1.2 seconds at this
        // defaultSpeed.
        for (var frame = 0; frame < 1.2f * Clock.FramesPerSecond; frame++)
        {
            world.Step();
            foreach (var figure in sides)
            {
                var framed = Framing.Frames(camera.View, figure.Bounds);
                // A figure that the edge cuts has to be invisible already, so fading out must
                // finish before the edge reaches it, and fading in must wait until it is whole.
                Assert.True(framed || figure.Color.A < 0.01f, $"{figure.Node.Name} is cut in frame {frame}, at {figure.Color.A:0.00}.");
                cutOnTheWay += framed ? 0 : 1;
                hidden += figure.Color.A < 1 ? 1 : 0;
            }
            Assert.Equal(1, middle.Color.A);
        }
        world.Run(0.2f);

        // Guards the test itself: if no figure was cut or faded, the checks in the loop would have
        // passed without testing anything.
        Assert.True(cutOnTheWay > 0 && hidden > 0, "No figure met the edge of the view on the way.");
        // After the move all are opaque again, even those now outside the view.
        Assert.All(sides, figure => Assert.Equal(1, figure.Color.A));
    }

    /// <summary>
    /// The sliced mode lets Size set the figure's extent whatever the picture measures; without a
    /// size it is 2 wide and 3 high.
    /// </summary>
    static SpriteRenderer Figure(Vec2 feet, Vec2? size = null)
    {
        var figure = new Node($"Figure at {feet}") { Position = feet }.Add(new SpriteRenderer { Sprite = Sprite.Load("ui/white") });
        (figure.DrawMode, figure.Size) = (DrawMode.Sliced, size ?? (2, 3));
        return figure;
    }
}
