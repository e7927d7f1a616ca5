/*
 * Plays the giveaways scene with a simulated hand and checks what is paid, who may take a gift,
 * what the camera shows, how the paper comes off, when the hint hand appears and what happens on
 * leaving early; one test checks the box design catalogue instead. The tests run inside
 * Isolated.Run and open a scene with Visit.Open, which gives a run to dispose and a play object.
 * PlayTo brings the game to a mission, while PlayUntil and SkipTo lead on to a scene. Between
 * those moves the checks read live objects through Eyes and Initialization, so a scene has to be
 * open before they are used.
 */
using Bunting.Tools.Players;
using Bunting.Tools.Runs;
using Game.Scripts.Game.Stories.Childrens.Giveaways;
using Game.Scripts.Game.Stories.Childrens.Giveaways.MissionSequence;
using Game.Scripts.Game.Stories.Childrens.Giveaways.MissionsSequence;
using Game.Scripts.Game.Stories.Childrens.Giveaways.MissionsSequence.OpenMainGiftBox;
using Game.Scripts.Game.Stories.Childrens.Giveaways.Other;
using Game.Scripts.Game.Stories.Childrens.Giveaways.OtherGifts;
using Stories.Childrens.Field.CreatingGift;

namespace Bunting.Tests.Game.Stories.PartyBoat;

public sealed class GiveawaysTests
{
    /// <summary>
    /// Looked up again at every use, so it gives the manager of the scene that is open at that
    /// moment.
    /// </summary>
    static GiftBoxesManager Boxes => Eyes.Find<GiftBoxesManager>()!;

