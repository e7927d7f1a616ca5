/*
 * Plays the beach, forest and ship maps with a simulated hand and checks what a child would see
 * there. Test bodies run inside Isolated.Run, and most reach their map through On, which lets the
 * scene settle and passes on just the hand. The first test builds its own run instead, because it
 * has to travel between scenes. State is read through Eyes and the camera at the moment of asking,
 * so the tests first wait for a condition and assert that the wait succeeded, then measure.
 */
using Bunting.Game.Metagame.Clouds;
using Bunting.Game.Metagame.Decorations;
using Bunting.Game.Metagame.Maps;
using Bunting.Game.Metagame.Maps.Boat;
using Bunting.Game.Metagame.Maps.Forest;
using Bunting.Game.Metagame.Whales;
using Bunting.Tools.Players;
using Bunting.Tools.Runs;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.Core;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.InteractivePlaces.MapPark.LemonadePlace;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.Mission;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.UI;
using Stories.Childrens.Field.Berries;
using static Bunting.Tests.Support.Visit;

namespace Bunting.Tests.Game.Metagame;

public sealed class OutingMapTests
{
    [Theory]
    [InlineData(Scenes.MapBeach)]
    [InlineData(Scenes.MapForest)]
    [InlineData(Scenes.ShipMap)]
    public void Only_a_first_visit_opens_close_up_and_every_visit_ends_on_the_whole_map(Scenes map) => Isolated.Run(() =>
    {
        // Both visits share this one run, so the second pass comes, by way of the main menu, to a
        // map that has been seen before.
        using var run = new GameRun(new(), nameof(Scenes.ChooseLocation));
        var play = new Playthrough(run);
        play.Arrive();
        foreach (var (from, firstVisit) in new[] { (Scenes.ChooseLocation, true), (Scenes.MainMenu, false) })
        {
            // The run begins on the location screen, so the first pass has nowhere to travel; the
            // second leaves the map for the main menu.
            if (run.Scene != from)
                Travel(play, from);
            Travel(play, map);
            var (centre, size) = map == Scenes.ShipMap
                ? (ShipMapScene.OverviewCentre, ShipMapScene.OverviewSize)
                : (Vec2.Zero, MapKit.Overview);
            // Read straight after arrival, before any waiting lets the camera move. The margin of
            // one unit keeps a camera that already stands at the overview from passing as a
            // close-up.
            Assert.Equal(firstVisit, Camera.Main.Size < size - 1);

            // The start of this mission marks the end of the camera's move, so size and centre can
            // then be compared with the final overview.
            Assert.True(play.Hand.WaitUntil(() => Eyes.Mission is BeginMapMission));
            Assert.Equal(size, Camera.Main.Size, tolerance: 0.01f);
            Assert.Equal(centre, Camera.Main.Node.Position);
            Assert.True(play.Hand.WaitUntil(
                () => Eyes.FindAll<InteractivePlace>()
                    .Count(place => place.CurrentState == InteractivePlaceStates.CharacterOnPlace) == 3));
        }
    });

