/*
 * Plays the park map and checks where children end up when carried, how cup and cakes behave, and
 * how visits, entries and finished stories steer the game. Tests about the children start through
 * InThePark, move them with Carry and compare the result with AssertActing, which needs child and
 * place to agree about each other. The first-visit and table tests come in from the location
 * screen instead, since they are about arriving. Counts of entries and finishes are kept by data
 * managers outside the scene, so the tests can set them directly before asking the map to react.
 */
using Assets.Game.Scripts.Game.Data;
using Bunting.Tools.Players;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.Core;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.InteractivePlaces.MapPark.LemonadePlace;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.InteractivePlate;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.Mission;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.Mission.MapPark;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.UI;
using QRV_Tutorials;
using static Bunting.Tests.Support.Visit;
using static Game.Scripts.Game.Stories.Childrens.Field.FieldMap.InteractivePlaces.InteractActionName;
using SaveLoadService = Game.Scripts.Additions.SaveLoadService.SaveLoadService;

namespace Bunting.Tests.Game.Metagame;

public sealed class ParkMapTests
{
    /// <summary>
    /// Looked up again at each use, so that after the map is reloaded it gives the mediator of the
    /// new scene.
    /// </summary>
    static UIMediator Ui => Eyes.Find<UIMediator>()!;

    [Fact]
    public void Children_swap_places_and_one_dropped_in_the_sky_lands_and_can_be_placed_again() =>
        Isolated.Run(() => InThePark(play =>
        {
            // Both children are noted before anything moves, because the occupants of the two
            // places change with the first carry.
            var (kicker, driver) = (PlaceOf(Football).Occupant!, PlaceOf(Car).Occupant!);
            // The kicker left the football free on being lifted, so the driver he displaces has a
            // place to go to and the two swap.
            Carry(play, kicker, PlaceOf(Car).Node.Position);
            AssertActing((kicker, Car), (driver, Football));

            Carry(play, kicker, (2, 3));
            var landing = kicker.Node.Position;
            // A point on the walkable area is its own nearest point, so equality shows that the
            // child came down on the ground.
            Assert.Equal(WalkableArea.Current!.Nearest(landing), landing);
            Assert.Null(kicker.CurrentInteractivePlace);
            Assert.Equal(InteractivePlaceStates.Empty, PlaceOf(Car).CurrentState);

            // This time the kicker comes from no place, so the driver has none to take over and
            // goes to the spot where the kicker stood.
            Carry(play, kicker, PlaceOf(Football).Node.Position);
            AssertActing((kicker, Football));
            Assert.Null(driver.CurrentInteractivePlace);
            Assert.InRange(Vec2.Distance(driver.Node.Position, landing), 0, 0.1f);

            // Two quick taps, each a pick-up and a release without a move, must leave the child
            // acting where it was.
            play.Hand.Tap(kicker);
            play.Hand.Tap(kicker);
            play.Hand.Wait(1);
            AssertActing((kicker, Football));
        }));

    [Fact]
    public void A_child_set_down_on_another_steps_out_beside_it_rather_than_hide_it() =>
        Isolated.Run(() => InThePark(play =>
        {
            var (kicker, driver) = (PlaceOf(Football).Occupant!, PlaceOf(Car).Occupant!);
            Carry(play, kicker, (2, 3));
            Carry(play, driver, (2, 3));

            // Distance in one direction is enough: (0.3, 0.9) passes by height, while (1.4, 0.8)
            // fails on both counts.
            var apart = driver.Node.Position - kicker.Node.Position;
            Assert.True(
                MathF.Abs(apart.X) >= 1.5f || MathF.Abs(apart.Y) >= 0.85f, $"{driver.Person.Name} is {apart} from the other");
            Assert.Equal(WalkableArea.Current!.Nearest(driver.Node.Position), driver.Node.Position);
        }));

