namespace Bunting.Tests.Engine.Ui;

public sealed class ControlTests : IDisposable
{
    readonly TestWorld world = new();
    readonly Canvas canvas = Canvas.CreateOverlay("Canvas");
    int clicks;

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(8, 8, 1)]
    [InlineData(8, 40, 0)]
    [InlineData(2, 40, 1)]
    public void Only_a_drag_that_can_scroll_cancels_a_click(int buttons, float slide, int expectedClicks)
    {
        Tray(buttons);
        world.Drag((530, 360), (530 - slide, 360));
        Assert.Equal(expectedClicks, clicks);
    }

    [Fact]
    public void A_scroll_view_masks_presses_stops_in_mid_drag_and_springs_back_to_its_end()
    {
        var view = Tray(buttons: 8);
        Assert.Null(Picker.At((900, 360)));

        world.Drag((800, 360), (700, 360), release: false);
        view.Horizontal = false;
        var stoppedAt = view.NormalizedPosition.X;
        InputQueue.MouseMove((500, 360));
        InputQueue.MouseUp((500, 360));
        world.Run(1);
        Assert.InRange(stoppedAt, 0.1f, 0.2f);
        Assert.Equal(stoppedAt, view.NormalizedPosition.X);

        view.Horizontal = true;
        world.Drag((450, 360), (1250, 360));
        world.Run(2);
        Assert.Equal(0, view.NormalizedPosition.X, tolerance: 1e-4f);
    }

    [Fact]
    public void A_scrollbar_scrolls_a_grid_to_its_last_row()
    {
        var window = canvas.AddBox("Window", Color.Clear, size: (220, 200));
        var grid = window.AddGrid(columns: 2, cell: (100, 100), spacing: 20, Anchor.Top).Pivoted(Anchor.Top);
        var cells = Enumerable.Range(0, 9).Select(_ => grid.AddRect("Cell")).ToList();
        var view = window.Node.Add(new ScrollView { content = grid.UiRect });
        var track = canvas.AddBox("Scroll", Color.White, Anchor.Right, (-10, 0), (20, 720));
        track.Node.Add(new Scrollbar { view = view, handle = track.AddRect("Handle") });
        world.Step();

        world.Drag((1270, 700), (1270, 0));

        Assert.Equal(0, Vec2.Distance((580, 310), cells[^1].ScreenBounds.Center), tolerance: 0.01f);
    }

    [Fact]
    public void A_group_keeps_one_toggle_on()
    {
        var group = canvas.Node.Add(new ToggleGroup());
        Toggle[] toggles = [canvas.AddToggle("ui/card", "ui/star", at: (-200, 0)), canvas.AddToggle("ui/card", "ui/star")];
        Array.ForEach(toggles, toggle => toggle.group = group);

        foreach (var pressed in new[] { 0, 1, 1 })
            world.Click(toggles[pressed]);

        Assert.Equal([(false, false), (true, true)], toggles.Select(toggle => (toggle.IsOn, toggle.mark!.ActiveSelf)));
    }

    [Fact]
    public void A_slider_follows_the_pointer_in_whole_steps_within_its_range()
    {
        var slider = canvas.AddSlider("ui/progress_frame", "ui/progress_fill", "ui/knob", size: (400, 60));
        (slider.Max, slider.WholeNumbers) = (2, true);
        List<float> values = [];
        slider.Changed += values.Add;

        world.Drag((450, 360), (1000, 360));

        Assert.Equal([1, 2], values);
        Assert.Equal(1, slider.fill!.Fill);
    }

    [Fact]
    public void A_drop_down_closes_on_a_choice_or_a_press_beside_it()
    {
        var dropdown = canvas.AddDropdown(["All", "Park", "Beach"], (200, 50));
        foreach (var y in new[] { 360, 210, 360, 600, 260 })
            world.Click((640, y));

        Assert.Equal((2, "Beach"), (dropdown.Value, dropdown.caption.Text));
    }

    [Fact]
    public void An_input_field_takes_keys_only_while_it_is_selected()
    {
        var box = canvas.AddBox("Pin", Color.White);
        var pin = box.Node.Add(new InputField { label = box.AddLabel(""), DigitsOnly = true, Masked = true });

        world.Click(pin);
        InputQueue.Type("1a23");
        world.Step();
        world.Press(Key.Backspace);
        world.Click((10, 10));
        InputQueue.Type("9");
        world.Step();

        Assert.Equal(("12", "**"), (pin.Text, pin.label.Text));
    }

    ScrollView Tray(int buttons)
    {
        var view = canvas.AddScrollView((400, 140));
        for (var i = 0; i < buttons; i++)
            view.content.AddButton("ui/card", onClick: () => clicks++, size: (100, 100));
        world.Step();
        return view;
    }
}
