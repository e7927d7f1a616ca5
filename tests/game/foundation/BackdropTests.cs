namespace Bunting.Tests.Game.Foundation;

public sealed class BackdropTests
{
    [Theory]
    [InlineData(Location.Park, false, 5, -0.8f)]
    [InlineData(Location.Beach, true, 5, -3)]
    [InlineData(Location.Forest, false, 13, 4)]
    [InlineData(Location.Ship, true, 13, 0)]
    [InlineData(Location.Beach, false, 9.3f, 2)]
    public void A_backdrop_leaves_no_gap_in_its_area_while_it_moves(
        Location location, bool night, float cameraSize, float horizon)
    {
        using var world = new TestWorld();
        var camera = new Node("Camera") { Position = (7, 1) }.Add(new Camera { Size = cameraSize });
        var options = new BackdropOptions { Area = camera.View, Horizon = horizon, Night = night };
        Backdrop.Build(null, location, options with { Dressing = Dressing.Full, Festive = true });
        world.Run(2);

        // Whatever shows through, however faintly, changes with the colour behind.
        var (overBlack, overWhite) = (PictureOver(Color.Black), PictureOver(Color.White));
        Assert.Equal(0, overBlack.Zip(overWhite).Count(pair => pair.Second - pair.First > 24));

        byte[] PictureOver(Color background)
        {
            camera.Background = background;
            using var snapshot = Snapshot.Take(640, 360);
            return snapshot.ToBytes();
        }
    }
}