    [Fact]
    public void The_cup_stays_with_whoever_is_at_the_cart() => Isolated.Run(() => InThePark(play =>
    {
        // The cart is freed here and its child put back two lines below, so that the cup's home is
        // read while nobody holds it.
        var (first, next, cup) = (PlaceOf(Juice).FreePlace()!, PlaceOf(Eat).Occupant!, Eyes.Find<Lemonade>()!.Node);
        var home = cup.Position;
        PlaceOf(Juice).PutInPlace(first);
        Assert.True(play.Hand.WaitUntil(() => PlaceOf(Juice).CurrentState == InteractivePlaceStates.CharacterOnPlace));

        // With the cart left empty, the cup must be back at exactly the position noted at the
        // start.
        Carry(play, first, (6, -6));
        Assert.Equal(home, cup.Position);

        Carry(play, next, PlaceOf(Juice).Node.Position);
        // The first child settles elsewhere after the next one has taken the cart; its move must
        // not draw the cup away from the new holder.
        Carry(play, first, PlaceOf(Bench).Node.Position);
        Assert.True(cup.IsUnder(next.Node));
    }));

    [Fact]
    public void The_cakes_are_eaten_one_by_one_until_the_plates_are_empty() => Isolated.Run(() => InThePark(play =>
    {
        // Emptying the plates may take up to 100 seconds without a touch, long enough for the
        // changer to leave the map.
        Eyes.Find<AutoChangerScene>()!.StopAutoChanger();
        Eyes.Find<InteractiveTouchActivity>()!.Enabled = false;

        Assert.True(play.Hand.WaitUntil(() => Eyes.FindAll<Plate>().TrueForAll(plate => plate.PlateIsEmpty), seconds: 100));
        // The plates count as empty before the last bite is over; ten more seconds let it finish,
        // after which no piece may remain and the eater must idle.
        play.Hand.Wait(10);

        Assert.Empty(Eyes.FindAll<PartOfMeal>());
        Assert.Equal(CharacterState.Idle, PlaceOf(Eat).Occupant!.Person.State);
    }));

    [Fact]
    public void A_first_visit_starts_afresh_and_leads_an_idle_child_on() =>
        Isolated.Run(() => Visit.To(Scenes.ChooseLocation, settleSeconds: 0, play =>
        {
            // A finish left from earlier would lock the Berries story. That all stories are open
            // further down shows that the first visit cleared it.
            DataManager.AddCountPlayMiniGame(nameof(Scenes.Berries), 1);
            play.Plan.Map = Scenes.FieldMap;
            play.PlayScene();

            Assert.True(play.Hand.WaitUntil(() => Eyes.Find<Finger>() != null, seconds: 20));
            // The finger points in world space and the hand taps on screen, hence the conversion.
            // Following the first hint starts the decorating at once.
            play.Hand.Tap(Eyes.OnScreen(Eyes.Find<Finger>()!.Node.Position));
            Assert.IsType<DecorateMission>(Eyes.Mission);

            Assert.True(play.Hand.WaitUntil(() => Eyes.Find<Finger>() != null));
            // What lies under the second hint must be a plate, so a child who taps there hits
            // something that answers.
            Assert.NotNull(Picker.At(Eyes.OnScreen(Eyes.Find<Finger>()!.Node.Position))!.Get<Plate>());
            // From here on nothing is touched: the game has to reach the stories by itself, and
            // then to enter one.
            Assert.True(play.Hand.WaitUntil(() => Eyes.Mission is BeginMission, seconds: 20));
            Assert.All(Ui.SceneButtons, story => Assert.True(story.IsInteractable));

            Assert.True(play.Hand.WaitUntil(SceneLoaderBase.IsLoadingLevel, seconds: 60));
            // An entry made by the game itself counts like any other, so the chosen story stands
            // at one.
            Assert.Equal(1, DataEnterToMiniGameManager.GetCountEnterToMiniGame(SceneLoaderBase.GetTargetSceneName()));
        }));

    [Fact]
    public void The_table_that_the_child_laid_is_laid_so_after_a_story_and_back() =>
        Isolated.Run(() => Visit.To(Scenes.ChooseLocation, settleSeconds: 0, play =>
        {
            play.Plan.Map = Scenes.FieldMap;
            play.PlayScene();
            play.PlayTo<BeginMission>();
            play.Hand.Wait(1);
            // Whatever the children have eaten meanwhile, each plate shows the kinds of cake that it was served.
            List<string> Laid() =>
                [.. Eyes.FindAll<Plate>().Select(plate => string.Join(' ', Eyes.PicturesIn(plate.mealParent).Distinct()))];
            // One line for each plate, naming its pictures without repeats, so that two cakes of a
            // kind and one of them left read the same.
            var laid = Laid();
            // Without cakes on the plates, two bare tables would compare as equal and prove
            // nothing.
            Assert.All(laid, plate => Assert.Contains("cakes#", plate, StringComparison.Ordinal));

            // Going through a story and back builds the map anew, so the table has to come from
            // what was stored.
            play.SkipTo(Scenes.Berries);
            play.SkipTo(Scenes.FieldMap);
            play.Hand.Wait(2);
            Assert.Equal(laid, Laid());
        }));

