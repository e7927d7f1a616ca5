using RateMePlugin;

namespace Bunting.Tests.Game.Services;

public sealed class RateMeTests
{
    const string NoAdverts = """{ "adverts": { "interstitial": "noFill", "banner": "noFill" } }""";

    [Fact]
    public void The_third_exit_from_a_story_asks_once_and_a_hasty_second_close_counts_nothing_more() => Isolated.Run(() =>
    {
        using var world = WithDialog(Phone.With(NoAdverts), Scenes.FieldMap);

        foreach (var story in new[] { Scenes.Berries, Scenes.Pinata })
        {
            world.Travel(story);
            world.Travel(Scenes.FieldMap);
        }
        world.Travel(Scenes.Berries);
        SceneLoaderBase.SwitchToScene(nameof(Scenes.FieldMap));
        world.Arrive(Scenes.RateMeScene);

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
            using var world = WithDialog(Phone.With($$"""{ "review": "{{review}}" }"""), Scenes.RateMeScene);
            RateMeModule.OnCloseDialogue += _ => SceneLoaderBase.SwitchToScene(nameof(Scenes.MainMenu));
            var stars = SceneDirector.FindAll<StarScript>().OrderBy(star => star.Node.Require<UiRect>().ScreenBounds.Center.X);

            world.Click(stars.Last());
            world.Arrive(Scenes.MainMenu);

            Assert.Single(Phone.Journal(IReviewPlugin.ClassName));
            Assert.Equal(pages, Phone.Journal("addresses").Count);
            Assert.Equal(1, Prefs.GetInt(RateMeModule.prefPositiveCountKey));
            Assert.False(RateMeModule.IsValidEvaluation());
            Assert.Equal(review == "throw" ? 1 : 0, world.TakeFaults().Count(fault => fault.Contains("In-App review failed")));
        });

    [Fact]
    public void Entered_without_an_offer_its_close_leads_to_the_first_scene() => Isolated.Run(() =>
    {
        using var world = WithDialog(Phone.With(NoAdverts), Scenes.RateMeScene);
        Assert.Equal(PanelScript.target_alpha, Find<PanelScript>().background.Alpha, 3);

        world.Click(Find<CloseButton>());

        world.Arrive(Scenes.MainMenu);
        Assert.Equal(1, Prefs.GetInt(RateMeModule.prefCloseCountKey));
    });

    [Fact]
    public void The_desktop_is_never_asked_and_its_rating_opens_the_store_page_without_a_fault() => Isolated.Run(() =>
    {
        using var world = WithDialog(new PlatformInfo { Random = new Random(1), Reachability = Reachability.LocalNetwork }, Scenes.FieldMap);

        for (var exit = 0; exit < 4; exit++)
        {
            world.Travel(Scenes.Berries);
            world.Travel(Scenes.FieldMap);
        }
        RateMeModule.RateApplication();
        world.Step(2);

        Assert.Single(world.Logged, entry => entry.Message.StartsWith("Address not opened", StringComparison.Ordinal));
    });

    static TestWorld WithDialog(PlatformInfo platform, Scenes first)
    {
        var world = BlankScenes.Start(platform, first.ToString());
        SceneDirector.Register(nameof(Scenes.RateMeScene), scene => new RateMeScene().Load(scene));
        return world.Arrive(first).WithAdvertsStarted();
    }

    static T Find<T>() where T : class => SceneDirector.FindAll<T>().Single();
}
