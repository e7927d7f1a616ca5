/*
 * Drives the advert test panel of the hidden menu as a tester would, against a phone whose adverts
 * are scripted in JSON, and in one case against a desktop. A test launches a blank home scene,
 * opens the menu, waits some steps for the panel's static instance and then clicks controls found
 * by their captions. The panel steps aside while an advert is up, so tests wait for its base
 * object to be active again before they read its status lines or click further. Opening the panel
 * sets the interstitial interval to 0, and closing it must put the old value back.
 */
using QRV.ADS;

namespace Bunting.Tests.Game.Services;

public sealed class AdsTestPanelTests
{
    /// <summary>
    /// Read anew from the current platform at each use, so assertions see the interval as it stands
    /// at that moment.
    /// </summary>
    static AdSettings Settings => Runtime.Platform.Phone.Adverts.Settings;

    /// <summary>
    /// Follows the interval through a whole visit: 60 from the script, 0 while the panel is open,
    /// and 60 again after it closes, first by its button and then by a reload of the scene.
    /// </summary>
    [Fact]
    public void The_panel_lets_interstitials_follow_at_once_comes_back_after_a_rewarded_test_and_gives_the_interval_back() =>
        Isolated.Run(() =>
        {
            using var world = BlankScenes.AtHome(Phone.With("""{ "adverts": { "interstitialInterval": 60, "rewarded": "show", "interstitial": "noFill" } }"""));
            HiddenInformation.ShowWindow(BlankScenes.Home);
            world.Step(8);
            var panel = HiddenMenuAdsExtension.instance!;
            Assert.Equal(0, Settings.InterstitialInterval);
            Assert.All(["- - - ADS - - -", "Ad Bot|Top", "Ad Left", "Open Debugger 0", "Last Interstitial information not found"],
                text => Assert.Contains(SceneDirector.FindAll<Label>(), label => label.Text == text));

            world.Click(Control("Rewarded"));
            Assert.False(panel.baseObject.IsActive);
            // Closing the card without pressing its reward button counts as a failed reward, which
            // the status line must show once the panel is back.
            world.PressOnCard(TestAdvert.CloseButton);
            world.RunUntil(() => panel.baseObject.IsActive);
            Assert.Equal("Reward failed", panel.adFormats[(int)AdType.Rewarded]!.adStatus.Text);

            world.Click(Control("Interstitial"));
            // The script has no interstitial to give, so no card needs closing here, and the panel
            // must come back by itself.
            world.RunUntil(() => panel.baseObject.IsActive);

            world.Click(Control("Close"));
            world.Step(2);
            Assert.Equal((60, BlankScenes.Home), (Settings.InterstitialInterval, SceneDirector.Active.Name));
            Assert.Null(HiddenMenuAdsExtension.instance);

            // Reloading the scene in view from the menu, as fetching new bundles does, closes the menu in the same way.
            HiddenInformation.ShowAccessWindow("1");
            HiddenInformation.ShowWindow(BlankScenes.Home);
            world.Step(8);
            // Nobody presses Close this time, so the interval can only come back if tearing down
            // the scene also closes the panel.
            HiddenInformation.ReloadScene();
            world.Step(2);
            Assert.Equal((60, BlankScenes.Home), (Settings.InterstitialInterval, SceneDirector.Active.Name));
        });

