/*
 * Checks the beach bar story, in which customers come in turn, wish for a fruit and are served a
 * cocktail from the juicer. One test reads the scene's own settings, because the mission loop, the
 * holders and the juicer work together only if their counts and distances agree. The others play
 * the story with a simulated hand and compare what is seen on the screen, such as pictures, cards,
 * the progress bar and the boat. CardShowing links the wish to the tray by finding the card with
 * the same picture.
 */
using Additions.Holders;
using Bunting.Tools.Players;
using Game.Scripts.Additions.UI;
using Stories.Childrens.Beach.Cocktails;
using Stories.Childrens.Beach.Cocktails.Missions;
using Stories.Childrens.Beach.Cocktails.UI;

namespace Bunting.Tests.Game.Stories.BeachForest;

public sealed class CocktailsTests
{
    [Fact]
    public void The_loop_serves_every_customer_with_a_glass_of_their_own_and_a_lever_that_can_fill_it() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.BeachCocktails, out _);
        var missions = Eyes.Find<MissionControllerLooped>()!;
        var juicer = Eyes.Find<Cocktailer>()!;

        // Counted from 0: back to the customer's walk up to the bar after their walk away.
        Assert.IsType<PresentCharacterMission>(missions.sequence[missions.loopExitIndex]);
        Assert.IsType<LeaveCurrentCharacterMission>(missions.sequence[missions.loopEnterIndex]);
        // The sequence thus plays step 0 once and repeats steps 1 to 7 for each further customer.
        Assert.Equal((1, 7), (missions.loopExitIndex, missions.loopEnterIndex));

        // The holders hand out in turn whether or not the last came back, so the one walking away must not be the next.
        Assert.True(Eyes.Find<CocktailCharacters>()!.entities.Count >= 3);
        Assert.True(Eyes.Find<CupsHolder>()!.entities.Count >= 3);
        // The first customer is served before any loop is made, so there is one more customer than
        // loops, and each is a different character.
        Assert.Equal(missions.LoopsCount + 1, Eyes.Find<CocktailCharacters>()!.entities.Distinct().Count());

        // Steps of 1 / turnover add up to exactly 1 only up to 9 turns, and each turn has a place for the fruit.
        Assert.InRange(juicer.Rotator.Turnover, 1, 9);
        Assert.True(juicer.IngredientPositions.Count >= juicer.Rotator.Turnover);

        // Nearer, the glass would snap to the hand as soon as it is picked up.
        Assert.True(Vec2.Distance(juicer.CupPosition.Position, juicer.TargetPosition.Position) > 2.5f);
    });

    [Fact]
    public void The_tray_waits_for_the_first_wish_and_the_wish_takes_one_fruit_which_stays_in_the_juicer() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.BeachCocktails, out var play);
        var panel = Eyes.Find<CocktailIngredientsPanel>()!;
        var viewer = Eyes.Find<CocktailIngredientViewer>()!;

        play.PlayTo<PresentCharacterMission>();
        // Both are checked, as a tray out of sight must not leave cards that still take a press.
        Assert.False(panel.IsShown);
        Assert.DoesNotContain(Eyes.FindAll<Holder>(), card => Eyes.CanPress(card));

        play.PlayTo<SelectIngredientMission>();
        play.PlayFor(5, until: () => panel.IsShown && Eyes.FindAll<Holder>().Any(card => Eyes.CanPress(card)));
        // Single also proves that the wish shows one picture only.
        var wish = Eyes.PicturesIn(Eyes.Find<CocktailWishBubble>()!.content).Single();
        var card = CardShowing(play, panel, wish);
        var accepted = new List<CocktailIngredientView>();
        var sounds = Clips.Watch();
        // The event belongs to the class and not to one fruit, so it is subscribed before the
        // first drag and released in finally even when an assert fails.
        CocktailIngredientView.OnMoveCoctaler += accepted.Add;
        try
        {
            var jar = Eyes.OnScreen(Eyes.Find<Cocktailer>()!.IngredientPositions[0].Position);
            play.Hand.Drag(card, jar, 0.2);
            // Taken before the second drag, while just one fruit is active; afterwards this
            // reference tells the accepted fruit from the refused one.
            var first = Eyes.FindAll<CocktailIngredientView>().Single(fruit => fruit.Node.IsActive);

            // The tray is still out while the first goes in: a second of the same is taken, and refused.
            play.Hand.Drag(card, jar, 0.2);
            play.PlayFor(3, until: () => Eyes.Mission is DoCocktailMission);
            play.Hand.Wait(1);

            // One acceptance for two drags, and it is the first fruit, which can no longer be
            // dragged out and remains the one the viewer holds.
            Assert.Same(first, Assert.Single(accepted));
            Assert.False(first.Dragger.interactable);
            Assert.Same(first, viewer.IngredientView);
            Assert.True(first.Node.IsActive);

            // Chosen with one sound, as it goes in: neither fruit pulled from the tray makes one.
            Assert.Single(sounds, clip => clip == SoundNames.IngredientSelection);

            // Taken in, the fruit grows to twice its size, which fills the jar and stays within its dome, however large its
            // picture.
            Assert.Equal(Vec2.One * Cocktailer.InJarScale, first.Node.LocalScale);
            // The jar is picked out of the body's parts by the ending of its sprite's name, and
            // its bounds are the measure for the fruit.
            var juicer = Eyes.Find<Cocktailer>()!.Node.Find("Body")!.GetAllInChildren<SpriteRenderer>()
                .Single(part => part.Sprite!.Name.EndsWith("#juicer")).Bounds;
            var fruit = first.image.Bounds;
            Assert.True(fruit.Top < juicer.Top && fruit.Left > juicer.Left && fruit.Right < juicer.Right, $"{fruit} pokes out of {juicer}");
            // The lower limit, a fifth of the jar's height, catches a picture that stays inside
            // only because it is tiny.
            Assert.True(fruit.Height > juicer.Height / 5, $"{fruit} is lost in {juicer}");
        }
        finally
        {
            CocktailIngredientView.OnMoveCoctaler -= accepted.Add;
        }
    });

    [Fact]
    public void The_tray_holds_every_fruit_on_a_whole_card_in_sight_and_says_so() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.BeachCocktails, out var play);
        var panel = Eyes.Find<CocktailIngredientsPanel>()!;
        play.PlayTo<SelectIngredientMission>();
        play.PlayFor(5, until: () => panel.IsShown && Eyes.FindAll<Holder>().Any(card => Eyes.CanPress(card)));
        play.Hand.Wait(1);

        // The viewport's box on the screen is the frame in which each card must fit whole, and the
        // frame itself must fit the 1280 by 720 screen.
        var window = Eyes.BoxOf(panel.viewport.Node)!.Value;
        Assert.True(Within(window, new Rect(0, 0, 1280, 720)), "the tray runs off the screen");
        // Goes through the enum and not the cards, so a fruit without a card fails too.
        foreach (var name in Enum.GetValues<CocktailIngredientName>())
        {
            var card = panel.HolderOf(name)!;
            Assert.True(panel.IsInView(name), $"{name} is scrolled away");
            Assert.True(Eyes.CanPress(card), $"{name} cannot be pressed");
            Assert.Contains(BarTemplates.FruitPicture(name).Name, Eyes.PicturesIn(card.Node));
            Assert.True(Within(Eyes.BoxOf(card.Node)!.Value, window), $"{name}'s card is cut");
        }

        // One pixel of slack on each side absorbs rounding.
        static bool Within(Rect inner, Rect outer) => inner.Left >= outer.Left - 1 && inner.Right <= outer.Right + 1
            && inner.Bottom >= outer.Bottom - 1 && inner.Top <= outer.Top + 1;
    });

    [Fact]
    public void The_bar_fills_a_share_a_customer_and_pays_once_a_birthday() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.BeachCocktails, out var play);
        var bar = Eyes.Find<ProgressBar>()!;
        var missions = Eyes.Find<MissionControllerLooped>()!;
        var shares = new List<float>();
        // The end condition doubles as a sampler. The fill is noted only when a customer is being
        // presented or the story is ending, once it is above 0 and differs from the last noted
        // value, so a share seen over many frames is listed once.
        play.PlayFor(240, until: () =>
        {
            if (Eyes.Mission is PresentCharacterMission or EndMission && bar.fillImage.Fill > 0 && (shares.Count == 0 || shares[^1] != bar.fillImage.Fill))
                shares.Add(bar.fillImage.Fill);
            return Eyes.Find<WellDone>()!.IsShown;
        });

        var customers = missions.LoopsCount + 1;
        // With three customers, for example, the expected shares are 1/3, 2/3 and 1, each matched
        // within 0.01.
        Assert.Equal(Enumerable.Range(1, customers).Select(served => (float)served / customers), shares, (a, b) => Math.Abs(a - b) < 0.01f);
        play.PlayScene();
        Shares.AssertPaidOnce(Scenes.BeachCocktails);

        play.SkipTo(Scenes.BeachCocktails);
        play.PlayScene();
        // The story is played through a second time, and the birthday must still show a single
        // payment.
        Shares.AssertPaidOnce(Scenes.BeachCocktails);
    });

    [Fact]
    public void A_boat_sails_across_behind_the_bar_and_comes_in_again_from_the_start() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.BeachCocktails, out var play);
        var boat = Eyes.Find<RepeatedlyMovement>()!;
        // The start is read before any waiting, since the boat is moving from then on.
        var (from, to) = (boat.Node.Position, boat.finalPosition.Position);
        Assert.True(to.X - from.X > 17.78f, "the boat does not cross the whole view");

        play.Hand.Wait(boat.time / 2);
        // Halfway in time must be halfway in distance, within 0.3 units, so the boat sails at an
        // even speed.
        Assert.Equal((from + to) / 2, boat.Node.Position, (a, b) => (a - b).Length < 0.3f);
        play.Hand.Wait(boat.time / 2 + 1);
        // About one second into the next crossing, the boat must be back near the start: no
        // further than two seconds of sailing, its distance divided by its time and doubled.
        Assert.InRange(boat.Node.Position.X, from.X, from.X + (to.X - from.X) / boat.time * 2);
    });

    /// <summary>
    /// Looks for a card that shows the picture and can be pressed, scrolling the tray between
    /// looks. The first three drags go one way and the next three back, 240 pixels each, so cards
    /// on either side of the starting place are reached.
    /// </summary>
    static Holder CardShowing(Playthrough play, CocktailIngredientsPanel panel, string picture)
    {
        for (var scroll = 0; scroll < 6; scroll++)
        {
            if (Eyes.FindAll<Holder>().FirstOrDefault(card => Eyes.PicturesIn(card.Node).Contains(picture) && Eyes.CanPress(card)) is { } found)
                return found;
            var middle = Eyes.MiddleOf(panel.viewport.Node);
            var reach = new Vec2(0, 120 * (scroll < 3 ? 1 : -1));
            play.Hand.Drag(middle - reach, middle + reach, 0.4);
            // Lets the tray come to rest before the cards are looked at again.
            play.Hand.Wait(0.6);
        }
        throw new InvalidOperationException("No card shows " + picture);
    }
}
