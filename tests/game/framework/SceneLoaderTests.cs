/*
 * Tests the way from one scene to another: fade out, offers and resources, loading, activation,
 * fade in. SceneLoaderBase starts a transition and keeps the previous, current and target names,
 * while the tests move time forward and read the darkness through FadeLevel. Detour, Advert and
 * Resource are small doubles for an offer with a scene of its own, an offer that shows an advert,
 * and something to be loaded on the way. The advert flag, the offers and the loader are shared
 * static state, so each test runs inside Isolated.Run.
 */
using QRV.Audio;
using static Bunting.Tests.Support.BlankScenes;

namespace Bunting.Tests.Game.Framework;

public sealed class SceneLoaderTests
{
    [Fact]
    public void The_game_starts_in_its_start_scene_and_fades_to_the_first_one() => Isolated.Run(() =>
    {
        var web = new ScriptedWebTransport();
        using var world = Start(new PlatformInfo { Web = web });
        var (progress, progressAtWake) = (0f, 0f);
        SceneLoaderBase.OnLoadProgressChange += value => progress = value;
        // The builder runs as Home wakes, so this records how far the progress had come by then.
        SceneDirector.Register(Home, _ => progressAtWake = progress);

        world.Step();
        Assert.Equal(("InitScene", Home), (SceneLoaderBase.GetCurrentSceneName(), SceneLoaderBase.GetTargetSceneName()));
        // Progress starts to move when loading does, and by then the screen must be fully dark.
        // The fade takes about half a second, hence the range for the clock.
        world.RunUntil(() => progress > 0);
        Assert.Equal(("InitScene", 1), (SceneLoaderBase.GetCurrentSceneName(), FadeLevel()));
        Assert.InRange(Clock.RealTime, 0.5f, 0.6f);

        world.Arrive(Home);
        Assert.Equal(("InitScene", 0), (SceneLoaderBase.GetPreviousSceneName(), FadeLevel()));
        Assert.True(progressAtWake > 0.45f);
        Assert.Equal(Languages.Language.English, LocalizationManager.loaded_text_lang);
        // Ten more seconds show that an idle game sends nothing to the web.
        world.Run(10);
        Assert.Empty(web.Requests);
    });

