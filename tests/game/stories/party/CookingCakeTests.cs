/*
 * Covers the cake story from the choice of a type to the serving, with what it costs, pays and
 * saves. CookToTheEnd is the shared way through: it taps a card in whichever tray is open until
 * the cake is presented, then waits for the panel. The cake and the coins are read back through
 * the game's own storage, so a test has to look before its run is disposed or open a second run on
 * the same data folder.
 */
using Assets.Game.Scripts.Game.Data;
using Bunting.Tools.Players;
using Bunting.Tools.Runs;
using Game.Stories.CookingCake;
using Game.Stories.CookingCake.Cakes;
using Game.Stories.CookingCake.Data.CakeBuffer;
using SaveLoadService = Game.Scripts.Additions.SaveLoadService.SaveLoadService;

namespace Bunting.Tests.Game.Stories.PartyBoat;

public sealed class CookingCakeTests
{
    const int Flower = 3;
    const int Star = 4;

    [Fact]
    public void The_cake_that_was_cooked_is_made_again_after_a_restart()
    {
        // Both runs use this folder. The look of the first cake is kept there as text, so the
        // second run can compare against it with nothing else carried over.
        using var folder = new TempFolder();
        var (data, cooked) = (folder.Path, Path.Combine(folder.Path, "cooked.txt"));

        Isolated.Run(() =>
        {
            using var run = Visit.Open(Scenes.CookingCake, out var play, options: new() { Data = data });
            CookToTheEnd(play.Hand);
            File.WriteAllText(cooked, CakeLook.Of(Eyes.Find<Cake>()!));
        });
        Isolated.Run(() =>
        {
            using var run = new GameRun(new() { Data = data });
            // The cake is built from the saved data alone, without opening the cooking scene.
            var served = new Node("Loader").Add(new CakeRecipeLoader()).InstantiateCake(CakeBuffer.LoadCakeData())!;
            Assert.Equal(File.ReadAllText(cooked), CakeLook.Of(served));
        });
    }

