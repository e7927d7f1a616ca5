using QRV.ADS;

namespace Bunting.Tests.Game.Services;

public sealed class AdsTestPanelTests
{
    static AdSettings Settings => Runtime.Platform.Phone.Adverts.Settings;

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
            world.PressOnCard(TestAdvert.CloseButton);
            world.RunUntil(() => panel.baseObject.IsActive);
            Assert.Equal("Reward failed", panel.adFormats[(int)AdType.Rewarded]!.adStatus.Text);

            world.Click(Control("Interstitial"));
            world.RunUntil(() => panel.baseObject.IsActive);

            world.Click(Control("Close"));
            world.Step(2);
            Assert.Equal((60, BlankScenes.Home), (Settings.InterstitialInterval, SceneDirector.Active.Name));
            Assert.Null(HiddenMenuAdsExtension.instance);

            // Reloading the scene in view from the menu, as fetching new bundles does, closes the menu in the same way.
            HiddenInformation.ShowAccessWindow("1");
            HiddenInformation.ShowWindow(BlankScenes.Home);
            world.Step(8);
            HiddenInformation.ReloadScene();
            world.Step(2);
            Assert.Equal((60, BlankScenes.Home), (Settings.InterstitialInterval, SceneDirector.Active.Name));
        });

    [Fact]
    public void A_panel_whose_build_failed_leaves_the_interval_as_it_found_it() => Isolated.Run(() =>
    {
        using var world = BlankScenes.AtHome(Phone.With("""{ "adverts": { "interstitialInterval": 45 } }"""));
        new HiddenMenuAdsExtension(Canvas.CreateOverlay("Menu").UiRect).OnClosedInstance();
        Assert.Equal(45, Settings.InterstitialInterval);
    });

    static Component Control(string caption) =>
        SceneDirector.FindAll<Label>().Single(label => label.Text == caption).Node.Parent!.Get<Control>()!;
}
