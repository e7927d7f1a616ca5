/*
 * Checks three small helpers: a scaler driven by a curve, a follower of another node and the
 * turtles' touch watcher. They share one TestWorld per test, which xUnit gives by creating the
 * class anew for each case and disposing it afterwards.
 */
using Bunting.Game.Stories.Shared.Paths;
using Game.Stories.Childrens.Beach.SeaTurtles.Tutorial;
using Orvane.Helper;

namespace Bunting.Tests.Game.Stories.Shared;

public sealed class PathsKitTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(-1f, 0.2f)]
    [InlineData(0f, 0.2f)]
    [InlineData(0.5f, 0.6f)]
    [InlineData(1f, 1f)]
    [InlineData(3f, 1f)]
    public void The_curve_scaler_sizes_its_object_evenly_by_its_curve(float t, float size)
    {
        // Starts from an uneven scale to show that both axes are overwritten. The curve runs from
        // 0.2 to 1, so 0.5 gives 0.6, while -1 and 3 are held at the ends.
        var scaler = new Node("Grows") { LocalScale = (3, 0.5) }.Add(new AnimationCurveScaler { scaleCurve = new((0, 0.2f), (1, 1)) });
        scaler.Scale(t);
        Assert.Equal(size, scaler.Node.LocalScale.X, 3);
        Assert.Equal(size, scaler.Node.LocalScale.Y, 3);
    }

    [Fact]
    public void A_follower_keeps_to_where_its_target_is_in_the_world_and_stays_put_without_one()
    {
        var carrier = new Node("Carrier") { Position = (2, 1), LocalScale = (2, 2) };
        var target = carrier.AddChild("Target", (1, 1));
        var follow = new Node("Follower").Add(new TransformFollow { Target = target });
        world.Step();
        // The carrier's scale counts too: (2, 1) plus twice (1, 1) is (4, 3).
        Assert.Equal(new Vec2(4, 3), follow.Node.Position);

        carrier.Position = (-5, 0);
        world.Step();
        Assert.Equal(new Vec2(-3, 2), follow.Node.Position);

        // The carrier moves again after this, so a follower that still held the old target would
        // leave (-3, 2).
        follow.Target = null;
        carrier.Position = (0, 0);
        world.Step();
        Assert.Equal(new Vec2(-3, 2), follow.Node.Position);
    }

    [Fact]
    public void The_turtles_touch_watcher_takes_the_hand_away_at_a_touch_and_idleness_brings_none_back()
    {
        var touches = new Node("Touches").Add(new TouchActivity { timeForNonActivity = 1 });
        // The object is not kept: creating it is enough to tie the hand to the watcher.
        _ = new SeaTurtlesTutorialKernel(touches);
        FingerHelper.Show(Vec2.Zero);
        world.Step();
        Assert.NotNull(FingerHelper.Tutorial);

        touches.RegisterActivity();
        Assert.Null(FingerHelper.Tutorial);
        // Runs for more than twice the one-second idle limit, so a hint brought back by idleness
        // would have appeared.
        world.Run(2.5f);
        Assert.Null(FingerHelper.Tutorial);
    }
}
