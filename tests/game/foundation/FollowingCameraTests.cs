/*
 * Checks cameras that fit a background, follow a target, stay inside an area or scroll as
 * parallax. The camera's size is half its height, so at 4.5 the view is 16 by 9 and its centre
 * must keep 8 and 4.5 from the edges. Each case adds one camera component, steps some frames and
 * compares positions with the target's start at (10, 3).
 */
using Addition;
using Orvane.Cameras;
using Stories.Childrens.Field.Catch_up;
using VantoIC;

namespace Bunting.Tests.Game.Foundation;

public sealed class FollowingCameraTests : IDisposable
{
    readonly TestWorld world = new();
    readonly Camera camera = new Node("Camera").Add(new Camera { Size = 4.5f });
    readonly Node target = new("Target") { Position = (10, 3) };

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Horizontal gives half the width over 16:9, so 32 wide gives 9; Vertical gives half the
    /// height, so 20 gives 10. Full takes the smaller of the two, which keeps the view within the
    /// picture.
    /// </summary>
    [Theory]
    [InlineData(32, 9, CameraFitSprite.FitType.Full, 4.5)]
    [InlineData(32, 9, CameraFitSprite.FitType.Horizontal, 9)]
    [InlineData(16, 20, CameraFitSprite.FitType.Full, 4.5)]
    [InlineData(16, 20, CameraFitSprite.FitType.Vertical, 10)]
    public void The_camera_is_sized_to_its_background(float width, float height, CameraFitSprite.FitType fit, float size)
    {
        camera.Size = 1;
        camera.Node.Add(new CameraFitSprite { sprite = Background(width, height), fitType = fit });
        Assert.Equal(size, camera.Size, 0.001f);
    }

    [Fact]
    public void The_followers_close_in_at_their_speeds()
    {
        camera.Node.Add(new CameraFollow2D { target = target, followY = false, Offset = (-2, 0) });
        var eased = new Node("Eased").Add(new SmoothFollow
        {
            target = target,
            offset = Vec2.Zero,
            speed = 30,
            followY = true,
        }).Node;
        world.Step(2);
        // The eased node halves its distance each frame: 5, then 7.5 of the 10. The camera heads
        // for x = 10 - 2 and keeps its own y.
        Assert.Equal((new Vec2(2, 0), new Vec2(7.5f, 2.25f)), (camera.Node.Position, eased.Position));
        world.Step(20);
        Assert.Equal(new Vec2(8, 0), camera.Node.Position);
    }

    /// <summary>
    /// In a 20 by 11 picture the centre can go to 10 - 8 = 2 and 5.5 - 4.5 = 1. A 10 by 5 picture
    /// is smaller than the view, so the left edge rests at -5 and the bottom at -2.5, giving (3,
    /// 2).
    /// </summary>
    [Theory]
    [InlineData(20, 11, 2, 1)]
    [InlineData(10, 5, 3, 2)]
    public void The_view_stays_inside_its_picture_or_rests_on_the_bottom_left_of_a_small_one(
        float width, float height, float x, float y)
    {
        camera.Node.Add(new CameraFollow2D { target = target, fitSprite = Background(width, height) });
        world.Step(20);
        // Two frames in a row are checked, so a camera that jumps between two limits fails.
        for (var frame = 0; frame < 2; frame++, world.Step())
            Assert.True(camera.Node.Position == (x, y), $"The camera is at {camera.Node.Position}.");
    }

    [Fact]
    public void The_clamped_follower_too_rests_a_view_larger_than_its_area_on_the_bottom_left()
    {
        camera.Node.Add(new CameraClampedFollow { mainCamera = camera, target = target, allowedArea = new(-5, -2.5f, 10, 5) });
        world.Step(20);
        Assert.Equal(new Vec2(3, 2), camera.Node.Position);
    }

    [Fact]
    public void The_clamped_follower_closes_a_share_a_frame_and_keeps_the_view_inside_its_area()
    {
        camera.Node.Add(new CameraClampedFollow { mainCamera = camera, target = target, allowedArea = new(-12, -7, 24, 14) });
        world.Step();
        Assert.Equal(new Vec2(1.13f, 0.481f), camera.Node.Position);
        world.Step(200);
        // The area's right edge is 12 and its top 7, so the centre stops at 12 - 8 = 4 and 7 - 4.5
        // = 2.5.
        Assert.Equal((new Vec2(4, 2.5f), new Rect(-4, -2, 16, 9)), (camera.Node.Position, camera.View));
    }

    /// <summary>
    /// At half speed 8 becomes 4. Wrapping goes to the opposite end and drops the excess: 17
    /// becomes 0, and -1 becomes 16.
    /// </summary>
    [Theory]
    [InlineData(8, 4)]
    [InlineData(34, 0)]
    [InlineData(-2, 16)]
    public void A_parallax_camera_moves_by_its_share_and_wraps_round(float moved, float x)
    {
        var layer = camera.Node.Add(new ParalaxCamera { camera = camera, speedModify = 0.5f });
        new Node("Parallax").Add(new CameraParallaxEffect { target = target, cameras = [layer] });
        target.X += moved;
        world.Step(4);
        Assert.Equal(x, camera.Node.X, 0.001f);
    }

    static SpriteRenderer Background(float width, float height) =>
        new Node("Background")
            .Add(new SpriteRenderer { Sprite = "ui/white", DrawMode = DrawMode.Sliced, Size = (width, height) });
}
