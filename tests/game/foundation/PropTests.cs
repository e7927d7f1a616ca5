/*
 * Checks small scene props one at a time: wish clouds, parallax layers, area sensors and pooled
 * particles. The tests share nothing but the TestWorld, and each builds its nodes and steps the
 * world until movement, contacts or effects have taken hold. Expected positions follow from speed
 * times distance, with whole lengths or heights added where a layer wraps.
 */
using Game.Scripts.Additions.Parallax;
using Orvane.Helper;
using Stories.Childrens.Field.Juice;
using Stories.Childrens.Forest.FindPair;

namespace Bunting.Tests.Game.Foundation;

public sealed class PropTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_wish_cloud_shows_one_wish_the_right_way_round_on_either_side()
    {
        var cloud = new Node("Child").AddWishCloud((0, 3));
        cloud.AddItem("star", cloud.AddWish("ui/star").Node);
        cloud.AddItem("coin", cloud.AddWish("ui/coin").Node);
        cloud.SetSide(WishCloud.Side.Left);
        cloud.SetItem("star");
        cloud.SetItem("coin");
        // No item was added under this name, so the request leaves the coin showing.
        cloud.SetItem("pony");
        cloud.Show();
        world.Run(1);

        var wish = Assert.Single(cloud.content.Children, item => item.IsActive);
        Assert.Equal("coin", wish.Name);
        // On the left side the wish has a negative X, but its local right still points right in
        // the world, so the picture is not mirrored.
        Assert.True(wish.X < 0 && wish.ToWorld(Vec2.Right).X > wish.X);

        cloud.Hide();
        world.Run(1);
        Assert.True(wish.IsFlat);
    }

    [Fact]
    public void A_parallax_layer_slides_against_the_camera_and_wraps_by_its_length()
    {
        var camera = new Node("Camera").Add(new Camera());
        var layer = new Node("Layer").Add(new Parallax { speed = 0.5f, length = 20 }).Node;
        camera.Node.X = 50;
        world.Step();
        // Half of 50, against the camera. The wrap by 20 shows one step later, as -5.
        Assert.Equal(-25, layer.X);
        world.Step();
        Assert.Equal(-5, layer.X);
    }

    [Fact]
    public void A_parallax_layer_follows_the_camera_up_only_when_given_a_vertical_speed()
    {
        var camera = new Node("Camera").Add(new Camera());
        var far = new Node("Far") { Position = (0, 2) }.Add(new Parallax { speed = -0.25f, verticalSpeed = -0.5f }).Node;
        var level = new Node("Level") { Position = (0, 2) }.Add(new Parallax { speed = -0.25f }).Node;
        world.Step();
        camera.Node.Position = (8, 10);
        world.Step();
        // Negative speeds move with the camera: 0.25 × 8 gives X 2, and 2 + 0.5 × 10 gives Y 7.
        // Without a vertical speed, Y keeps its starting 2.
        Assert.Equal((2, 7), far.Position);
        Assert.Equal((2, 2), level.Position);
    }

    [Theory]
    [InlineData(-4, -1.2)]
    [InlineData(-30, -9, 1)]
    [InlineData(-70, -21, 2)]
    [InlineData(40, 12, -1)]
    public void A_layer_that_follows_a_course_past_a_still_camera_wraps_by_its_height(float courseY, float slid, int repeats = 0)
    {
        new Node("Camera").Add(new Camera());
        var course = new Node("Course");
        var clouds = new Node("Clouds").Add(new Parallax { follow = course, verticalSpeed = -0.3f, height = 10 }).Node;
        world.Step();
        course.Y = courseY;
        world.Step();
        // A course at -70 slides the layer by -21, and two repeats of 10 bring it to -1. Both
        // happen within a single step.
        Assert.Equal(slid + repeats * 10, clouds.Y, 3);
        Assert.InRange(clouds.Y, -5, 5);
    }

    [Fact]
    public void A_sensor_lists_only_its_own_kind_and_only_while_they_are_inside()
    {
        var area = new Node("Sensor");
        area.Add(new Body { Kind = BodyKind.Kinematic });
        area.Add(new CircleCollider { Radius = 2, IsTrigger = true });
        var sensor = area.Add(new ObjectsSensors<Point>());
        // Also inside the radius of 2, but it carries no Point and must not be listed.
        new Node("Stranger").Add(new CircleCollider());
        var point = new Node("Point").Add(new CircleCollider()).Node.Add(new Point());
        world.Step(3);
        Assert.Equal([point], sensor.ObjectsInArea);

        point.Node.X = 9;
        // Contacts are noticed as the world steps, so the list is read only after a few.
        world.Step(3);
        Assert.Empty(sensor.ObjectsInArea);
    }

    [Fact]
    public void Pooled_particles_play_side_by_side_and_are_used_again()
    {
        var sparkle = ParticleRecipes.Sparkle.Pooled();
        sparkle.Play((1, 1));
        // Starts while the first is still playing, which forces a second emitter.
        sparkle.Play((2, 2));
        world.Run(2);
        Assert.Empty(SceneDirector.FindAll<ParticleEmitter>());

        sparkle.Play((3, 3));
        world.Step(2);
        var playing = Assert.Single(SceneDirector.FindAll<ParticleEmitter>());
        Assert.True(playing.ParticleCount > 0 && playing.Node.Position == (3, 3));
        // Still two with the inactive ones counted, so the third play reused an emitter instead of
        // making another.
        Assert.Equal(2, SceneDirector.FindAll<ParticleEmitter>(includeInactive: true).Count);
    }
}
