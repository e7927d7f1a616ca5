/*
 * Exercises small components and helpers one at a time: ready-made buttons, developer menu
 * sections, the quality menu, the connection and orientation watchers, and the random pickers. A
 * test builds the nodes it needs in a blank scene or bare world, lets frames pass, clicks or
 * changes the platform, and reads the result from static state such as PauseManager, Prefs or
 * Quality. Tests that change such state run inside Isolated.Run; the random pickers are tested
 * without it.
 */
using System.Reflection;
using Bunting.Game;
using QRV.Audio;

namespace Bunting.Tests.Game.Framework;

public sealed class SmallComponentTests
{
    [Fact]
    public void Ready_made_buttons_pause_open_links_and_switch_scenes() => Isolated.Run(() =>
    {
        using var world = BlankScenes.AtHome(Phone.With("""{ "adverts": { "interstitial": "NoFill" } }"""));
        Click(new PauseButton { pause = true });
        Assert.True(PauseManager.IsPaused());
        Click(new PauseToggleButton());
        Assert.False(PauseManager.IsPaused());

        Click(new OpenURL { URL = "https://example.org/", overrideForIOS = "https://example.org/other" });
        Assert.False(Click(new OpenPolicyURL()));
        // The journal must hold this one entry, so neither the iOS override nor the policy button
        // may have opened an address.
        Assert.Equal(["""open["https://example.org/"]"""], Phone.Journal("addresses"));

        // A value other than zero is needed here, or the zero read after the scene change would
        // not prove a reset.
        AnalyticsManager.game_mode = 2;
        // The two scenes differ, and the arrival awaited below is at safeTarget, not at target.
        Click(new GoToSceneButton { target = Scenes.FieldMap, safeTarget = BlankScenes.Garden, resetGameMode = true });
        world.Arrive(BlankScenes.Garden);
        Assert.Equal(0, AnalyticsManager.game_mode);

        // Whether the button stayed on screen.
        bool Click(Component behaviour)
        {
            var button = Canvas.CreateOverlay("Buttons", 0).AddButton("ui/buttons/play");
            button.Node.Add(behaviour);
            world.Step();
            world.Click(button);
            button.Node.Destroy();
            return button.Node.IsActive;
        }
    });

    [Fact]
    public void The_developer_menu_sections_build_each_into_its_place_and_their_switches_act() => Isolated.Run(() =>
    {
        using var world = BlankScenes.AtHome();
        var menu = Canvas.CreateOverlay("Developer", 0);
        // Sections are found by their attribute, so a new one joins this test by itself. Each must
        // be static and accept one argument, the rectangle it builds into.
        var sections = typeof(Startup).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(method => method.GetCustomAttribute<HiddenMenuExtensionAttribute>()?.type == HiddenMenuExtension.Utility);
        // Rows are 120 apart and 100 high, which leaves gaps of 20: row 0 sits at 300, row 1 at
        // 180, row 2 at 60.
        foreach (var (row, section) in sections.Index())
            section.Invoke(null, [menu.AddRect($"Section {row}", at: (0, 300 - 120 * row), size: (400, 100))]);
        world.Step();

        // Single throws if a caption is missing or occurs twice, and the Toggle has to sit on the
        // label's parent node.
        Toggle Switch(string caption) =>
            menu.Node.GetAllInChildren<Label>().Single(label => label.Text == caption).Node.Parent!.Require<Toggle>();
        world.Click(Switch("Enable Music"));
        world.Click(Switch("Debug QRV"));
        world.Click(Switch("Unlock progress"));

        Assert.Equal(
            (true, true, true),
            (AudioControllerBase.GetGroup(AudioGroupSettings.MUSIC).IsMuted(), QRVDebug.Audio.IsEnabled(),
                QRVSettings.isUnlockedProgress));
        Assert.Contains("Test Push", menu.Node.GetAllInChildren<Label>().Select(label => label.Text));
    });

    [Fact]
    public void The_quality_menu_stops_at_its_ends_and_applies_the_level_as_it_closes() => Isolated.Run(() =>
    {
        using var world = new TestWorld();
        var canvas = Canvas.CreateOverlay("Quality", 0);
        var menu = canvas.Node.Add(new QualitySettingsMenu
        {
            levelName = canvas.AddLabel("", at: (0, 200)),
            fillProgress = canvas.AddRect("Fill"),
            increaseLevel = canvas.AddButton("ui/buttons/plus", at: (200, 0)).Node.Add(new PointerClickHandler()),
            decreaseLevel = canvas.AddButton("ui/buttons/minus", at: (-200, 0)).Node.Add(new PointerClickHandler()),
        });
        // This clicks once more than there are steps from 0 to Highest, so the last click pushes
        // against the upper end. With Highest at 5 that is six clicks, and the single step down
        // must then give 4.
        for (var i = 0; i <= Quality.Highest; i++)
            world.Click(menu.increaseLevel);
        world.Click(menu.decreaseLevel);
        // Hiding the canvas is what applies and stores the level, so it has to come before the
        // asserts.
        canvas.Node.SetActive(false);

        var chosen = Quality.Highest - 1;
        Assert.Equal((chosen, chosen), (Quality.Level, Prefs.GetInt("QualitySettingsLevel")));
        Assert.Equal(Quality.NameOf(chosen), menu.levelName.Text);
    });

    [Fact]
    public void The_offline_plug_and_the_orientation_monitor_follow_the_device() => Isolated.Run(() =>
    {
        using var world = new TestWorld(new PlatformInfo { CanRotate = true });
        var plug = new Node("Plug");
        new Node("Watcher").Add(new NoInternetPlug { plug = plug });
        var turns = 0;
        OrientationMonitor.OnOrientationChanged += () => turns++;
        world.Run(2);
        Assert.Equal((true, 0), (plug.IsActive, turns));

        (Runtime.Platform.Reachability, Runtime.Platform.IsLandscape) = (Reachability.MobileData, false);
        // Two more seconds pass with the new values in place, yet the count must be 1: a changed
        // orientation is reported once, not on every look.
        world.Run(2);
        Assert.Equal((false, 1, false), (plug.IsActive, turns, OrientationMonitor.IsLandscape()));
    });

    [Fact]
    public void A_random_list_cycles_and_weights_set_the_odds()
    {
        using var world = new TestWorld();
        var list = new RandomList<char>("abc");
        var drawn = string.Concat(Enumerable.Range(0, 6).Select(_ => list.Get()));
        // The first three draws may come in any order but hold each letter once, and the next
        // three repeat that order, as in cab followed by cab.
        Assert.Equal(("abc", drawn[..3]), (string.Concat(drawn[..3].Order()), drawn[3..]));

        // The weights add up to 4, so index 2 is expected in 3/4 of 2000 draws, or 1500, and index
        // 1 not at all. The allowed 100 either way is about five standard deviations, so chance
        // alone hardly ever fails this.
        var picks = Enumerable.Range(0, 2000).CountBy(_ => WeightedRandom.RandomW([1, 0, 3])).ToDictionary();
        Assert.Equal([0, 2], picks.Keys.Order());
        Assert.InRange(picks[2], 1400, 1600);
    }
}
