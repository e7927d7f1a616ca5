namespace Bunting.Tests.Engine.Tweens;

public sealed class TweenTests : IDisposable
{
    readonly TestWorld world = new();
    readonly List<string> calls = [];
    readonly Node node;

    public TweenTests() => node = new Node("Thing");

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_tween_reads_its_start_at_its_first_update_eases_out_and_writes_its_end_exactly()
    {
        var tween = node.TweenMoveX(0.7f, 1).OnComplete(Note("replaced")).OnComplete(Note("done"));
        node.Position = (-0.3, 5);

        world.Run(0.5f);
        Assert.Equal(0.45f, node.X, 1e-4f);

        world.Run(0.5f);
        Assert.Equal(new Vec2(0.7f, 5), node.Position);
        Assert.Equal(["done"], calls);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void Overlapping_tweens_share_a_node_by_axis_and_the_later_one_wins_an_axis()
    {
        node.TweenMoveX(4, 2).SetEase(Ease.Linear);
        node.TweenMoveX(-9, 1);
        node.TweenMoveY(3, 1);

        world.Run(1);
        Assert.Equal(new Vec2(-9, 3), node.Position);

        world.Run(1);
        Assert.Equal(new Vec2(4, 3), node.Position);
    }

    [Fact]
    public void Tweens_of_no_length_complete_at_the_next_update_and_never_inside_the_call()
    {
        node.TweenScale(2, 0).OnComplete(Note("zero"));
        new Sequence().OnComplete(Note("empty"));
        node.TweenPath([], 5).OnComplete(Note("no point"));
        node.TweenPath([node.Position], 5).OnComplete(Note("one point"));
        node.TweenMove(node.Position, 3).SetSpeedBased().OnComplete(Note("there already"));
        Assert.Empty(calls);

        world.Step();

        Assert.Equal(["zero", "empty", "no point", "one point", "there already"], calls);
        Assert.Equal(new Vec2(2, 2), node.LocalScale);
    }

    [Fact]
    public void Neither_a_chain_of_instant_tweens_nor_a_throwing_callback_stops_the_frame()
    {
        void Again() => Tween.Delay(0, Again);
        Again();
        Tween.Delay(0).SetLoops(Tween.Endless);
        Tween.Delay(0, () => throw new InvalidOperationException("broken"));
        node.TweenMoveX(1, 0);

        world.Step(3);

        Assert.Equal(1, node.X);
        Assert.Contains("broken", Assert.Single(world.TakeFaults()));
    }

    [Fact]
    public void Killing_completes_only_when_asked_and_rewinding_restores_the_start()
    {
        var killed = node.TweenMoveX(8, 1).SetEase(Ease.Linear).OnComplete(Note("killed"));
        var completed = node.TweenMoveY(8, 1).OnComplete(Note("completed"));
        node.TweenScale(3, 1);
        world.Run(0.5f);
        node.TweenScale(5, 1);
        world.Step();

        killed.Kill();
        completed.Kill(complete: true);
        node.RewindTweens();
        world.Run(2);

        Assert.Equal(["completed"], calls);
        Assert.Equal((4.133f, 8), (MathF.Round(node.X, 3), node.Y));
        Assert.Equal(Vec2.One, node.LocalScale);
    }

    [Fact]
    public void A_tween_dies_silently_with_its_target_or_else_with_its_scene()
    {
        var kept = new Node("Kept");
        kept.KeepAcrossScenes();
        node.TweenMoveX(1, 1).OnComplete(Note("target"));
        Tween.Delay(1, Note("no target"));
        new Sequence().AppendInterval(1).AppendCallback(Note("sequence")).Append(node.TweenScale(2, 1));
        new Sequence().Append(kept.TweenMoveX(1, 1)).AppendCallback(Note("kept"));
        SceneDirector.Register("Next", _ => { });
        world.Step();

        SceneDirector.LoadNow("Next");
        world.Run(3);

        Assert.Equal(["kept"], calls);
        Assert.Equal(0, TweenRunner.ActiveCount);
    }

    [Fact]
    public void Delay_yoyo_speed_relative_and_unscaled_combine()
    {
        Clock.TimeScale = 0;
        node.Position = (1, 0);
        node.TweenMoveY(1, 0.1f);
        node.TweenMoveX(4, 2).SetRelative().SetSpeedBased().SetUnscaled().SetDelay(1).SetLoops(2, LoopType.Yoyo)
            .OnStart(Stamp("start")).OnStepComplete(() => calls.Add($"step at {node.X}")).OnComplete(Stamp("done"));

        world.Run(6);

        Assert.Equal(["start 1.00", "step at 5", "step at 1", "done 5.00"], calls);
        Assert.Equal(0, node.Y);
    }

    [Fact]
    public void A_looping_sequence_keeps_its_timeline_and_restarts_from_its_first_values()
    {
        var inner = new Sequence().Append(node.TweenMoveX(2, 0.5f)).AppendCallback(Stamp("inner"));
        new Sequence()
            .Append(node.TweenMoveX(1, 1).OnComplete(Stamp("move")))
            .Join(node.TweenScale(2, 0.5f).SetDelay(0.25f).OnComplete(Stamp("scale")))
            .AppendInterval(0.5f)
            .Append(inner)
            .InsertCallback(0.1f, Stamp("early"))
            .SetLoops(2)
            .OnComplete(Stamp("done"));

        world.Run(2.05f);
        Assert.InRange(node.X, 0.01f, 0.2f);
        Assert.Equal(Vec2.One, node.LocalScale);
        world.Run(3);

        Assert.Equal(
            [
                "early 0.10", "scale 0.75", "move 1.00", "inner 2.00",
                "early 2.10", "scale 2.75", "move 3.00", "inner 4.00", "done 4.00",
            ],
            calls);
        Assert.Equal(2, node.X);
    }

    [Theory]
    [InlineData(PathType.Linear, false)]
    [InlineData(PathType.Linear, true)]
    [InlineData(PathType.CatmullRom, false)]
    public void A_path_starts_where_the_node_is_and_reports_each_waypoint_as_it_passes(PathType type, bool listsItsStart)
    {
        Vec2[] waypoints = [(0, 0), (3, 0), (3, 4)];
        List<int> reached = [];
        node.TweenPath(waypoints.Skip(listsItsStart ? 0 : 1), 2, type).SetSpeedBased().SetEase(Ease.Linear).OnWaypoint(index =>
        {
            reached.Add(index);
            Assert.InRange(Vec2.Distance(node.Position, waypoints[index]), 0, 0.04f);
        });

        world.Run(3.4f);
        Assert.Equal([0, 1], reached);
        world.Run(0.3f);

        Assert.Equal([0, 1, 2], reached);
        Assert.Equal(waypoints[2], node.Position);
    }

    [Fact]
    public void Turns_take_the_short_way_jumps_arc_and_shakes_come_to_rest()
    {
        var (spun, shaken) = (new Node("Spun"), new Node("Shaken") { Position = (1, 1) });
        node.Angle = 350;
        node.TweenRotate(30, 1).SetEase(Ease.Linear);
        node.TweenJump((4, 0), 2, 1, 1);
        spun.TweenRotateBy(-540, 1).SetEase(Ease.Linear);
        shaken.TweenShakePosition(1, new Vec2(0, 3));

        world.Run(0.5f);
        Assert.Equal(10, node.Angle, 1e-3f);
        Assert.Equal(90, spun.Angle, 1e-3f);
        Assert.InRange(Vec2.Distance((2, 2), node.Position), 0, 1e-3f);
        Assert.True(shaken.X == 1 && MathF.Abs(shaken.Y - 1) > 1);

        world.Run(0.5f);
        Assert.Equal(new Vec2(1, 1), shaken.Position);
    }

    [Fact]
    public void Every_ease_runs_from_0_to_1_without_a_leap()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            for (var i = 0; i < 1000; i++)
                Assert.True(MathF.Abs(ease.Evaluate((i + 1) / 1000f) - ease.Evaluate(i / 1000f)) < 0.05f, $"{ease} at {i}");
        }
    }

    Action Note(string text) => () => calls.Add(text);

    Action Stamp(string text) => () => calls.Add($"{text} {Clock.RealTime:0.00}");
}
