/*
 * Drives the dialog that asks the player to rate the game, from the scene exits that bring it up
 * to the counters it leaves in Prefs. A test launches a world on a scripted phone or on a plain
 * desktop platform, clicks and lets time pass, then reads the current scene, the stored counts,
 * the faults and the phone's journal of plugin calls. The dialog appears either as a scene of its
 * own, which WithDialog registers, or as a panel laid over the current scene through ShowDialogue
 * with load_scene false. Time matters throughout: a high star rates only after a delay, and fades
 * and store answers take further frames.
 */
using RateMePlugin;

namespace Bunting.Tests.Game.Services;

public sealed class RateMeTests
{
    /// <summary>
    /// Neither kind of advert is filled under this script, so no advert comes between a scene
    /// change and the dialog being tested.
    /// </summary>
    const string NoAdverts = """{ "adverts": { "interstitial": "noFill", "banner": "noFill" } }""";

    [Fact]
    public void The_third_exit_from_a_story_asks_once_and_a_hasty_second_close_counts_nothing_more() => Isolated.Run(() =>
    {
        // The world starts on the map, so each trip to a story and back makes one exit; the loop
        // makes two of the three needed.
        using var world = WithDialog(Phone.With(NoAdverts), Scenes.FieldMap);

        foreach (var story in new[] { Scenes.Berries, Scenes.Pinata })
        {
            world.Travel(story);
            world.Travel(Scenes.FieldMap);
        }
        world.Travel(Scenes.Berries);
        // The third exit asks for FieldMap but ends in RateMeScene, so the request and the arrival
        // are written apart, with different scenes.
        SceneLoaderBase.SwitchToScene(nameof(Scenes.FieldMap));
        world.Arrive(Scenes.RateMeScene);

        // The button is fetched once and clicked twice with no frame between, so the second click
        // comes before the scene can change. The dialog then goes on to FieldMap, the scene the
        // exit had asked for.
        var close = Find<CloseButton>().Node.Require<Button>();
        close.Click();
        close.Click();
        world.Arrive(Scenes.FieldMap);
        Assert.Equal(1, Prefs.GetInt(RateMeModule.prefCloseCountKey));

        // Within the next 65 s no exit counts, and none asks.
        world.Travel(Scenes.Pinata);
        world.Travel(Scenes.FieldMap);
        Assert.Equal(1, Prefs.GetInt(RateMeModule.prefCloseCountKey));
    });

    [Theory]
    [InlineData("complete", 0)]
    [InlineData("fail", 1)]
    [InlineData("throw", 1)]
    public void A_high_star_rates_by_itself_and_a_store_that_fails_gives_way_to_its_page(string review, int pages) =>
        Isolated.Run(() =>
        {
            // With two dollar signs single braces stay JSON and only the doubled ones are filled
            // in: "fail" gives { "review": "fail" }.
            using var world = WithDialog(Phone.With($$"""{ "review": "{{review}}" }"""), Scenes.RateMeScene);
            RateMeModule.OnCloseDialogue += _ => SceneLoaderBase.SwitchToScene(nameof(Scenes.MainMenu));
            // Sorted by place on the screen, so the last star is the rightmost and highest
            // whatever order FindAll returns.
            var stars = SceneDirector.FindAll<StarScript>().OrderBy(star => star.Node.Require<UiRect>().ScreenBounds.Center.X);

            world.Click(stars.Last());
            world.Arrive(Scenes.MainMenu);

            // The store is called once whatever it answers. Only the page differs: none after
            // "complete", one after "fail" or "throw", while the positive count rises in all three
            // cases.
            Assert.Single(Phone.Journal(IReviewPlugin.ClassName));
            Assert.Equal(pages, Phone.Journal("addresses").Count);
            Assert.Equal(1, Prefs.GetInt(RateMeModule.prefPositiveCountKey));
            Assert.False(RateMeModule.IsValidEvaluation());
            // Only the exception is logged as a fault; a store that merely answers "fail" leaves
            // none with this text.
            Assert.Equal(review == "throw" ? 1 : 0, world.TakeFaults().Count(fault => fault.Contains("In-App review failed")));
        });