    [Fact]
    public void A_second_switch_a_switch_to_nothing_and_a_missing_scene_are_survived() => Isolated.Run(() =>
    {
        using var world = AtHome();
        Assert.Null(SceneLoader.SwitchToScene(Scenes.None));
        var first = SceneLoaderBase.SwitchToScene(Garden);
        // A switch made during another is refused and hands back the running transition, so the
        // game still arrives in Garden. With the switch to nothing and the reuse of a finished
        // transition, that makes the three faults counted below.
        Assert.Same(first, SceneLoaderBase.SwitchToScene(Attic));
        world.Arrive(Garden);
        Assert.Null(SceneLoaderBase.ApplyTransition(first!));
        Assert.Equal(3, world.TakeFaults().Count);

        // Cellar was never registered, and the loader ends up in Home instead of hanging in the
        // dark.
        SceneLoaderBase.SwitchToScene("Cellar");
        world.Arrive(Home);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_transition_waits_in_the_dark_for_an_advert_and_for_leave_to_activate(bool viaEmpty) => Isolated.Run(() =>
    {
        using var world = AtHome();
        SceneLoaderBase.AddOffer(new Advert());
        var transition = viaEmpty ? SceneLoaderBase.SwitchViaEmpty(Garden) : SceneLoaderBase.SwitchToScene(Garden);
        // The route through the empty scene has already left Home when it waits, while the direct
        // one is still in it.
        var meanwhile = viaEmpty ? "None" : Home;

        world.Run(2);
        Assert.Equal(meanwhile, SceneLoaderBase.GetCurrentSceneName());
        // This second hold is set before the advert ends, so that the advert's end alone cannot
        // let the scene in.
        transition!.AllowSceneActivation(false);
        AdsInterop.isFullscreenAdVisible = false;
        world.Run(2);
        Assert.Equal((meanwhile, 1), (SceneLoaderBase.GetCurrentSceneName(), FadeLevel()));

        transition.AllowSceneActivation();
        world.Arrive(Garden);
    });

    [Fact]
    public void An_offer_takes_a_detour_that_hides_lower_offers_leaves_no_trace_and_then_rests() => Isolated.Run(() =>
    {
        using var world = AtHome(new PlatformInfo { Reachability = Reachability.LocalNetwork });
        var detour = new Detour();
        SceneLoaderBase.AddOffer(new Advert());
        SceneLoaderBase.AddOffer(detour);

        SceneLoaderBase.SwitchToScene(Garden);
        world.Arrive(Attic);
        // The detour won by its higher priority. The advert goes before the journey continues,
        // because it would raise its flag and keep the screen dark.
        SceneLoaderBase.RemoveOffers<Advert>();
        detour.OnComplete();
        world.Arrive(Garden);
        // The previous scene is Home and not Attic: the detour does not count as a visited scene.
        Assert.Equal(Home, SceneLoaderBase.GetPreviousSceneName());

        // The offer rests after being shown, so this trip goes straight to Home. Once the interval
        // has passed, the next switch takes the detour again.
        world.Travel(Home);
        world.Run(SceneOfferBase.default_interval);
        SceneLoaderBase.SwitchToScene(Garden);
        world.Arrive(Attic);
    });

    [Fact]
    public void A_simulated_transition_lays_an_offer_over_the_scene_and_comes_back_to_it() => Isolated.Run(() =>
    {
        using var world = AtHome(new PlatformInfo { Reachability = Reachability.LocalNetwork });
        var (detour, toy, changes) = (new Detour(), new Node("Toy"), 0);
        SceneLoaderBase.AddOffer(detour);

        Assert.True(AudioControllerBase.IsValidPlay());
        SceneLoaderBase.SimulateTransition(Garden, () => changes++);
        world.Run(2);
        // The offer's scene is up and the screen is clear, but the callback has to wait until the
        // offer is completed.
        Assert.Equal((Attic, 0, 0), (SceneLoaderBase.GetCurrentSceneName(), changes, FadeLevel()));
        Assert.True(AudioControllerBase.IsValidPlay());

        detour.OnComplete();
        world.Arrive(Home);
        // The toy was made in Home before the transition. That it still exists shows that Home was
        // kept underneath and not loaded anew, while Attic is unloaded.
        Assert.Equal((1, false, null), (changes, toy.IsDestroyed, SceneDirector.Find(Attic)));
    });

    [Fact]
    public void A_simulated_transition_goes_on_when_no_advert_is_ready() => Isolated.Run(() =>
    {
        using var world = AtHome();
        List<float> fadeAtCallback = [];
        SceneLoader.SimulateTransition(() => fadeAtCallback.Add(FadeLevel()));
        world.Arrive(Home);
        // The callback must come exactly once and while the screen is dark, so that the player
        // does not see what it changes.
        Assert.InRange(Assert.Single(fadeAtCallback), 0.9f, 1);
    });

    [Fact]
    public void A_stopped_transition_clears_the_screen_and_loads_nothing() => Isolated.Run(() =>
    {
        using var world = AtHome();
        SceneLoaderBase.SwitchToScene(Garden);
        // At 0.2 seconds the fade of about half a second is still under way and no scene has begun
        // to load.
        world.Run(0.2f);
        TransitionHandler.Stop();
        world.Run(2);
        Assert.Equal((Home, 0), (SceneLoaderBase.GetCurrentSceneName(), FadeLevel()));
    });

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_failing_resource_is_tried_once_and_holds_nothing_up(bool startedEarly, bool throws) => Isolated.Run(() =>
    {
        using var world = AtHome();
        var (failing, sound) = (new Resource { Fails = true, Throws = throws }, new Resource());
        _ = startedEarly ? failing.LoadOnZeroScene() : failing.LoadForNextScene();
        sound.LoadForNextScene();

        world.Travel(Garden);
        // A failed resource stays not done and is not tried again, yet the journey ends and the
        // other resource loads. An exception counts as one fault; a plain failure logs none.
        Assert.Equal((1, false, true), (failing.Tries, failing.isDone, sound.isDone));
        Assert.Equal(throws ? 1 : 0, world.TakeFaults().Count);
    });

    [Fact]
    public void A_resource_needed_by_one_scene_loads_on_the_way_there_with_its_byte_counter() => Isolated.Run(() =>
    {
        using var world = AtHome();
        var resource = new Resource();
        // On the way to any other scene the resource is left alone, as the zero tries after Garden
        // show.
        resource.SetNecessaryFor([Attic]);
        world.Travel(Garden);
        Assert.Equal(0, resource.Tries);

        var progress = 0f;
        SceneLoaderBase.OnLoadProgressChange += value => progress = value;
        SceneLoaderBase.SwitchToScene(Attic);
        // The resource claims 3 << 20 bytes, which is 3 Mb, and a fixed progress of one half,
        // hence 1.5/3.
        world.RunUntil(() => ShownTexts().Contains("1.5/3 Mb Please wait, the update is downloading."));
        var bar = ServiceFade.Instance!.Node.Find("Loading")!;
        Assert.True(bar.IsActive && progress > 0);
        // The drawn bar may lag behind the reported progress but must not run ahead of it.
        Assert.InRange(bar.Require<LoadingBar>().fill.Fill, 0.01f, progress);
        world.Arrive(Attic);
        Assert.True(resource.isDone);
        Assert.Empty(ShownTexts());
        Assert.False(bar.IsActive);

        static IEnumerable<string> ShownTexts() => SceneDirector.FindAll<Label>().Select(label => label.Text);
    });

    [Fact]
    public void The_screen_stays_on_in_the_listed_scenes_and_may_sleep_after_a_minute_in_the_others() => Isolated.Run(() =>
    {
        using var world = BlankScenes.Launch(Scenes.Quadcopter).WithAdvertsStarted();
        (Scenes To, int Timeout)[] road =
        [
            (Scenes.Map, ScreenSleep.Never), (Scenes.RacingLevel3, 60), (Scenes.SeagullAndHat, 60),
            (Scenes.CookingCake, ScreenSleep.Never),
        ];
        foreach (var (to, timeout) in road)
        {
            world.Travel(to);
            // The scene stands on both sides just so that a failure names it.
            Assert.Equal((to, timeout), (to, ScreenSleep.Timeout));
        }

        // Coming back to the same scene leaves the screen as it is.
        ScreenSleep.Timeout = 5;
        world.Travel(Scenes.CookingCake);
        Assert.Equal(5, ScreenSleep.Timeout);
    });

    /// <summary>
    /// The alpha of the cover over the screen: 0 is clear and 1 is fully dark.
    /// </summary>
    static float FadeLevel() => ServiceFade.Instance!.Node.Require<CanvasGroup>().Alpha;

    /// <summary>
    /// Sends the player to Attic, where the game stays until the test calls OnComplete.
    /// </summary>
    sealed class Detour : SceneOfferBase
    {
        public override int priority => 60;
        public override string OfferScene() => Attic;
        public override ICollection<string> ScenesList() => [Home, Garden];
    }

    sealed class Advert : ISceneOffer
    {
        public int priority => 0;
        public bool IsEmpty() => false;
        public bool IsValid() => true;
        public ICollection<string>? ScenesList() => null;
        public string? OfferScene() => null;

        /// <summary>
        /// Raises the advert flag and leaves it up. A test that lets this offer run has to lower
        /// the flag itself, or the transition will not go on.
        /// </summary>
        public OfferReply TryShow(string current_scene, string target_scene)
        {
            AdsInterop.isFullscreenAdVisible = true;
            return OfferReply.ShowWithAds;
        }
    }

    /// <summary>
    /// A download of one second that can succeed, fail quietly or throw. Tries counts the starts,
    /// and loadPrepared is what marks success.
    /// </summary>
    sealed class Resource() : LoadableObject("resource")
    {
        public bool Fails { get; init; }
        public bool Throws { get; init; }
        public int Tries { get; private set; }
        public override float progress => 0.5f;

        protected override IEnumerator<Wait> GetInstruction()
        {
            Tries++;
            content_length = 3 << 20;
            yield return Wait.For(Download());
        }

        IEnumerator<Wait> Download()
        {
            yield return Wait.Seconds(1);
            // Thrown inside the nested routine after the wait, so the error surfaces midway
            // through the loading and loadPrepared is not set.
            if (Throws)
                throw new IOException("gone");
            loadPrepared = !Fails;
        }
    }
}
