namespace Bunting.Tests.Game.Services;

public sealed class AdvertTests
{
    /// <summary>
    /// With no interstitial to fill a transition, Travel does not stop at a card that would need
    /// closing, and the banner can be watched alone.
    /// </summary>
    const string OnlyBanners = """{ "adverts": { "interstitial": "noFill" } }""";

    [Fact]
    public void A_desktop_shows_no_advert_and_asks_nothing_of_the_web() => Isolated.Run(() =>
    {
        var web = new ScriptedWebTransport();
        using var world = BlankScenes.Launch(platform: new PlatformInfo { Web = web });
        world.Travel(Scenes.Berries);
        // The adverts have not been started yet, so this first journey must report one fault and
        // still arrive.
        Assert.Contains("Ads Manager bridge not created", Assert.Single(world.TakeFaults()));

        world.WithAdvertsStarted().Travel(Scenes.Quadcopter);
        AdsManager.ShowSmallBanner();
        Vibration.Vibrate(20);
        world.Step(2);

        Assert.Null(BannerPlace());
        Assert.Empty(web.Requests);
        Assert.Empty(Phone.Journal("adverts"));
    });

    [Fact]
    public void The_banner_follows_each_scenes_rule_and_is_gone_while_the_screen_is_dark() => Isolated.Run(() =>
    {
        using var world = BlankScenes.Launch(platform: Phone.With(OnlyBanners));
        Prefs.SetInt(RateMePlugin.RateMeModule.prefPositiveCountKey, 1); // rated already, so no story's exit asks for it
        Assert.Null(BannerPlace());
        world.WithAdvertsStarted();
        Assert.Equal("bottom centre", BannerPlace());
        // The handler stays on for all the journeys below, so the banner is checked at each
        // darkening of the screen and not only on arrival.
        SceneLoaderBase.OnScreenObscured += () => Assert.Null(BannerPlace());

        (Scenes, string?)[] rules =
        [
            (Scenes.FieldMap, null), (Scenes.Berries, "bottom right"), (Scenes.RacingLevel3, "bottom left"),
            (Scenes.Quadcopter, "bottom centre"), (Scenes.CookingCake, null),
        ];
        foreach (var (scene, place) in rules)
        {
            world.Travel(scene);
            Assert.Equal((scene, place), (scene, BannerPlace()));
        }
        // CookingCake, the last stop, shows no banner, so the network's name must outlive the
        // banner it came from.
        Assert.Equal("StandIn", AdsManager.GetInfoLastActiveAd(AdType.Banner));
    });

    /// <summary>
    /// CookingCake has no banner by its own rule, so one seen there can only be the forced one.
    /// </summary>
    [Fact]
    public void A_forced_banner_lasts_for_its_scene_and_yields_to_modal_views() => Isolated.Run(() =>
    {
        using var world = BlankScenes.Launch(Scenes.CookingCake, Phone.With(OnlyBanners)).WithAdvertsStarted();
        AdsManager.ShowSmallBanner();
        Assert.Equal("top centre", BannerPlace());

        var modal = new Modal();
        // The modal view hides the banner without cancelling it: once the view is removed, setting
        // a position is enough to see the banner again, with no second call to show it.
        OrderedViewsManager.AddView(modal);
        Assert.Null(BannerPlace());
        OrderedViewsManager.RemoveView(modal);
        AdsManager.SetBannerPosition(AdPosition.TopLeft);
        Assert.Equal("top left", BannerPlace());
        AdsManager.SetBannerPosition(AdPosition.TopRight);
        Assert.Equal("top right", BannerPlace());

        AdsManager.HideSmallBanner();
        Assert.Null(BannerPlace());
        // The forced banner was hidden in the last scene, and neither that nor its corner may
        // carry over: Quadcopter gets its own rule, bottom centre.
        world.Travel(Scenes.Quadcopter);
        Assert.Equal("bottom centre", BannerPlace());
    });

    [Fact]
    public void An_interstitial_holds_the_transition_until_it_is_closed() => Isolated.Run(() =>
    {
        using var world = BlankScenes.Launch(Scenes.FieldMap, Phone.With()).WithAdvertsStarted();

        SceneLoader.SwitchToScene(Scenes.RateMeScene);
        // Ample time for an unblocked transition to finish, so still being in FieldMap means that
        // the open card is holding it.
        world.Run(20);
        Assert.Equal(Scenes.FieldMap, SceneLoader.GetCurrentScene());
        world.PressOnCard(TestAdvert.CloseButton);
        world.Arrive(Scenes.RateMeScene);
        Assert.Contains("You can't call transition to RateMeScene", Assert.Single(world.TakeFaults()));

        // No advert follows the request for a rating.
        world.Travel(Scenes.FieldMap);
        // Counts only the entries equal to this text. The journal covers both journeys, so one
        // entry means that the way back showed no interstitial.
        Assert.Single(Phone.Journal("adverts"), """show["Interstitial"]""");
    });