    [Fact]
    public void Entered_without_an_offer_its_close_leads_to_the_first_scene() => Isolated.Run(() =>
    {
        // The dialog is itself the first scene here, so no exit has named a scene to return to and
        // the close must fall back on MainMenu.
        using var world = WithDialog(Phone.With(NoAdverts), Scenes.RateMeScene);
        Assert.Equal(PanelScript.target_alpha, Find<PanelScript>().background.Alpha, 3);

        world.Click(Find<CloseButton>());

        world.Arrive(Scenes.MainMenu);
        Assert.Equal(1, Prefs.GetInt(RateMeModule.prefCloseCountKey));
    });

    [Fact]
    public void A_rating_that_completes_as_its_scene_is_left_leads_nowhere_else() => Isolated.Run(() =>
    {
        using var world = WithDialog(Phone.With("""{ "review": "complete" }"""), Scenes.RateMeScene);
        var stars = SceneDirector.FindAll<StarScript>().OrderBy(star => star.Node.Require<UiRect>().ScreenBounds.Center.X);

        // The star rates by itself a second later, by when the fade is under way.
        world.Click(stars.Last());
        // Stops a tenth of a second short of the star's own rating, so that the scene change is
        // requested first and the rating lands during it.
        world.Run(0.9f);
        SceneLoaderBase.SwitchToScene(nameof(Scenes.FieldMap));
        world.Arrive(Scenes.FieldMap);
        // Gives a late close time to move the game on; the rating must still be counted, yet
        // FieldMap must stay the current scene.
        world.Step(120);

        Assert.Equal(1, Prefs.GetInt(RateMeModule.prefPositiveCountKey));
        Assert.Equal(nameof(Scenes.FieldMap), SceneLoaderBase.GetCurrentSceneName());
        Assert.Empty(world.TakeFaults());
    });

    [Fact]
    public void The_desktop_is_never_asked_and_its_rating_opens_the_store_page_without_a_fault() => Isolated.Run(() =>
    {
        // Built directly and not through Phone.With, so there is no phone behind it; the seed
        // keeps the random choices the same on each run.
        using var world = WithDialog(new PlatformInfo { Random = new Random(1), Reachability = Reachability.LocalNetwork }, Scenes.FieldMap);

        // Four exits are one more than the three that bring the question on a phone.
        for (var exit = 0; exit < 4; exit++)
        {
            world.Travel(Scenes.Berries);
            world.Travel(Scenes.FieldMap);
        }
        // Even with the delay ignored the answer is false, so it is the platform and not the
        // timing that refuses.
        Assert.False(RateMeModule.ShowDialogue(true, ignoreInternalDelay: true, load_scene: false));
        RateMeModule.RateApplication();
        world.Step(2);

        Assert.Single(world.Logged, entry => entry.Message.StartsWith("Address not opened", StringComparison.Ordinal));
    });

