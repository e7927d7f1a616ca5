/*
 * Drives the hidden menu as a player would, by taps, typed digits and button clicks, and checks
 * the developer overlay that the menu can switch on. The first test is one long journey whose
 * steps rest on each other: tap open, enter the code, use the controls, close, then travel on with
 * the overlay still in place. The second builds the menu window directly and measures its layout
 * on screen. The overlay's text and scale functions are called on their own, while the frame rate
 * tests need a world for the clock.
 */
namespace Bunting.Tests.Game.Framework;

public sealed class HiddenMenuTests
{
    // The spot has a collider as well as a pointer handler, as a scene's may: each press must count once.
    [Fact]
    public void Six_taps_and_the_code_open_the_menu_whose_controls_act_and_whose_close_goes_back() => Isolated.Run(() =>
    {
        using var world = BlankScenes.AtHome();
        SceneDirector.Register("Spot", _ =>
        {
            new Node("Camera").Add(new Camera());
            new Node("Spot").Add(new BoxCollider { Size = (2, 2) }).Node.Add(new HiddenInformation());
        });
        SceneDirector.Register(BlankScenes.Attic, _ => Log.Error("The attic is out of order."));
        world.Travel("Spot");

        // Five clicks must leave the scene alone and the sixth must open the menu. If the collider
        // and the handler each counted a press, the third click would already reach six and the
        // check for Spot would fail.
        for (var tap = 1; tap <= 5; tap++)
            world.Click(Screen.Size / 2);
        Assert.Equal("Spot", SceneDirector.Active.Name);
        world.Click(Screen.Size / 2);
        Assert.Equal(["HiddenMenu"], SceneDirector.Loaded.Select(scene => scene.Name));

        var entry = SceneDirector.FindAny<InputField>()!;
        // A refused entry stays in the field: the empty try types nothing, 735 is refused and
        // kept, and the 2 typed after the loop completes 7352.
        foreach (var wrong in (string[])["", "735"])
        {
            world.Click(entry);
            InputQueue.Type(wrong);
            world.Step();
            world.Click(Control("Enter"));
            Assert.False(HiddenInformation.isOpened);
            Assert.NotNull(Control("Cancel"));
        }
        world.Click(entry);
        InputQueue.Type("2");
        world.Step();
        world.Click(Control("Enter"));
        world.Step(8);
        Assert.True(HiddenInformation.isOpened);
        Assert.Null(SceneDirector.FindAll<Label>().Find(label => label.Text == "Loading"));
        Assert.Contains(SceneDirector.FindAll<Label>(), label => label.Text.StartsWith(Runtime.Platform.Identifier + ": <b>"));
        Assert.All(["Rate app", "Test Helper", "Clear data", "Close", "Debug QRV", "Enable Music", "Test Push"],
            caption => Assert.NotNull(Control(caption)));
        // The log must not give the code away, neither from the refused tries nor from the
        // accepted one.
        Assert.DoesNotContain(world.Logged, line => line.Message.Contains("7352"));

        Prefs.SetInt("some setting", 3);
        world.Click(Control("Clear data"));
        Assert.False(Prefs.HasKey("some setting"));
        world.Click(Control("Rate app"));
        world.Click(Control("Test Helper"));
        // The overlay hangs on the service container rather than on a scene, which is why it can
        // be fetched again after the menu has closed and the Attic has loaded.
        Assert.NotNull(ServiceContainer.gameObject.Get<HiddenInformation.TestHelper>());

        world.Click(Control("Close"));
        world.Step(2);
        Assert.Equal("Spot", SceneDirector.Active.Name);
        Assert.False(HiddenInformation.isOpened);

        world.Travel(BlankScenes.Attic);
        // The Attic's builder logs one error. A second's worth of frames passes before the
        // overlay's count, its label and its scene line are read.
        world.Step(Clock.FramesPerSecond);
        Assert.Equal(["The attic is out of order."], world.TakeFaults());
        var overlay = ServiceContainer.gameObject.Get<HiddenInformation.TestHelper>()!;
        Assert.Equal(1, overlay.errorsCount);
        Assert.Contains(SceneDirector.FindAll<Label>(), label => label.Text == "ERRORS: 1");
        Assert.StartsWith($"Scene: <b>{BlankScenes.Attic}</b>", overlay.totalSystemInfo);

        // Finds the control whose child label has exactly this caption. Single throws if the
        // caption is missing or appears twice, so a lookup also proves that the caption is unique.
        Component Control(string caption) =>
            SceneDirector.FindAll<Label>().Single(label => label.Text == caption).Node.Parent!.Get<Control>()!;
    });