    /// <summary>
    /// Takes each format through its states in turn. The order matters, because the status lines
    /// and the phone's journal gather what earlier presses did.
    /// </summary>
    [Fact]
    public void The_status_lines_follow_what_the_phone_loads_shows_and_closes_and_its_tools_answer() => Isolated.Run(() =>
    {
        using var world = BlankScenes.AtHome(Phone.With());
        var panel = OpenPanel(world);
        Assert.Equal(["Ready", "Ready"], Formats(panel, format => format.adReadyInfo.Text, AdType.Interstitial, AdType.Rewarded));

        world.Click(Control("Interstitial"));
        // The panel's press only asks for the advert. The card may come some steps later, so the
        // status is read after it is in view.
        world.RunUntil(() => Phone.Shown(TestAdvert.CardName, "Card") != null);
        Assert.Equal("Visible", Format(panel, AdType.Interstitial).adStatus.Text);
        world.Click(new Vec2(200, 620)); // on the card, away from its buttons
        Assert.Equal("Clicked", Format(panel, AdType.Interstitial).adStatus.Text);
        world.PressOnCard(TestAdvert.CloseButton);
        world.RunUntil(() => panel.baseObject.IsActive);

        world.Click(Control("Rewarded"));
        world.PressOnCard(TestAdvert.RewardButton);
        world.RunUntil(() => panel.baseObject.IsActive);
        // The list runs format by format, status first and then network: two lines for the
        // interstitial and two for the rewarded advert.
        Assert.Equal(
            ["Completed", "Last Interstitial: StandIn", "Reward received", "Last Rewarded: StandIn"],
            Formats(panel, format => [format.adStatus.Text, format.lastAdNetwork!.Text], AdType.Interstitial, AdType.Rewarded));

        // Each showing loads the next advert of its format.
        Format(panel, AdType.Rewarded).adReadyInfo.Text = "";
        // The line was blanked by hand just above, so "Ready" can only return if a fresh load
        // reports it. Without that, the text of the first load would pass.
        world.Step(2);
        Assert.Equal("Ready", Format(panel, AdType.Rewarded).adReadyInfo.Text);

        world.Click(Control("Banner"));
        world.RunUntil(() => Format(panel, AdType.Banner).lastAdNetwork!.Text == "Last Banner: StandIn");
        Assert.Equal(["Ready", "Visible"], Formats(panel, format => [format.adReadyInfo.Text, format.adStatus.Text], AdType.Banner));

        Scroll(world);
        world.Click(Control("Open Debugger 0"));
        world.Click(Control("ValidateAd"));
        // The journal also holds other calls, so it is cut down to the click and the two tools.
        // The click comes first because the card was pressed before the tools were used.
        Assert.Equal(
            ["""clicked["Interstitial"]""", "openDebugger[]", "validateIntegration[]"],
            Phone.Journal("adverts").Where(call => call.StartsWith("clicked") || call is "openDebugger[]" or "validateIntegration[]"));
        Assert.Contains(world.Logged, line => line.Message.Contains("debugger: Banner on, Show, ready; Interstitial on"));
        Assert.Contains(world.Logged, line => line.Message.Contains("integration check: started"));
        Assert.Contains(SceneDirector.FindAll<Label>(), label => label.Text.Contains("\nStand-in adverts: <b>"));
    });

    // The desktop's mediation has nothing to load: a not-ready show closes at once, and its tools only write a line.
    [Theory]
    [InlineData(null, "Failed: NoFill", "Completed")]
    [InlineData("noFill", "Failed: NoFill", "Completed")]
    [InlineData("fail", "Ready", "Show failed: Scripted failure")]
    public void An_interstitial_that_cannot_be_shown_says_why_and_gives_the_panel_back(
        string? outcome, string ready, string status) => Isolated.Run(() =>
    {
        // Handed to the platform in the desktop row, where it would record any request that the
        // adverts or the tools made to the web.
        var web = new ScriptedWebTransport();
        // A null outcome means a desktop, with no phone at all. The other rows script a phone:
        // "noFill" fails while loading, whereas "fail" loads, reads "Ready" and fails only when
        // shown.
        var platform = outcome is null
            ? new PlatformInfo { Web = web }
            : Phone.With($$"""{ "adverts": { "interstitial": "{{outcome}}" } }""");
        using var world = BlankScenes.AtHome(platform);
        var panel = OpenPanel(world);
        // Loading takes time, so the press waits for its result. Pressing earlier would test an
        // advert still on its way and not the outcome of the row.
        world.RunUntil(() => Format(panel, AdType.Interstitial).adReadyInfo.Text == ready);

        world.Click(Control("Interstitial"));
        world.RunUntil(() => panel.baseObject.IsActive);
        world.Step(2);
        Assert.Equal(status, Format(panel, AdType.Interstitial).adStatus.Text);
        Assert.Null(Phone.Shown(TestAdvert.CardName, "Card"));

        Scroll(world);
        world.Click(Control("Open Debugger 0"));
        world.Click(Control("ValidateAd"));
        Assert.Empty(world.TakeFaults());
        Assert.Empty(web.Requests);
        if (outcome is null)
            Assert.Empty(Phone.Journal("adverts"));
    });