    [Fact]
    public void Over_any_scene_the_panel_asks_in_place_and_gives_way_to_a_view_above_it() => Isolated.Run(() =>
    {
        // Only the interstitial is turned down, which leaves a banner for the panel to hide and
        // bring back.
        using var world = BlankScenes.Launch(platform: Phone.With("""{ "adverts": { "interstitial": "noFill" } }"""))
            .WithAdvertsStarted();
        Assert.NotNull(Banner());

        Assert.True(RateMeModule.ShowDialogue(true, ignoreInternalDelay: true, load_scene: false));
        // Over a scene the background fades in, so its alpha is read only after this wait.
        world.Run(1.2f);
        var panel = Find<PanelScript>();
        Assert.Equal(PanelScript.target_alpha, panel.background.Alpha, 3);
        Assert.Equal("Do you like the game? Please rate it!", Find<TextScript>().Node.Require<Label>().Text);
        Assert.Null(Banner());

        // A view of a higher order hides the panel by scaling it to zero, and removing that view
        // restores the scale; the panel's node stays throughout.
        var above = new Modal();
        OrderedViewsManager.AddView(above, 200);
        Assert.Equal(Vec2.Zero, panel.Node.LocalScale);
        OrderedViewsManager.RemoveView(above);
        Assert.Equal(Vec2.One, panel.Node.LocalScale);

        // A close leaves the scene where it is, and a second showing takes a high star.
        world.Click(Find<CloseButton>());
        world.Run(2);
        Assert.Equal((nameof(Scenes.MainMenu), false, 1), (SceneLoaderBase.GetCurrentSceneName(), RateMeModule.IsVisible(),
            Prefs.GetInt(RateMeModule.prefCloseCountKey)));
        Assert.NotNull(Banner());

        // ignoreInternalDelay lets the second showing follow the close at once.
        Assert.True(RateMeModule.ShowDialogue(true, ignoreInternalDelay: true, load_scene: false));
        world.Step(2);
        world.Click(Stars()[^1]);
        // The store answers from its own thread in a later frame, and the dialog ends after it.
        world.RunUntil(() => !RateMeModule.IsVisible());
        world.Run(2);
        // Two showings but one call to the store, since the first showing ended with the close
        // button.
        Assert.Single(Phone.Journal(IReviewPlugin.ClassName));
        Assert.Equal((nameof(Scenes.MainMenu), false, 1), (SceneLoaderBase.GetCurrentSceneName(), RateMeModule.IsVisible(),
            Prefs.GetInt(RateMeModule.prefPositiveCountKey)));
        Assert.Empty(SceneDirector.FindAll<PanelScript>());
    });

    [Fact]
    public void The_rate_button_wakes_with_a_star_and_a_low_star_pressed_in_time_stops_the_high_one_from_rating() =>
        Isolated.Run(() =>
        {
            using var world = WithDialog(Phone.With(NoAdverts), Scenes.RateMeScene);
            RateMeModule.OnCloseDialogue += _ => SceneLoaderBase.SwitchToScene(nameof(Scenes.MainMenu));
            var rate = Find<RateButtonScript>();
            Assert.False(rate.btn.IsInteractable);
            Assert.False(rate.animator!.Enabled);

            var stars = Stars();
            // The fifth star starts the delayed rating; half a second later the second star must
            // both replace the choice and cancel that delay.
            world.Click(stars[4]);
            world.Run(0.5f);
            world.Click(stars[1]);
            Assert.True(rate.btn.IsInteractable);
            Assert.True(rate.animator.Enabled);
            // The button pulses, so its scale is sampled on each frame for a second and only the
            // peak is judged: between 5 and 20 percent above normal size.
            var largest = 0f;
            for (var frame = 0; frame < Clock.FramesPerSecond; frame++, world.Step())
                largest = Math.Max(largest, rate.Node.LocalScale.X);
            Assert.InRange(largest, 1.05f, 1.2f);
            Assert.Equal([1, 1, StarScript.dimmed, StarScript.dimmed, StarScript.dimmed], stars.Select(star => star.starImage.Alpha));

            // With the sampled second before it, this makes two seconds since the low star, well
            // past the moment when the high one would have rated.
            world.Run(1);
            Assert.Equal(nameof(Scenes.RateMeScene), SceneLoaderBase.GetCurrentSceneName());
            world.Click(rate.btn);
            world.Arrive(Scenes.MainMenu);
            // A low rating is counted as negative and never reaches the store.
            Assert.Empty(Phone.Journal(IReviewPlugin.ClassName));
            Assert.Equal((0, 1), (Prefs.GetInt(RateMeModule.prefPositiveCountKey), Prefs.GetInt(RateMeModule.prefNegativeCountKey)));
        });