    /// <summary>
    /// Three ways to get no card: the advert fails when shown, the interval holds it back, or the
    /// adverts do not start at all. Only the last leaves faults, two of them, counted from the
    /// launch on.
    /// </summary>
    [Theory]
    [InlineData("""{ "interstitial": "fail" }""", 0)]
    [InlineData("""{ "interstitialInterval": 60 }""", 0)]
    [InlineData("""{ "failToStart": true }""", 2)]
    public void A_transition_goes_on_when_no_interstitial_comes(string adverts, int errors) => Isolated.Run(() =>
    {
        using var world = BlankScenes.Launch(platform: Phone.With($$"""{ "adverts": {{adverts}} }""")).WithAdvertsStarted();
        world.Travel(Scenes.FieldMap);
        Assert.Equal(errors, world.TakeFaults().Count);
    });

    [Theory]
    [InlineData("show", TestAdvert.RewardButton, "success")]
    [InlineData("show", TestAdvert.CloseButton, "fail")]
    [InlineData("fail", null, "fail")]
    [InlineData("noFill", null, "fail")]
    [InlineData("switched off", null, "success")]
    [InlineData("behind an interstitial", TestAdvert.CloseButton, "fail")]
    public void A_rewarded_request_is_answered_once_and_later(string situation, string? button, string answer) =>
        Isolated.Run(() =>
        {
            // A situation with a space in it is not a scripted outcome but is set up in code
            // below, so "switched off" runs with adverts that would show.
            var outcome = situation.Contains(' ') ? "show" : situation;
            using var world = BlankScenes.Launch(platform: Phone.With($$"""{ "adverts": { "rewarded": "{{outcome}}" } }"""));
            world.WithAdvertsStarted();
            // With adverts switched off the player is not made to lose the reward, so the answer
            // is success without a card.
            if (situation == "switched off")
                AdsInterop.enabledAds = AdTypeFlags.None;
            // The interstitial takes the screen first, so the rewarded request fails and the
            // button pressed later closes the interstitial's card.
            if (situation == "behind an interstitial")
                AdsManager.ShowInterstitial();
            List<string> answers = [];

            AdsManager.ShowRewardedAd(() => answers.Add("success"), () => answers.Add("fail"));
            // The callbacks must not run inside the call itself, even when the answer is already
            // known, so nothing has been added yet.
            Assert.Empty(answers);
            if (button is not null)
                world.PressOnCard(button);
            world.Run(1);
            Assert.Equal([answer], answers);
            Assert.False(AdsInterop.isFullscreenAdVisible);

            // Nothing is left over for a later advert to answer.
            AdsInterop.enabledAds = AdTypeFlags.None;
            // This request brings no callbacks of its own and, with adverts off, would succeed. A
            // callback kept from the first request would then run again and make two answers.
            AdsManager.ShowRewardedVideoAd();
            world.Run(1);
            Assert.Single(answers);
        });

    [Fact]
    public void A_card_hides_presses_from_the_game_and_a_reward_asked_for_as_it_closes_is_answered() => Isolated.Run(() =>
    {
        using var world = BlankScenes.Launch(platform: Phone.With()).WithAdvertsStarted();
        var refused = false;
        // The first request's failure callback makes a second request, so that one is asked for
        // while the first card is still closing. It must be refused, not left unanswered.
        AdsManager.ShowRewardedAd(null, () => AdsManager.ShowRewardedAd(null, () => refused = true));
        world.Run(1);

        InputQueue.MouseDown((50, 50));
        world.Step();
        Assert.False(Pointer.Pressed);
        // Lets go of the button again, so that the press on the card below starts from a clean
        // state.
        InputQueue.MouseUp((50, 50));

        world.PressOnCard(TestAdvert.CloseButton);
        Assert.True(refused);
    });

    /// <summary>
    /// A stored 6 reads as Everything and 0 as None, so single kinds are not told apart. Under the
    /// deprecated key the sense is reversed, and 1 means None.
    /// </summary>
    [Theory]
    [InlineData("typesadsavailable", 6, AdTypeFlags.Everything)]
    [InlineData("typesadsavailable", 0, AdTypeFlags.None)]
    [InlineData(AdsInterop.deprecatedAdStateInPrefs, 1, AdTypeFlags.None)]
    public void The_stored_advert_kinds_act_as_one_switch(string key, int stored, AdTypeFlags expected) => Isolated.Run(() =>
    {
        using var world = new TestWorld();
        Prefs.SetInt(key, stored);
        Assert.Equal(expected, AdsInterop.enabledAds);
    });

    /// <summary>
    /// Names the strip's place by the screen edges it touches, or gives null when no strip is
    /// shown. A box with Bottom 0 and Right equal to the screen's width gives "bottom right". One
    /// that touches no expected edge gives "adrift", which matches no expectation.
    /// </summary>
    static string? BannerPlace()
    {
        if (Phone.Shown(TestAdvert.StripName, "Strip")?.ScreenBounds is not { } box)
            return null;
        var row = box.Bottom == 0 ? "bottom" : box.Top == Screen.Height ? "top" : "adrift";
        var side =
            box.Left == 0 ? "left" : box.Right == Screen.Width ? "right" : box.Center.X == Screen.Width / 2 ? "centre" : "adrift";
        return $"{row} {side}";
    }

    /// <summary>
    /// Does nothing when told of its visibility, because the banner has only to react to its
    /// presence among the ordered views.
    /// </summary>
    sealed class Modal : IOrderedView
    {
        public void OnVisibilityChanged(bool visible)
        {
        }
    }
}
