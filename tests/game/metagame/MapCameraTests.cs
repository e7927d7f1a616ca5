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

        controller.OnMoveComplete(() => ends.Add("move")).SetPosition((2, 0), 4);
        controller.OnMoveComplete(() => controller.OnMoveComplete(() => ends.Add("zoom")).SetOrthoSize(3)).MoveTo((4, 2), 6);
        world.Run(0.5f);
        Assert.Empty(ends);
        Assert.Equal(5, camera.Size, tolerance: 0.05f);

        world.Run(0.6f);
        Assert.Equal(["move"], ends);
        Assert.Equal(new Vec2(4, 2), camera.Node.Position);

        world.Run(1);
        Assert.Equal(["move", "zoom"], ends);
        Assert.Equal(3, camera.Size);
    }
}