    /// <summary>
    /// The masts reach high and the hull wide: seen whole, no part of the ship is drawn under a story button, a decoration
    /// button or the cake button, where it would read as part of it.
    /// </summary>
    [Fact]
    public void No_part_of_the_ship_is_drawn_under_a_button() => Isolated.Run(() => Visit.To(Scenes.ShipMap, 0, play =>
    {
        // By this mission the camera shows the whole map, so the ship is measured at the size at
        // which the child plays.
        Assert.True(play.Hand.WaitUntil(() => Eyes.Mission is BeginMapMission));
        var ui = Eyes.Find<UIMediator>()!;
        // Both cake buttons are brought up by hand so that their areas are tested too, with a
        // second for them to appear before they are measured.
        ui.ShowNextStateButton();
        ui.ShowFinalStateButton();
        play.Hand.Wait(1);
        List<Node> pressed =
        [
            .. Eyes.FindAll<MiniGameButtonProgress>().Select(story => story.Node),
            .. Eyes.FindAll<DecorCustomisationButton>().Select(decoration => decoration.Node),
            ui.UINextStateButton.Node, ui.FinalStateButton.Node,
        ];
        // The boxes are measured while the buttons are still active, since they are switched off
        // before the pictures are taken.
        List<Rect> buttons = [.. pressed.Select(button => Eyes.BoxOf(button)!.Value)];
        var ship = Eyes.Find<Ship>()!.Node;

        // With the buttons hidden in both pictures they cannot cover the ship, and as no time
        // passes between the pictures the ship is the one thing that differs.
        pressed.ForEach(button => button.SetActive(false));
        using var withTheShip = Snapshot.Take();
        ship.SetActive(false);
        using var withoutIt = Snapshot.Take();
        ship.SetActive(true);
        pressed.ForEach(button => button.SetActive(true));

        // An empty box holds no pixels, so without this check a button that was not laid out would
        // pass unnoticed.
        Assert.DoesNotContain(buttons, button => button.IsEmpty);
        // A pixel that changes when the ship goes is one that the ship drew. Inside flips the
        // height, because boxes count from the bottom and pictures from the top: on a screen 600
        // high, y 0 is row 599.
        var under = buttons.SelectMany(Inside).Count(pixel => withTheShip.ColorAt(pixel.X, pixel.Row) != withoutIt.ColorAt(pixel.X, pixel.Row));
        Assert.Equal(0, under);
    }));

    /// <summary>The pixels of a round button, by column and by row from the top.</summary>
    static IEnumerable<(int X, int Row)> Inside(Rect button) =>
        from x in Enumerable.Range((int)button.Left, (int)button.Width)
        from y in Enumerable.Range((int)button.Bottom, (int)button.Height)
        where (new Vec2(x, y) - button.Center).Length <= button.Width / 2
        select (x, Screen.Height - 1 - y);

    [Theory]
    [InlineData(Scenes.MapBeach, InteractActionName.Bar)]
    [InlineData(Scenes.MapForest, InteractActionName.Berries)]
    public void A_child_picked_up_with_something_in_its_hand_lets_go_of_it(Scenes map, InteractActionName action) =>
        Isolated.Run(() => On(map, hand =>
        {
            // Kept from before the press, so that the later checks look at the same child whatever
            // the place holds by then.
            var child = PlaceOf(action).Occupant!.Node;
            // The cast gives both searches a common type, so one helper serves the lemonade of the
            // beach and the berry of the forest.
            Component? Held() => (Component?)child.GetInChildren<Lemonade>() ?? child.GetInChildren<Berry>();
            Assert.True(hand.WaitUntil(() => Held() != null));
            var thing = Held()!.Node;

            Assert.True(hand.Press(child));
            hand.Wait(3);

            // The first check follows the very thing that was held; the second makes sure that no
            // other has come into the hand during the three seconds.
            Assert.False(thing.IsUnder(child));
            Assert.Null(Held());
        }));

    /// <summary>The child picks from beside the bush, so that the bush and the berry being taken stay in sight.</summary>
    [Fact]
    public void The_forest_berry_picker_hides_little_of_the_bush() => Isolated.Run(() => On(Scenes.MapForest, hand =>
    {
        var place = PlaceOf(InteractActionName.Berries);
        var child = place.Occupant!;
        // The bush nearest to the picking place is taken for the one being picked from.
        var bush = Eyes.FindAll<Bush>().MinBy(bush => Vec2.Distance(bush.Node.Position, place.Node.Position))!;
        bool Holding() => child.Node.GetInChildren<Berry>() != null;

        // Looked at as the next berry leaves the bush.
        Assert.True(hand.WaitUntil(() => !Holding(), seconds: 20));
        // Waiting for an empty hand and then for a full one stops at the moment of picking;
        // waiting for a full hand alone could stop anywhere in the hold.
        Assert.True(hand.WaitUntil(Holding, seconds: 20));
        var (hidden, onScreen) = Sight.InSight(bush, child.Person.SkeletonAnimation);

        // At most a third of the bush may be covered by the child, and at least four fifths of it
        // must be on screen.
        Assert.InRange(hidden, 0, 1 / 3f);
        Assert.InRange(onScreen, 0.8f, 1);
    }));