    /// <summary>
    /// For grown-ups, but plain to read: one size of words in a row, a toggle's lamp beside its words rather than under
    /// them, and on a desktop, which never shows a banner, the whole screen for the menu.
    /// </summary>
    [Fact]
    public void The_menu_reads_plainly_and_takes_the_whole_desktop() => Isolated.Run(() =>
    {
        using var world = BlankScenes.AtHome();
        _ = new HiddenInformation.HiddenWindow(BlankScenes.Home);
        world.Step(10);

        var rows = SceneDirector.FindAll<LineLayout>().FindAll(row => !row.Vertical);
        // Assert.All passes on an empty list, so the count is checked first, here and for the
        // toggles.
        Assert.True(rows.Count >= 5);
        // Each row must yield exactly one distinct fitted size among its filled best-fit labels. A
        // row without any such label fails too.
        Assert.All(rows, row => Assert.Single(row.Node.GetAllInChildren<Label>()
            .Where(caption => caption.BestFit && caption.Text != "")
            .Select(caption => caption.FittedFontSize)
            .Distinct()));
        var toggles = SceneDirector.FindAll<Toggle>();
        Assert.True(toggles.Count >= 4);
        Assert.All(toggles, toggle =>
        {
            var (lamp, words) = (toggle.Node.Find("Flag")!.Require<UiRect>(), toggle.Node.GetInChildren<Label>()!.UiRect);
            // The gap runs from the lamp's right edge to the words' left edge. Below zero they
            // would overlap, and the -0.01 leaves room for rounding.
            Assert.InRange(words.ScreenBounds.Left - lamp.ScreenBounds.Right, -0.01f, 0.5f);
        });
        Assert.Equal(0, SceneDirector.FindAny<ScrollView>()!.UiRect.ScreenBounds.Bottom, 1);
    });
}

public sealed class DeveloperOverlayTests
{
    /// <summary>
    /// The cases sit at the edges: 49 is the highest orange rate, 50 the lowest plain one, and 14
    /// the highest red one.
    /// </summary>
    [Theory]
    [InlineData(49, "<color=orange> FPS: 49</color>")]
    [InlineData(14, "<color=red> FPS: 14</color>")]
    [InlineData(50, " FPS: 50")]
    public void The_frame_rate_turns_orange_below_fifty_and_red_below_fifteen(int fps, string text) =>
        Assert.Equal(text, HiddenInformation.TestHelper.FramesText(fps));

    /// <summary>
    /// The slider value is held between 0 and 6, cut to a whole number and halved: 4.99 becomes 4
    /// and gives 2, while 7 is held at 6 and gives 3.
    /// </summary>
    [Fact]
    public void The_slider_gives_only_whole_halves_from_nought_to_three() =>
        Assert.Equal(
            [0, 0, 0.5f, 1, 1.5f, 2, 2.5f, 3, 3],
            ((float[])[-1, 0.9f, 1, 2.5f, 3, 4.99f, 5, 6, 7]).Select(HiddenInformation.TestHelper.ScaleOf));

    // A frame of a sixtieth of a second is sixty frames a second, not the fifty-nine that truncating its inverse gives.
    [Theory]
    [InlineData(1.0 / 60, 60)]
    [InlineData(1.0 / 30, 30)]
    [InlineData(0.1, 10)]
    public void The_frame_rate_is_the_hosts_measured_one_rounded(double seconds, int fps) => Isolated.Run(() =>
    {
        using var world = new TestWorld();
        // Until a frame time is reported, the measured rate equals the nominal one.
        Assert.Equal(Clock.FramesPerSecond, Clock.MeasuredFramesPerSecond);
        Clock.ReportFrameTime(TimeSpan.FromSeconds(seconds));
        Assert.Equal(fps, Clock.MeasuredFramesPerSecond);
    });
}
