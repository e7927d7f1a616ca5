namespace Bunting.Tests.Engine.Ui;

public sealed class CanvasTests : IDisposable
{
    readonly TestWorld world = new();
    readonly Camera camera = new Node("Camera").Add(new Camera());

    public void Dispose() => world.Dispose();

    [Fact]
    public void Widgets_have_world_positions_that_follow_the_camera()
    {
        var corner = Canvas.Create().AddRect("Corner", Anchor.TopRight, (-64, -72));
        Near((8, 4), corner.Node.Position);

        (camera.Node.Position, camera.Size) = ((100, 0), 10);
        world.Step();
        Near((116, 8), corner.Node.Position);

        corner.Node.TweenMove((100, 0), 0.1f);
        world.Run(0.2f);
        Near((-640, -360), corner.AnchoredPosition);
    }

    [Fact]
    public void Anchors_hold_through_resizing_and_copying_but_yield_to_a_move_in_the_tree()
    {
        var canvas = Canvas.Create();
        var template = Node.Template("Cover").Add(new UiRect()).Stretched(margin: 10);
        template.AddRect("Close", Anchor.TopRight, (-30, -30));

        var cover = template.Copy(canvas.Node);
        var close = cover.Node.Find("Close")!.Require<UiRect>();
        Near((1240, 680), close.ScreenBounds.Center);

        cover.Size = (200, 100);
        Near((710, 380), close.ScreenBounds.Center);

        close.Node.SetParent(canvas.Node);
        world.Step();
        Near((710, 380), close.ScreenBounds.Center);
    }

    [Fact]
    public void A_layout_acts_on_changes_and_leaves_a_moved_child_alone_in_between()
    {
        var row = Canvas.Create().AddRow(spacing: 20);
        UiRect[] items = [row.AddRect("A"), row.AddRect("B", size: (40, 40)), row.AddRect("C")];
        world.Step();
        Assert.Equal([-90, 0, 90], items.Select(item => item.Node.LocalPosition.X));

        items[2].Node.LocalPosition = (500, 0);
        world.Step();
        Assert.Equal(500, items[2].Node.LocalPosition.X);

        items[1].Node.SetActive(false);
        world.Step();
        Assert.Equal((220, 60), (row.UiRect.Width, items[2].Node.LocalPosition.X));
    }

    [Fact]
    public void Fills_masks_group_alpha_and_nested_orders_are_drawn()
    {
        var (red, blue) = (new Color(1, 0, 0), new Color(0, 0, 1));
        camera.Background = Color.Black;
        var canvas = Canvas.Create();
        canvas.AddBox("Half", red, at: (-400, 0)).Filled(0.5f).Node.Add(new CanvasGroup { Alpha = 0.4f });
        canvas.AddRect("Window").Node.Add(new ClipMask()).AddBox("Wide", red, size: (300, 50));
        canvas.AddBox("Raised", blue, at: (400, 0)).SortedAt(1);
        canvas.AddBox("Later", red, at: (400, 0));

        using var shot = Snapshot.Take();

        Assert.Equal(0.4f, shot.ColorAt(220, 360).R, tolerance: 0.01f);
        Assert.Equal([Color.Black, red, Color.Black, blue], new[] { 260, 640, 740, 1040 }.Select(x => shot.ColorAt(x, 360)));
    }

    [Fact]
    public void Text_wraps_shrinks_to_fit_and_hides_only_real_tags()
    {
        var canvas = Canvas.Create();
        float WidthOf(string text) => canvas.AddLabel(text).TextSize.X;
        Assert.Equal(WidthOf("Праздник"), WidthOf("<color=#ff0000><b>Праздник</b></color>"));
        Assert.True(WidthOf("<3>") > WidthOf("3"));

        var fitted = canvas.AddLabel("С днём рождения, happy birthday to you", 80, size: (300, 120)).TextSize;
        Assert.InRange(fitted.X, 150, 300);
        Assert.InRange(fitted.Y, 60, 120);
    }

    static void Near(Vec2 expected, Vec2 actual) =>
        Assert.True(Vec2.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}");
}