    [Fact]
    public void A_type_is_paid_for_only_when_it_is_chosen() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.CookingCake, out var play);
        play.PlayTo<SelectCakeMission>();
        var hand = play.Hand;
        var coins = GameRun.Service<DataContainer>().GameCurrency;
        hand.Wait(1);
        Assert.True(hand.Tap(Card(Flower)));
        hand.Wait(1);
        // The first tap lands on the card but cannot pay for it, so the choice stays open.
        Assert.IsType<SelectCakeMission>(Eyes.Mission);

        // The tray stays under the finger, as it does for the first moments of its slide.
        var tray = Eyes.Find<CakeUiMediator>()!.types.Tab.tray;
        // With both positions equal the tray slides nowhere, which leaves the second card within
        // reach after the first has been chosen.
        tray.hiddenPosition = tray.showPosition;
        coins.IncreaseCurrency(200);
        Assert.True(hand.Tap(Card(Flower)));
        Assert.True(hand.Tap(Card(Star)));
        // The tray can no longer slide away, so it is switched off to clear the screen for the
        // steps that follow.
        tray.Node.SetActive(false);
        CookToTheEnd(hand);

        // Of the 200 coins added, 150 must be left. Paying for the second card as well would lower
        // the sum, and its type would be marked as bought.
        Assert.Equal(150, coins.Currency);
        Assert.Equal(
            (true, false),
            (ShopItemsDataManager.ItemIsBought($"{Flower}"), ShopItemsDataManager.ItemIsBought($"{Star}")));
        Assert.Equal(Flower, CakeBuffer.LoadCakeData()!.cakeId);

        static CakeTypeUiView Card(int id) => Eyes.Find<CakeTypeUiView>(view => view.Content.ID == id)!;
    });

    [Theory]
    [InlineData("MapBeach", "CongratsCakeBeach")]
    [InlineData("ShipMap", "CongratsCakeShip")]
    [InlineData("Main", "CongratsCakePark")]
    [InlineData("damaged", "CongratsCakePark")]
    public void The_cake_is_paid_for_and_taken_to_the_party_of_the_last_map(string map, string party) => Isolated.Run(() =>
    {
        // A bare hand, because a playthrough would stop at the error that the damaged record logs.
        using var run = new GameRun(new(), nameof(Scenes.CookingCake));
        var hand = new Hand(run);
        Assert.True(hand.WaitUntil(() => Eyes.Mission is SelectCakeMission && !SceneLoaderBase.IsLoadingLevel()));
        // Saved in the damaged case too, and then overwritten with text that is no record. The
        // story has to fall back to the park party, the same one that Main leads to.
        SaveLoadService.SaveData(new SceneData(map));
        if (map == "damaged")
            File.WriteAllText(Runtime.Platform.Files.DataFolder + new SceneData().SaveDataPath, "crumbs");

        CookToTheEnd(hand);

        Assert.Equal(party, Eyes.Find<WellDone>()!.goToSceneButton.safeTarget);
        Shares.AssertPaidOnce(Scenes.CookingCake);
        Assert.NotNull(CakeBuffer.LoadCakeData());
    });

    [Fact]
    public void A_child_who_leaves_while_the_cake_is_admired_is_neither_paid_nor_saved() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.CookingCake, out var play);
        play.PlayTo<PresentCakeMission>();
        // Half a second into the presentation, before the story has paid or saved anything.
        play.Hand.Wait(0.5);
        Assert.True(play.Hand.Tap(Eyes.Find<GoToSceneButton>(button => button.target == Scenes.FieldMap)));
        // Leaves time for a payment or a save still under way to show itself.
        play.Hand.Wait(5);

        Assert.Equal(Scenes.FieldMap, SceneLoader.GetCurrentScene());
        Assert.Equal(0, Shares.Paid);
        Assert.Null(CakeBuffer.LoadCakeData());
        Assert.Empty(run.Faults);
    });

    [Fact]
    public void Every_tray_the_recipe_opens_rests_whole_on_the_screen() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.CookingCake, out var play);
        var panel = Eyes.Find<DesignPanel>()!;
        var onScreen = new Rect(0, 0, Screen.Width, Screen.Height);
        var seen = new HashSet<int>();
        for (var step = 0; step < 20 && Eyes.Mission is not PresentCakeMission; step++)
        {
            // Waits out the slide and a second more, because a tray measured on its way could
            // still be partly off the screen.
            play.Hand.Wait(Retractable.SlideSeconds + 1);
            // A negative OpenTab means that no tray is open. Such a step is skipped but still
            // counts towards the 20, so the loop ends even if no tray comes.
            if (panel.OpenTab < 0 || Eyes.BoxOf(panel.tabs[panel.OpenTab].tray.Node) is not { } tray)
                continue;
            seen.Add(panel.OpenTab);
            // For an upright box, two opposite corners on the screen mean that the whole box is.
            Assert.True(onScreen.Contains(tray.Min) && onScreen.Contains(tray.Max), $"tray {panel.OpenTab} at {tray}");
            var cards = panel.tabs[panel.OpenTab].Cards;
            play.Hand.Tap(cards[step % cards.Count].button);
        }
        // Each tab has to have been open once; otherwise a tray that never came up would pass
        // unmeasured.
        Assert.Equal(panel.tabs.Count, seen.Count);
    });

    /// <summary>Taps a different card at each step, until the well-done panel is up.</summary>
    static void CookToTheEnd(Hand hand)
    {
        for (var step = 0; step < 20 && Eyes.Mission is not PresentCakeMission; step++)
        {
            // Gives the next tray time to open, since OpenTab is used as an index right after and
            // must not be negative.
            hand.Wait(1);
            var panel = Eyes.Find<DesignPanel>()!;
            var cards = panel.tabs[panel.OpenTab].Cards;
            // The remainder keeps the index in range: with 3 cards the steps pick 2, 0, 1 and so
            // on. A tap that misses is not asserted, as the next pass tries again.
            hand.Tap(cards[(step + 2) % cards.Count]);
        }
        Assert.True(hand.WaitUntil(() => Eyes.Find<WellDone>() is { IsShown: true }));
    }
}
