/*
 * Checks the toy workshop from the shelf to the wrapped box: the toy records, the parts on the
 * tray, prices and rewards, saved choices, and hints. Most tests open the scene with AtTheShelf,
 * pick a toy with Choose, which turns to the right bookmark first, and use ComeAgain to reopen the
 * scene and go on from what was saved. The chosen toy travels between steps as a name in Prefs
 * under SaveGift. Rewards are read from Shares.Paid, which the tests compare as a running total.
 */
using Bunting.Tools.Players;
using Bunting.Tools.Runs;
using Orvane.Helper;
using Stories.Childrens.Field.CreatingGift;
using Stories.Childrens.Field.CreatingGift.Missions;
using Stories.Childrens.Field.CreatingGift.UI;
using GiftData = Stories.Childrens.Field.CreatingGift.GiftData;
using GiftType = Bunting.Game.Metagame.Stock.GiftEnumsContainer.GiftType;

namespace Bunting.Tests.Game.Stories.Park;

public sealed class CreatingGiftTests
{
    static GiftData[] Records => DataAssets.LoadAll<GiftData>(GiftData.Folder);

    /// <summary>
    /// The sorted record types must equal the enum's values one for one, so a toy with no record
    /// and a toy with two both fail.
    /// </summary>
    [Fact]
    public void Every_toy_has_one_record_and_three_parts() => Isolated.Run(() =>
    {
        using var run = AtTheShelf(out _);
        Assert.Equal(Enum.GetValues<GiftType>(), Records.Select(record => record.Type).Order());
        Assert.All(Records, record => Assert.Equal(GiftPartsPrefab.countParts, record.Prefab.parts.Count));
    });

    [Fact]
    public void Every_part_of_any_toy_waits_on_the_tray_filling_it_and_not_so_near_its_place_that_a_touch_snaps_it_in() =>
        Isolated.Run(() =>
    {
        using var run = AtTheShelf(out var play);
        foreach (var toy in Enum.GetValues<GiftType>())
        {
            // A copy in hand makes every toy free.
            ButtonOf(toy).GiftData.SetCount(1);
            Choose(play, toy);
            play.PlayTo<GiftCollectionMission>();
            play.Hand.Wait(2);
            // The choice is stored as the enum member's name, the same form that GiftLoader is
            // tested on below.
            Assert.Equal($"{toy}", Prefs.GetString("SaveGift"));

            var parts = Eyes.Find<GiftCollectionController>()!.giftPartsDragNDrop;
            // A part that started within its own snapping distance would jump into its slot at the
            // first touch, leaving the child nothing to drag.
            Assert.All(parts, part => Assert.True(
                Vec2.Distance(part.Node.Position, part.Target!.Position) > part.distanceForAutoMoveToTarget,
                $"{toy}: {part.Target.Name} is {Vec2.Distance(part.Node.Position, part.Target.Position):0.00} from its slot"));

            // One part at a time is offered, so each one is shown large enough not to leave the tray looking empty.
            var tray = Eyes.Find<GiftUIContainer>()!.CollectGiftPanelSide.RectTransform.ScreenBounds;
            Assert.All(parts, part =>
            {
                var box = part.rectTransform.ScreenBounds;
                // The larger of the two ratios counts, so a long thin part is judged by its long
                // side. A box 60 wide and 30 high on a 100 by 100 tray fills 0.6 and passes.
                var filled = MathF.Max(box.Width / tray.Width, box.Height / tray.Height);
                Assert.True(
                    filled is > 0.55f and < 0.95f && tray.Contains(box.Min) && tray.Contains(box.Max),
                    $"{toy}: {part.Target!.Name} fills {filled:0.00} of the tray, at {box}");
            });
            ComeAgain(play);
        }
    });

    /// <summary>
    /// The expected figures are totals after each choice. Car brings the total to DefaultReward,
    /// Rocket adds only the difference up to HighReward, and Doll, at that same level, adds
    /// nothing.
    /// </summary>
    [Fact]
    public void A_choice_pays_only_what_its_level_adds_to_the_earlier_ones() => Isolated.Run(() =>
    {
        using var run = AtTheShelf(out var play);
        var levels = GameRun.Service<DataContainer>().GameProgressData;
        foreach (var (toy, total) in new[]
        {
            (GiftType.Car, levels.DefaultReward), (GiftType.Rocket, levels.HighReward), (GiftType.Doll, levels.HighReward),
        })
        {
            Choose(play, toy);
            Assert.Equal(total, Shares.Paid);
            ComeAgain(play);
        }
    });