    [Fact]
    public void The_banner_changes_sides_with_the_panel_clear_of_it_and_returns_to_the_scenes_rule_after_the_menu() =>
        Isolated.Run(() =>
        {
            using var world = BlankScenes.AtHome(Phone.With());
            var panel = OpenPanel(world);
            // The window that the list scrolls in. Its anchors are fractions of the height: with
            // the banner at the top it spans 0 to 0.83, and with the banner at the bottom 0.17 to
            // 1, so the two do not overlap.
            var view = panel.contentRect!.Node.Parent!.Require<UiRect>();
            (AdPosition, float, float)[] steps =
            [
                (AdPosition.TopCenter, 0, 1 - 0.17f), (AdPosition.TopRight, 0, 1 - 0.17f), (AdPosition.BottomRight, 0.17f, 1),
                (AdPosition.BottomLeft, 0.17f, 1),
            ];
            // "Ad Bot|Top" flips the row and keeps the side, while the other two set the side and
            // keep the row. From bottom centre the four presses lead to top centre, top right,
            // bottom right and bottom left, so each step depends on the one before.
            string[] presses = ["Ad Bot|Top", "Ad Right", "Ad Bot|Top", "Ad Left"];
            foreach (var (press, expected) in presses.Zip(steps))
            {
                Scroll(world);
                world.Click(Control(press));
                // The press is in both tuples only so that a failure names the step at which it
                // happened.
                Assert.Equal((press, expected), (press, (AdsManager.GetAdPos(), view.AnchorMin.Y, view.AnchorMax.Y)));
            }

            Scroll(world, toTheEnd: false);
            world.Click(Control("Close"));
            world.Step(2);
            // Just after closing, the banner still stands where the tester left it. The scene's
            // own rule, bottom centre, takes over within the next second.
            Assert.Equal((null, AdPosition.BottomLeft), (HiddenMenuAdsExtension.instance, AdsManager.GetAdPos()));
            world.Run(1);
            Assert.Equal(AdPosition.BottomCenter, AdsManager.GetAdPos());
        });

    [Fact]
    public void A_panel_whose_build_failed_leaves_the_interval_as_it_found_it() => Isolated.Run(() =>
    {
        using var world = BlankScenes.AtHome(Phone.With("""{ "adverts": { "interstitialInterval": 45 } }"""));
        // This extension is constructed directly and closed without having been opened through the
        // menu. A close that wrote back an interval it had not first saved would overwrite the 45.
        new HiddenMenuAdsExtension(Canvas.CreateOverlay("Menu").UiRect).OnClosedInstance();
        Assert.Equal(45, Settings.InterstitialInterval);
    });

    /// <summary>
    /// The menu must be closed and the home scene in view. The steps give the menu time to build,
    /// and before they have run the instance may still be null.
    /// </summary>
    static HiddenMenuAdsExtension OpenPanel(TestWorld world)
    {
        HiddenInformation.ShowWindow(BlankScenes.Home);
        world.Step(8);
        return HiddenMenuAdsExtension.instance!;
    }

    // The menu is longer than the screen: its last row shows only once the tester has pushed the list up.
    static void Scroll(TestWorld world, bool toTheEnd = true)
    {
        // Screen heights grow upwards, so a drag of +400 pushes the list up and shows its end, and
        // -400 brings back its start. The drag begins on the "Rewarded" control, which must
        // therefore be in view both times.
        var from = Control("Rewarded").Node.Require<UiRect>().ScreenBounds.Center;
        world.Drag(from, from + new Vec2(0, toTheEnd ? 400 : -400));
        world.Run(1);
        // Checks that the row at the wanted end lies wholly on the screen after the list has had a
        // second to settle, so that a later click can land on it.
        var bounds = Control(toTheEnd ? "ValidateAd" : "Close").Node.Require<UiRect>().ScreenBounds;
        Assert.InRange(bounds.Bottom, 0, Screen.Height);
        Assert.InRange(bounds.Top, 0, Screen.Height);
    }

    /// <summary>
    /// The array is indexed by the number of the advert type. A format that the panel has not built
    /// would be null and fail at the first use.
    /// </summary>
    static HiddenMenuAdsExtension.AdFormat Format(HiddenMenuAdsExtension panel, AdType type) => panel.adFormats[(int)type]!;

    static List<string> Formats(
        HiddenMenuAdsExtension panel, Func<HiddenMenuAdsExtension.AdFormat, IEnumerable<string>> read, params AdType[] types) =>
        [.. types.SelectMany(type => read(Format(panel, type)))];

    static List<string> Formats(
        HiddenMenuAdsExtension panel, Func<HiddenMenuAdsExtension.AdFormat, string> read, params AdType[] types) =>
        Formats(panel, format => [read(format)], types);

    /// <summary>
    /// Goes from the label to its parent node, which holds the control. Single throws when a
    /// caption is missing or appears twice, so a caption has to be unique among all labels in the
    /// scene.
    /// </summary>
    static Component Control(string caption) =>
        SceneDirector.FindAll<Label>().Single(label => label.Text == caption).Node.Parent!.Get<Control>()!;
}