    // A language whose narrator lacks the line asks in English.
    [Theory]
    [InlineData(true, "ru")]
    [InlineData(false, "en")]
    public void The_request_is_spoken_in_the_language_in_use_or_else_in_English(bool voiced, string heard) => Isolated.Run(() =>
    {
        using var world = BlankScenes.Launch(platform: Phone.With(NoAdverts));
        if (voiced)
            LocalizationManager.SetLanguage(Languages.Language.Russian);
        else
            LocalizationManager.Initialize(new Voiceless(), Languages.Language.Russian);
        world.Step(2);
        List<AudioClip> started = [];
        // Subscribed after the first frames, so sounds of the launch are not collected.
        AudioSource.ClipStarted += started.Add;

        RateMeModule.ShowDialogue(true, ignoreInternalDelay: true, load_scene: false);
        world.Step(2);

        var clip = Assert.Single(started, clip => clip.Name == RateMeModule.voiceClip);
        // The clip has the same name in both languages, so its length is compared with the shipped
        // clip to tell which one was played.
        Assert.Equal(AudioClip.LoadAll("sounds/clips/" + heard).Single(shipped => shipped.Name == clip.Name).Length, clip.Length);
        // Only the voice falls back to English; the written request stays Russian in both cases.
        Assert.Equal("Вам нравится игра? Пожалуйста, оцените её!", Find<TextScript>().Node.Require<Label>().Text);
        Assert.Equal(voiced ? [] : ["Sound rateme_Russian not found in Resources/RateMeModuleRes/ directory."], world.TakeFaults());
    });

    [Theory]
    [InlineData(false, "Rate Me is <b>disabled!</b>")]
    [InlineData(true, "Rate Me after: <b>Berries BrazierSecondScene CatchUp ")]
    public void The_developer_menu_tells_after_which_scenes_and_how_often_the_game_asks(bool phone, string line) =>
        Isolated.Run(() =>
        {
            using var world = BlankScenes.AtHome(phone ? Phone.With(NoAdverts) : null);
            _ = new HiddenInformation.HiddenWindow(BlankScenes.Home);
            world.Step(8);

            var info = SceneDirector.FindAll<Label>().Select(label => label.Text).Single(text => text.Contains("Rate Me "));
            var rateMe = info.Split('\n').Single(text => text.StartsWith("Rate Me ", StringComparison.Ordinal));
            Assert.StartsWith(line, rateMe);
            if (phone)
            {
                Assert.EndsWith(" CongratsCakePark </b>scenes. With interval: <b>65</b> sec", rateMe);
                // Cuts out what lies between the first bold tags, "Berries BrazierSecondScene ...
                // CongratsCakePark ", and splits it at spaces; the trailing space would otherwise
                // add an empty name to the count.
                var scenes = rateMe.Split("<b>")[1].Split("</b>")[0].Split(' ', StringSplitOptions.RemoveEmptyEntries);
                Assert.Equal(52, scenes.Distinct().Count());
            }
        });

    /// <summary>
    /// RateMeScene is registered between the start and the arrival because it may itself be the
    /// first scene.
    /// </summary>
    static TestWorld WithDialog(PlatformInfo platform, Scenes first)
    {
        var world = BlankScenes.Start(platform, first.ToString());
        SceneDirector.Register(nameof(Scenes.RateMeScene), scene => new RateMeScene().Load(scene));
        return world.Arrive(first).WithAdvertsStarted();
    }

    /// <summary>
    /// Single throws on none or several, so each use also checks that exactly one T is present.
    /// </summary>
    static T Find<T>() where T : class => SceneDirector.FindAll<T>().Single();

    /// <summary>
    /// Left to right, so index 0 is the lowest star and [^1] the highest.
    /// </summary>
    static List<StarScript> Stars() =>
        [.. SceneDirector.FindAll<StarScript>().OrderBy(star => star.Node.Require<UiRect>().ScreenBounds.Center.X)];

    static UiRect? Banner() => Phone.Shown(TestAdvert.StripName, "Strip");

    /// <summary>
    /// Does nothing when shown or hidden: only its order in OrderedViewsManager matters to the
    /// panel beneath.
    /// </summary>
    sealed class Modal : IOrderedView
    {
        public void OnVisibilityChanged(bool visible)
        {
        }
    }

    // Voices for Russian with none of the request's line.
    sealed class Voiceless : LocalizationStorage
    {
        public override void InitLanguage() => InitLanguage(Languages.Language.Russian);

        /// <summary>
        /// Marks the language ready and loads no clip for it, which leaves the Russian request
        /// without a voice; save: false keeps the choice out of the stored settings.
        /// </summary>
        public override void InitLanguage(Languages.Language required_lang) => SetReadyLanguage(required_lang, save: false);
    }
}