    [Fact]
    public void A_priced_toy_waits_until_the_coins_are_there() => Isolated.Run(() =>
    {
        using var run = AtTheShelf(out var play);
        var coins = Eyes.Find<GameCurrencyController>()!;
        var price = ButtonOf(GiftType.Alien).GiftData.Cost;
        // Leaves the child exactly one coin short, whatever the balance was. With a price of 10
        // and 4 coins in hand it adds 5, which makes 9.
        coins.IncreaseCurrency(price - 1 - coins.Currency);
        // Choose only asserts that the tap landed, so it passes even when the toy is refused. The
        // mission type checked next tells the two outcomes apart.
        Choose(play, GiftType.Alien);
        Assert.IsType<SelectGiftMission>(Eyes.Mission);

        coins.IncreaseCurrency(1);
        Choose(play, GiftType.Alien);

        Assert.IsType<GiftCollectionMission>(Eyes.Mission);
        // The balance is read from saved progress, so this proves both that the full price was
        // taken and that the payment was stored.
        Assert.Equal(0, GameRun.Service<ISaveLoadService>().LoadProgress()!.GameData.InternalGameCurrency);
        Assert.Equal(GameRun.Service<DataContainer>().GameProgressData.MiddleReward, Shares.Paid);
    });

    [Fact]
    public void An_owned_copy_is_spent_and_pays_nothing() => Isolated.Run(() =>
    {
        using var run = AtTheShelf(out var play);
        ButtonOf(GiftType.Alien).GiftData.SetCount(2);
        // The two copies are saved before the scene is reopened, so the shelf that comes up must
        // show the stored count and hide the price.
        GameRun.Service<ISaveLoadService>().SaveProgress();
        ComeAgain(play);
        var button = ButtonOf(GiftType.Alien);
        Assert.Equal(("2", false), (button.countText.Text, button.costObject.ActiveSelf));

        Choose(play, GiftType.Alien);

        Assert.Equal(1, GameRun.Service<ISaveLoadService>().LoadProgress()!.Consumables.GetCount(GiftType.Alien));
        Assert.Equal(0, Shares.Paid);
    });

    [Fact]
    public void The_saved_toy_is_read_by_its_exact_name() => Isolated.Run(() =>
    {
        using var world = new TestWorld();
        var loader = new GiftLoader();
        // Each faulty text is one that a loose enum parse could let through: wrong case, a bare
        // number, a list of names. The loader must report one fault and still return a defined
        // toy. Only the exact name loads without a fault.
        foreach (var (saved, faults) in new[] { ("rocket", 1), ("99", 1), ("Car, Fish", 1), ("", 1), ("Rocket", 0) })
        {
            Prefs.SetString("SaveGift", saved);
            Assert.True(Enum.IsDefined(loader.Load()));
            Assert.Equal(faults, world.TakeFaults().Count);
        }
        Assert.Equal(GiftType.Rocket, loader.Load());
    });

    /// <summary>
    /// Taps OK without pausing for animations, so a step that accepted a second tap would raise
    /// OnBoxPaking twice. The box is then rebuilt from the save and compared piece by piece.
    /// </summary>
    [Fact]
    public void Hammering_OK_takes_each_step_once_and_the_box_is_saved_as_it_looks() => Isolated.Run(() =>
    {
        using var run = AtTheShelf(out var play);
        var wrapping = play.PlayTo<ChoosingGiftBoxMission>();
        var bows = 0;
        wrapping.giftBoxAnimation.OnBoxPaking += () => bows++;

        // Aims at the place where the button rests when shown, measured from the screen's bottom
        // right corner, and ignores whether a tap lands. The limit of 200 ends the loop if the
        // panel never comes.
        for (var taps = 0; taps < 200 && !wrapping.wellDone.IsShown; taps++)
            play.Hand.Tap(new Vec2(Screen.Width, 0) + wrapping.panel.ok!.showPosition);

        Assert.Equal((true, 1), (wrapping.wellDone.IsShown, bows));
        var made = Eyes.Find<GiftBoxController>()!.ImageTypes;
        // Dresses a separate set of pieces through a loader with loadBox set, so the sprites and
        // colours compared come from the save and not from the box on the table.
        var restored = new GiftBoxPieces(new Node("Another table"));
        restored.DressedBy(new GiftBoxLoader { loadBox = true });
        // The bow is held apart from the Dressed pieces, so it is added by hand to be compared
        // too.
        Assert.All([.. restored.Dressed, new(ItemType.Bow, restored.Bow)], piece =>
        {
            var original = made.Single(entry => entry.ItemType == piece.ItemType).Image;
            Assert.Equal((original.Sprite, original.Color), (piece.SpriteRenderer.Sprite, piece.SpriteRenderer.Color));
        });
    });