    /// <summary>
    /// Reaches the ending twice, first in the park and then on the ship. Saved progress has to read
    /// 20 both times, while the coins rise by 23 at each ending, to 23 and then 46 above the
    /// starting balance.
    /// </summary>
    [Fact]
    public void The_share_is_paid_once_for_all_locations_and_the_coins_every_time() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.GiveawaysPark, out var play);
        var rewards = GameRun.Service<IProgressRewardService>();
        rewards.DoProgressReward(Scenes.CookingCake);
        // Read after the cake's reward, so that reward's own coins are not counted among the 23
        // and 46.
        var before = Eyes.Find<GameCurrencyController>()!.Currency;

        // The cake's share and this one are 20 of 130, which earns 23.08 of the full 150 coins, cut to 23.
        foreach (var (next, earned) in new[] { (Scenes.GiveawaysShip, 23), (Scenes.MainMenu, 46) })
        {
            play.PlayTo<EndCutSceneMission>();
            // The save and the text on screen are both read after this wait, so paying, saving and
            // showing the coins must be done within it.
            play.Hand.Wait(8);
            var saved = GameRun.Service<ISaveLoadService>().LoadProgress()!.GameData;
            Assert.Equal((20, before + earned), (saved.GameProgress, saved.InternalGameCurrency));
            Assert.Equal($"{before + earned}", ((EndCutSceneMission)Eyes.Mission!).wellDone.coinsText.Text);
            play.SkipTo(next);
        }
    });

    /// <summary>
    /// The four cases share one scene and their order matters: the guest is still empty-handed when
    /// passed over in the first, takes box 0 in the third, and so must refuse box 1 in the fourth.
    /// </summary>
    [Fact]
    public void Only_an_empty_handed_guest_that_a_box_is_let_go_on_takes_it_and_every_toy_is_different() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.GiveawaysPark, out var play);
        play.PlayTo<GiveOtherGiftBoxMissions>();
        var (boxes, guest) = (Boxes.otherGiftBoxes, Initialization.OtherCharacters[0]);
        // The birthday child's toy is compared together with the guests' toys. OfType drops nulls,
        // so a box without a picture makes the distinct count fall short and fails just as a
        // repeated toy does.
        Sprite?[] toys = [Boxes.MainGiftBox.GiftToy.spriteRenderer.Sprite, .. boxes.Select(box => box.giftSpriteRenderer.Sprite)];
        Assert.Equal(toys.Length, toys.OfType<Sprite>().Distinct().Count());
        Assert.Equal(Initialization.OtherCharacters.Count, boxes.Count);
        Assert.All(boxes, box => Assert.False(box.IsPresented || box.DragNDrop.autoMoveToTarget));

        // The first box passes over an empty-handed guest on its way to the birthday child, where it is let go.
        foreach (var (box, via, kid, taken) in new[]
        {
            (boxes[0], guest, Initialization.BirthdayCharacter, false),
            (boxes[1], null, Initialization.BirthdayCharacter, false),
            (boxes[0], null, guest, true),
            (boxes[1], null, guest, false),
        })
        {
            // Taken anew for each case, because a refused box must be back at the place it was
            // picked up from.
            var home = box.Node.Position;
            Assert.True(play.Hand.Press(box));
            if (via != null)
                play.Hand.MoveTo(Eyes.MiddleOf(via.Node));
            play.Hand.MoveTo(Eyes.MiddleOf(kid.Node));
            play.Hand.Release();
            play.Hand.Wait(1);
            // A box that is taken must be presented and away from home, a refused one neither. The
            // third case expects (true, false), the other three (false, true), with one second
            // allowed for the way back.
            Assert.Equal((taken, !taken), (box.IsPresented, Vec2.Distance(home, box.Node.Position) < 0.01f));
        }
        // The story must still reach its end after refusals and with one box already given by
        // hand.
        play.PlayUntil(Scenes.MainMenu);
    });

    /// <summary>
    /// Watches every step of the game instead of sampling single moments, so a guest that is cut by
    /// the screen edge or faded for only one step is caught.
    /// </summary>
    [Fact]
    public void Every_guest_is_whole_or_out_of_sight_and_never_faded_while_the_camera_goes_to_the_present_and_back() =>
        Isolated.Run(() =>
        {
            using var run = Visit.Open(Scenes.GiveawaysPark, out var play);
            var camera = Eyes.Find<GiveawaysCamera>()!;
            var figures = Initialization.OtherCharacters.ConvertAll(kid => kid.Character.SkeletonAnimation);
            var cut = camera.cut!.Node.Require<Graphic>();
            var (faintest, cuts, seen) = (1f, new List<string>(), 0);
            // Subscribed before the play starts, so the whole way to the present and back is
            // covered.
            run.Stepped += () =>
            {
                faintest = MathF.Min(faintest, figures.Min(figure => figure.Alpha));
                // While this graphic is nearly opaque a guest may stand across the edge of the
                // view. Only the edge check is skipped then; the lowest alpha has already been
                // taken above.
                if (cut.Alpha > 0.9f)
                    return;
                seen++;
                cuts.AddRange(figures.Where(figure => Cut(camera.Camera.View, figure.Bounds))
                    .Select(figure => $"{figure.Node.Path} at {Clock.Time:0.00}"));
            };
            play.PlayTo<GiveOtherGiftBoxMissions>();
            play.PlayUntil(Scenes.MainMenu);

            // Without this the test could pass with nothing checked, since the list of cuts also
            // stays empty when the graphic is opaque throughout.
            Assert.True(seen > 0);
            Assert.Equal(1, faintest);
            // The message holds the first and last three cuts, which shows when the trouble began
            // and ended. With fewer than six cuts some appear twice.
            Assert.True(cuts.Count == 0, string.Join("\n", cuts.Take(3).Concat(cuts.TakeLast(3))));

            // A figure wholly outside the view is fine, and so is one whose two opposite corners
            // are both inside. Anything between those is cut.
            static bool Cut(Rect view, Rect figure) =>
                view.Overlaps(figure) && !(view.Contains(figure.Min) && view.Contains(figure.Max));
        });

    [Fact]
    public void A_finger_that_never_lifts_after_the_bow_rubs_the_paper_off() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.GiveawaysPark, out var play);
        Assert.True(play.Hand.WaitUntil(() => Boxes.MainGiftBox.IsClickable));
        // Measured before the bow is pressed; the strokes below are laid out over this rectangle.
        var paper = Eyes.BoxOf(Eyes.Find<RubMask>()!.Node)!.Value;
        play.Hand.Press(Boxes.MainGiftBox);
        play.Hand.Wait(2);
        // Eleven points zigzag over the paper: x goes from 0 to 1 in tenths while y flips between
        // the two edges, so stroke 3 goes to (0.3, 1). There is no release after the press on the
        // bow.
        for (var stroke = 0; stroke <= 10; stroke++)
            play.Hand.MoveTo(paper.Min + paper.Size * new Vec2(stroke / 10f, stroke % 2));

        Assert.True(play.Hand.WaitUntil(() => Eyes.Mission is FinalOpenGiftCutSceneMission, seconds: 2));
    });

    [Fact]
    public void The_hand_comes_to_an_idle_child_at_every_step_and_goes_at_a_touch() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.GiveawaysPark, out var play);
        var hand = Eyes.Find<GiveOtherGiftsHelper>()!.finger.Node;
        // These are uncalled methods, run one at a time by the loop, so they must stand in the
        // order in which the story reaches the missions.
        Func<MissionBase>[] steps =
        [
            play.PlayTo<UnpackGiftBoxRibbonMission>,
            play.PlayTo<CleanGiftBoxWrapMission>,
            play.PlayTo<GiveOtherGiftBoxMissions>,
        ];
        foreach (var reach in steps)
        {
            reach();
            Assert.False(hand.IsActive);
            Assert.True(play.Hand.WaitUntil(() => hand.IsActive, seconds: 4.1));
            // The hand must be gone straight after the tap, with no waiting, and must then come
            // back, which shows that a touch starts the idle time again instead of ending the
            // hints.
            play.Hand.Tap(new Vec2(1200, 650));
            Assert.False(hand.IsActive);
            Assert.True(play.Hand.WaitUntil(() => hand.IsActive, seconds: 4.1));
        }
    });

    [Fact]
    public void Every_part_of_a_box_comes_in_seven_designs_that_differ() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.MainMenu, out _);
        var catalogue = GiftBoxDesigns.Collection.Items;
        ItemType[] kinds =
            [ItemType.Bow, ItemType.BoxSide, ItemType.BoxFront, ItemType.BoxCap, ItemType.Box, ItemType.Color, ItemType.FullBox];
        // Both sides are sorted, so the order of the catalogue is free, but a missing, extra or
        // doubled kind fails.
        Assert.Equal(kinds.Order(), catalogue.Select(item => item.Type).Order());
        foreach (var (kind, designs) in catalogue)
        {
            Assert.Equal(Enumerable.Range(0, GiftBoxDesigns.Count), designs.Items.Select(item => item.Index));
            // Designs are told apart by picture name and colour together, so two may share a
            // picture if their colours differ.
            Assert.Equal(GiftBoxDesigns.Count, designs.Items.DistinctBy(item => (item.Sprite?.Name, item.Color)).Count());
            Assert.All(designs.Items, item => Assert.True(item.Sprite is { IsMissing: false }, $"{kind} {item.Index}"));
        }
        Assert.Equal(7, GiftBoxDesigns.Count);
    });

    [Fact]
    public void Leaving_drops_the_waits_that_were_still_running() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.GiveawaysPark, out var play);
        play.SkipTo(Scenes.MainMenu);
        // Gives waits started in the scene just left ten seconds to go off, so that any that
        // outlived it would show up as a fault below.
        play.Hand.Wait(10);
        Assert.Empty(run.Faults);
    });
}