    [Fact]
    public void Entries_bring_on_the_cake_and_only_finishes_lock_a_story() => Isolated.Run(() => InThePark(play =>
    {
        var progress = Eyes.Find<ProgressController>()!;
        var stories = Ui.SceneButtons.Select(story => story.NameOfScene).ToList();
        (progress.countToPossibilityNextState, progress.countToNextState) = (2, 3);
        // One finish for the first story alone, to tell finishing from entering when the locks are
        // checked.
        DataManager.AddCountPlayMiniGame(stories[0], 1);
        // With the thresholds at 2 and 3, each pass enters one more story and expects the next
        // state in the enum's order. Two entries are added each time, yet a story moves the
        // progress by one step.
        foreach (var (story, state) in stories.Zip(Enum.GetValues<ProgressState>()))
        {
            DataEnterToMiniGameManager.AddCountEnterToMiniGame(story, 2);
            progress.CheckProgress();
            Assert.Equal(state, progress.CurrentState);
        }
        // The first story is locked by its finish; the other two were entered twice and stay open.
        Assert.Equal([false, true, true], Ui.SceneButtons.Take(3).Select(story => story.IsInteractable));

        stories.ForEach(story => DataEnterToMiniGameManager.AddCountEnterToMiniGame(story, 1));
        SceneLoader.SwitchToScene(Scenes.FieldMap);
        play.Arrive();
        // The wait has to fail: for the whole minute the game must not leave for a story by itself
        // once the cake is due.
        Assert.False(play.Hand.WaitUntil(SceneLoaderBase.IsLoadingLevel, seconds: 60));
        Assert.DoesNotContain(Ui.SceneButtons, Eyes.CanPress);

        Assert.True(play.Hand.Tap(Ui.FinalStateButton));
        Assert.Equal(nameof(Scenes.CookingCake), SceneLoaderBase.GetTargetSceneName());
        // The map is stored as the scene to come back to, although the game is on its way to the
        // cake.
        Assert.Equal(Scenes.FieldMap, SaveLoadService.LoadData(new SceneData()).TakeScene());
        // Choosing the cake closes the round, so the entries start from zero for the next one.
        Assert.All(stories, story => Assert.Equal(0, DataEnterToMiniGameManager.GetCountEnterToMiniGame(story)));
    }));

    static void Carry(Playthrough play, InteractiveCharacter child, Vec2 to)
    {
        // The hand holds a child by its middle, so the gap between middle and node is added to
        // make the node land on the target. With the node at (100, 200), the middle at (100, 260)
        // and the target at (300, 200), it drags to (300, 260).
        Assert.True(play.Hand.Drag(child, Eyes.OnScreen(to) + Eyes.MiddleOf(child.Node) - Eyes.OnScreen(child.Node.Position)));
        play.Hand.Wait(3);
    }

    /// <summary>
    /// The link is checked from both ends, since place and child each keep a reference to the other
    /// and a half-finished swap could leave one of them behind.
    /// </summary>
    static void AssertActing(params (InteractiveCharacter Child, InteractActionName Action)[] expected) =>
        Assert.All(expected, pair =>
        {
            var place = PlaceOf(pair.Action);
            Assert.Same(pair.Child, place.Occupant);
            Assert.Same(place, pair.Child.CurrentInteractivePlace);
            Assert.Equal(InteractivePlaceStates.CharacterOnPlace, place.CurrentState);
            Assert.InRange(Vec2.Distance(pair.Child.Node.Position, place.MoveTarget.Position), 0, 0.1f);
        });

    /// <summary>
    /// Two seconds of settling let the children take their places, as the tests read the occupants
    /// straight away.
    /// </summary>
    static void InThePark(Action<Playthrough> test) => Visit.To(Scenes.FieldMap, settleSeconds: 2, test);
}