    [Fact]
    public void The_quadcopter_finishes_its_flight_without_a_pilot_who_was_carried_off() =>
        Isolated.Run(() => On(Scenes.MapForest, hand =>
        {
            var (quadcopter, pilot) = (Eyes.Find<ActionQuadcopter>()!, PlaceOf(InteractActionName.Quadcopter).Occupant!);
            // Noted before take-off, the position serves both as the base for the height reached
            // and as the spot to land on.
            var (pad, completions) = (quadcopter.Node.Position, 0);
            pilot.Node.Require<InteractiveQuadcopterAction>().OnActionComplete += () => completions++;
            // Three units above the pad the flight is well under way, so the pilot is taken out in
            // mid-air and not before the start.
            Assert.True(hand.WaitUntil(() => quadcopter.Node.Y > pad.Y + 3));

            Assert.True(hand.Drag(pilot, Eyes.MiddleOf(pilot.Node) + (40, 140)));
            Assert.True(hand.WaitUntil(() => quadcopter.CurrentState == MoveState.Idle));

            // The flight ends without reporting a completed action for the pilot, who has
            // meanwhile gone back to idling.
            Assert.Equal((0, CharacterState.Idle), (completions, pilot.Person.State));
            Assert.InRange(Vec2.Distance(pad, quadcopter.Node.Position), 0, 0.3f);
        }));

    [Fact]
    public void On_a_long_voyage_the_waves_leave_no_gap_the_clouds_keep_their_height_and_the_whale_comes_back() =>
        Isolated.Run(() => On(Scenes.ShipMap, hand =>
        {
            // The voyage lasts 400 ticks of half a second, 200 seconds in all, and the changer
            // would otherwise move an untouched game on to another scene.
            Eyes.Find<AutoChangerScene>()!.StopAutoChanger();
            var (rows, sky, whale) = (Eyes.FindAll<WaveController>(), Eyes.Find<CloudsFlowing>()!, Eyes.Find<Whale>()!);
            // Starting from the current state keeps a dive already under way from being counted as
            // a new one.
            var (dives, last) = (0, whale.State);
            (sky.minCloudSpeed, sky.maxCloudSpeed) = (12, 16);
            for (var tick = 0; tick < 400; tick++)
            {
                hand.Wait(0.5);
                foreach (var row in rows)
                {
                    // Sorted afresh at each tick, because the bands can change places as they
                    // move. The left one must join the right one exactly, and the two together
                    // must span the view from edge to edge.
                    var bands = row.waves.OrderBy(wave => wave.Node.X).ToList();
                    Assert.Equal(bands[0].ConnectPoint.X, bands[1].Node.X, tolerance: 0.01f);
                    Assert.True(bands[0].Node.X <= MapKit.View.Left && bands[1].ConnectPoint.X >= MapKit.View.Right);
                }
                // Clouds are looked up again at each tick, so that ones appearing during the
                // voyage are checked too.
                Assert.All(Eyes.FindAll<Cloud>(), cloud =>
                    Assert.InRange(cloud.cloudInCapsule.LocalPosition.Y, -0.001f, sky.cloudWaveAmplitude + 0.001f));
                // Counts the change into a dive, not the ticks spent in it: dive, dive, other,
                // dive makes two.
                dives += whale.State == WhaleRigState.DriveDown && last != whale.State ? 1 : 0;
                last = whale.State;
            }
            // Over 200 seconds this allows one dive about every nine to ten seconds.
            Assert.InRange(dives, 20, 23);
        }));

    static void Travel(Playthrough play, Scenes to)
    {
        SceneLoader.SwitchToScene(to);
        play.Arrive();
    }

    static void On(Scenes map, Action<Hand> test) => Visit.To(map, settleSeconds: 1, play => test(play.Hand));
}