    [Fact]
    public void The_first_visit_is_shown_a_page_of_free_toys_and_later_ones_get_a_hint_only_when_idle() => Isolated.Run(() =>
    {
        using var run = AtTheShelf(out var play);
        var page = Eyes.Find<BookmarksContoller>()!.ButtonBookmarks[0].Content;
        Assert.True(page.IsShown);
        Assert.DoesNotContain(page.SelectionButtons, toy => toy.GiftData.ConsumableAccess == ConsumableAccess.InternalCurrency);
        Assert.NotNull(FingerHelper.Tutorial);
        Assert.Equal(1, Prefs.GetInt("FirstOpen CreatingGift"));

        // Puts away the first visit's finger, so a null after the return means that the new visit
        // showed none, and the wait then proves that idling brings it.
        FingerHelper.Hide();
        ComeAgain(play);
        Assert.Null(FingerHelper.Tutorial);
        Assert.True(play.Hand.WaitUntil(() => FingerHelper.Tutorial != null));
    });

    [Fact]
    public void The_design_panel_gives_no_hint_while_the_box_is_wrapped_and_pulses_once_the_bow_is_on() => Isolated.Run(() =>
    {
        using var run = AtTheShelf(out var play);
        var wrapping = play.PlayTo<ChoosingGiftBoxMission>();
        var (panel, ok) = (wrapping.panel, wrapping.panel.ok!);
        var bowOn = false;
        wrapping.giftBoxAnimation.OnBoxPaking += () => bowOn = true;
        List<Node> hinted = [ok.Node, .. panel.tabs.Select(tab => tab.button!.Node),
            .. panel.tabs.SelectMany(tab => tab.Cards).Select(card => card.Node)];
        // A hint shows as a change of scale, so any watched node away from scale one counts as
        // pulsing.
        bool Pulsing() => hinted.Any(node => node.LocalScale != Vec2.One);

        // Idle over the paper: nothing moves.
        Assert.True(play.Hand.WaitUntil(() => panel.IsShown));
        // The wait must run out its full 12 seconds. The same limit is used after the bow, where a
        // pulse has to come, so the two cases are compared fairly.
        Assert.False(play.Hand.WaitUntil(Pulsing, 12));

        for (var taps = 0; taps < 100 && !bowOn; taps++)
            play.Hand.Tap(new Vec2(Screen.Width, 0) + ok.showPosition);
        Assert.True(bowOn);
        play.Hand.Wait(1);
        Assert.False(Pulsing());
        Assert.True(play.Hand.WaitUntil(Pulsing, 12));
    });

    /// <summary>
    /// Settles for six seconds, so that a test begins with the shelf ready for taps.
    /// </summary>
    static GameRun AtTheShelf(out Playthrough play) => Visit.Open(Scenes.CreatingGift, out play, settleSeconds: 6);

    static void ComeAgain(Playthrough play)
    {
        play.SkipTo(Scenes.CreatingGift);
        play.Hand.Wait(4);
    }

    static GiftSelectionButton ButtonOf(GiftType toy) => Eyes.Find<GiftSelectionButton>(button => button.GiftData.Type == toy)!;

    /// <summary>
    /// Turns to the bookmark whose page holds the toy before tapping it, since the button may be on
    /// a page that is not open.
    /// </summary>
    static void Choose(Playthrough play, GiftType toy)
    {
        var button = ButtonOf(toy);
        play.Hand.Tap(Eyes.Find<Bookmark>(mark => mark.Content.SelectionButtons.Contains(button)));
        play.Hand.Wait(1);
        Assert.True(play.Hand.Tap(button));
    }
}
