/*
 * Checks the racing story from its plain sums up to whole races. The first tests call the star,
 * righting and track calculations directly, without a scene. The others open the level menu or a
 * level and follow what passes between them: the chosen level and car go into the race, and the
 * stars come back through the saved record to open the next level. Tests inside a race first play
 * to the countdown or race mission, since cars, pedals and hints behave differently in each.
 */
using Bunting.Game.Stories.Shared.Racing;
using Bunting.Tools.Players;
using Orvane.Helper;
using Stories.Childrens.Field.CarRacing;
using SaveLoadService = Game.Scripts.Additions.SaveLoadService.SaveLoadService;

namespace Bunting.Tests.Game.Stories.Park;

public sealed class CarRacingTests
{
    /// <summary>
    /// The stars are three times points over goal, rounded with halves to the even number: 5 of 10
    /// gives 1.5 and so 2, 15 of 10 gives 4.5 and so 4, and 1 of 6 gives 0.5 and so 0. Nothing caps
    /// them at three, as 35 of 10 gives 10.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 0)]
    [InlineData(5, 10, 2)]
    [InlineData(15, 10, 4)]
    [InlineData(35, 10, 10)]
    [InlineData(1, 6, 0)]
    [InlineData(3, 6, 2)]
    public void Points_give_stars_three_at_the_goal_and_more_beyond_with_halves_to_the_even(int points, float goal, int stars) =>
        Assert.Equal(stars, Score.StarsFor(points, goal));

    /// <summary>
    /// Angles run from 0 to 360, so 320 is a tilt of 40 the other way and is left alone, while 300
    /// is a tilt of 60 and is pushed with +1. A car flat on its roof, at 180, is treated as tipped
    /// to the positive side and pushed with -1.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(40, 0)]
    [InlineData(320, 0)]
    [InlineData(60, -1)]
    [InlineData(180, -1)]
    [InlineData(300, 1)]
    [InlineData(250, 1)]
    public void A_car_tipped_beyond_about_47_degrees_is_pushed_back_upright_whichever_way_it_tips(float angle, int push) =>
        Assert.Equal(push * 24f, Alignment.TorqueFor(angle, tiltPower: 24));

    [Fact]
    public void Every_track_can_be_climbed_gives_its_stars_before_all_its_points_and_is_numbered_in_order()
    {
        foreach (var (level, index) in RacingLevels.All.Select((level, index) => (level, index)))
        {
            var track = new TrackShape(level.Hills);
            // The scene numbers of the levels must follow one another without a gap, because a
            // level's scene is reckoned from the first one.
            Assert.Equal(Scenes.RacingLevel1 + index, level.Scene);
            // Measured just from the start to the finish, so hills outside the raced stretch may
            // be steeper.
            var steepest = track.SteepestBetween(TrackShape.StartX, level.FinishX);
            Assert.True(steepest < 26, $"level {level.Number} climbs at {steepest} degrees");

            // A parked car's second dent needs a second hit, so three stars never wait for one.
            var sure = level.Obstacles.Length;
            // The goal must lie below the number of obstacles: with 6 of them it may be 1 to 5,
            // which leaves at least one to miss.
            Assert.InRange(level.ThreeStarsScore, 1, sure - 1);
        }
        Assert.Equal(Enumerable.Range(1, 10), RacingLevels.All.Select(level => level.Number));
    }

    [Fact]
    public void A_record_that_names_levels_beyond_the_buttons_opens_them_all_and_levels_without_an_entry_show_no_stars() =>
        Isolated.Run(() =>
        {
            // Forty is far beyond the ten buttons. The entries number levels from 0, so these two
            // belong to the buttons of levels 1 and 2.
            var record = new LevelsData { LastPassedLevel = 40 };
            record.Levels.AddRange([new LevelStars(0, 3), new LevelStars(1, 1)]);
            using var run = Visit.Open(Scenes.RacingLevelMenu, out var play);
            // The open menu was built before this record existed, so the scene is entered again to
            // read it.
            SaveLoadService.SaveData(record);
            SceneLoader.SwitchToScene(Scenes.RacingLevelMenu);
            play.Arrive();
            play.Hand.Wait(1);
            var levels = Eyes.FindAll<LevelButton>().OrderBy(level => level.levelNumber).ToList();
            Assert.Equal(10, levels.Count);
            Assert.All(levels, level => Assert.False(level.IsLocked));
            Assert.Equal([3, 1, 0, 0, 0, 0, 0, 0, 0, 0], levels.Select(level => level.progress.Shown));
            // With every level passed there is no next one to offer, so no button is preselected.
            Assert.DoesNotContain(levels, level => level.IsSelected);
            Assert.Empty(run.Faults);
        });

    [Fact]
    public void The_stars_of_a_race_reach_the_menu_and_open_the_next_level_and_the_hint_stops_under_the_panel() =>
        Isolated.Run(() =>
        {
            using var run = Visit.Open(Scenes.RacingLevelMenu, out var play, settleSeconds: 1);
            // Sorted by number, because the checks go by position and the order in which Eyes
            // finds the buttons is not relied upon.
            var first = Eyes.FindAll<LevelButton>().OrderBy(level => level.levelNumber).ToList();
            // With no record, just the first level is open, and it is the one that the start
            // button will race.
            Assert.Equal([false, true, true], first.Take(3).Select(level => level.IsLocked));
            Assert.True(first[0].IsSelected);
            Assert.True(play.Hand.Tap(Eyes.Find<StartLevelButton>()));
            Assert.True(play.Hand.WaitUntil(() => SceneLoader.GetCurrentScene() == Scenes.RacingLevel1));

            var finish = play.PlayTo<MissionFinish>();
            // Read while the finish mission is at hand, since playing on leaves the race scene.
            var stars = finish.Stars;
            // Long enough without a touch for an idle hint to show itself, if it were still at
            // work under the finish panel.
            play.Hand.Wait(12);
            Assert.Null(FingerHelper.Tutorial);
            play.PlayScene();

            Assert.Equal(Scenes.RacingLevelMenu, SceneLoader.GetCurrentScene());
            play.Hand.Wait(1);
            var after = Eyes.FindAll<LevelButton>().OrderBy(level => level.levelNumber).ToList();
            // A race can earn more than three stars but the menu shows three at most: 5 earned are
            // shown as 3, and 2 as 2.
            Assert.Equal(Math.Min(stars, 3), after[0].progress.Shown);
            // Passing level 1 opens level 2 and no more; level 3 stays locked.
            Assert.Equal([false, false, true], after.Take(3).Select(level => level.IsLocked));
            Assert.True(after[1].IsSelected);
            Assert.Empty(run.Faults);
        });

    [Fact]
    public void Only_the_car_picked_last_shows_golden_and_grown_and_it_is_the_one_that_races() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.RacingLevelMenu, out var play, settleSeconds: 1);
        var cards = Eyes.FindAll<CarButton>();
        // One letter for each card in the order found, G for golden, so a single string shows both
        // how many are golden and which.
        string Looks() => string.Concat(cards.Select(card => Eyes.PictureOf(card.Node) == "ui/card_selected" ? "G" : "."));
        Assert.Equal("G.........", Looks());

        var bus = cards.Find(card => card.Name == TruckName.Bus)!;
        Assert.True(play.Hand.Tap(bus));
        play.Hand.Wait(0.5);
        Assert.Equal(1, Looks().Count(look => look == 'G'));
        Assert.Equal('G', Looks()[cards.IndexOf(bus)]);
        // The first card was the chosen one until now, so this also fails if it did not shrink
        // back.
        Assert.True(bus.Node.LocalScale.X > cards[0].Node.LocalScale.X);

        Assert.True(play.Hand.Tap(Eyes.Find<StartLevelButton>()));
        Assert.True(play.Hand.WaitUntil(() => SceneLoader.GetCurrentScene() == Scenes.RacingLevel1));
        play.PlayTo<MissionCountdown>();
        // Asked of the car that the player steers, in another scene, which shows that the choice
        // outlives the menu.
        Assert.Equal(TruckName.Bus, Eyes.Find<PlayerInput>()!.Node.Require<Vehicle2D>().TruckName);
        Assert.Empty(run.Faults);
    });

    [Fact]
    public void At_the_countdown_each_child_is_whole_on_screen_clear_of_every_car_and_child_and_the_numerals_cover_none() =>
        Isolated.Run(() =>
        {
            using var run = Visit.Open(Scenes.RacingLevel6, out var play);
            play.PlayTo<MissionCountdown>();
            play.Hand.Wait(2);
            // The pictures of the children and of the cars, not the dust that the cars may raise.
            static Rect Picture(Node node) => node.GetAllInChildren<Renderer>().Where(picture => picture is not ParticleEmitter)
                .Select(picture => Eyes.PictureBoxOf(picture.Node)).OfType<Rect>().Aggregate((all, box) => all.Union(box));

            // A figure's box holds a little empty picture round the ears, tail and hands.
            var kids = Eyes.FindAll<Character>().Where(kid => kid.Node.IsActive).Select(kid => Picture(kid.Node).Inflated(-10))
                .ToList();
            var cars = Eyes.FindAll<Vehicle2D>().Select(car => Picture(car.Node)).ToList();
            var numeral = Eyes.BoxOf(Eyes.Find<DrawnNumeral>()!.picture.Node)!.Value;
            // Fails first if anyone is missing, as the checks below would pass for a child or car
            // that was never found.
            Assert.Equal((4, 4), (kids.Count, cars.Count));
            // Boxes are in screen pixels; with both its corners inside this rectangle a racer is
            // whole on screen.
            var onScreen = new Rect(0, 0, 1280, 720);
            Assert.All(kids.Concat(cars), racer => Assert.True(onScreen.Contains(racer.Min) && onScreen.Contains(racer.Max), $"{racer}"));
            foreach (var (kid, index) in kids.Select((kid, index) => (kid, index)))
            {
                Assert.False(cars.Any(car => car.Overlaps(kid)), $"a child at {kid} stands over a car: {string.Join(", ", cars)}");
                // Skipping those already compared tests each pair once: child 0 against 1, 2 and
                // 3, then child 1 against 2 and 3.
                Assert.False(kids.Skip(index + 1).Any(other => other.Overlaps(kid)), $"a child at {kid} stands over another");
                Assert.False(numeral.Overlaps(kid) && onScreen.Overlaps(kid), $"the numeral covers a child at {kid}");
            }
            Assert.DoesNotContain(cars, car => numeral.Overlaps(car));
        });

    [Fact]
    public void Obstacles_burst_once_when_armed_and_hit_fast_and_parked_cars_dent_hard_then_wreck_firmly() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.RacingLevel3, out var play);
        play.Hand.Wait(0.5);
        var car = Eyes.Find<PlayerInput>()!.Node.Require<Collider>();
        var score = Eyes.Find<Score>()!;
        var balloon = Eyes.Find<DestroyableObstacle>()!;
        // Hands the target a made-up contact with the player's car, so the speed is exact and does
        // not hang on how the car happens to drive.
        void Hit(Component target, float speed) =>
            ((ICollisionEnter)target).OnCollisionEnter(new Collision(car, target.Node.Position, Vec2.Up, (speed, 0)));

        // Cars that start against an obstacle settle onto it for the first seconds without bursting it.
        Hit(balloon, 9);
        play.Hand.Wait(1);
        Assert.True(balloon.Node.IsActive);
        // Brings the time since the scene opened to about five seconds, by which the balloon must
        // be armed.
        play.Hand.Wait(3.5);
        // Armed by now, but 0.9 is too slow to burst it.
        Hit(balloon, 0.9f);
        play.Hand.Wait(1);
        Assert.True(balloon.Node.IsActive);
        // The first of these hits bursts the balloon, and the second, though faster, comes before
        // it has vanished and must not score again.
        Hit(balloon, 1.5f);
        Hit(balloon, 5);
        play.Hand.Wait(1);
        Assert.False(balloon.Node.IsActive);
        Assert.Equal(1, score.Points);

        var parked = Eyes.Find<CrashCar>()!;
        var stages = new List<int>();
        // Traced by stage: 3 is too slow for a dent, 4.5 dents, 1.5 is too slow to wreck, 2.5
        // wrecks, and 9 finds nothing left to break. The wreck thus needs less speed than the
        // dent, and the two new stages lift the score from 1 to 3.
        foreach (var speed in (float[])[3, 4.5f, 1.5f, 2.5f, 9])
        {
            Hit(parked, speed);
            stages.Add(parked.Stage);
        }
        Assert.Equal([0, 1, 1, 2, 2], stages);
        Assert.Equal(3, score.Points);
    });

    [Fact]
    public void The_idle_hint_stays_on_the_forward_pedal_while_the_camera_moves_on() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.RacingLevel2, out var play);
        play.PlayTo<MissionRace>();
        var idleness = Eyes.Find<TouchActivity>()!;
        // Shortens the idle time so that the hint comes within the two seconds waited.
        idleness.timeForNonActivity = 1;
        Assert.True(play.Hand.WaitUntil(() => FingerHelper.Tutorial != null, seconds: 2));

        // Shown once, and then the car rolls away with the camera behind it, as it does on a downhill.
        idleness.timeForNonActivity = 1000;
        // Drives the car directly, without a touch on the pedal, so the hint is left standing
        // while the view moves.
        Eyes.Find<PlayerInput>()!.Gas(MoveDirection.Forward);
        play.Hand.Wait(3);

        var pedal = Eyes.Find<ButtonCarController>(pedal => pedal.direction == MoveDirection.Forward)!;
        var finger = FingerHelper.Tutorial!.GetFinger.Node;
        // The finger is placed in the world and the pedal on the screen, so the finger is
        // converted first. One that stayed behind in the world would drift far beyond 120 pixels.
        Assert.InRange(Vec2.Distance(Eyes.OnScreen(finger.Position), Eyes.MiddleOf(pedal.Node)), 0, 120);
    });

    /// <summary>
    /// Held, the car must cover 3 to 40 units in the first two seconds of the race; let go, it may
    /// settle by 0.3 either way but not drive.
    /// </summary>
    [Theory]
    [InlineData(true, 3, 40)]
    [InlineData(false, -0.3, 0.3)]
    public void A_pedal_held_through_the_countdown_drives_at_the_start_and_one_let_go_leaves_the_car_standing(
        bool held, float leastGone, float mostGone) => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.RacingLevel1, out var play);
        play.PlayTo<MissionCountdown>();
        var car = Eyes.Find<PlayerInput>()!.Node;
        var pedal = Eyes.Find<ButtonCarController>(pedal => pedal.direction == MoveDirection.Forward)!;
        Assert.True(play.Hand.Press(pedal));
        if (!held)
            play.Hand.Release();

        // Taken before the race begins, so any creeping during the rest of the countdown counts as
        // well.
        var start = car.X;
        Assert.True(play.Hand.WaitUntil(() => Eyes.Mission is MissionRace, seconds: 5));
        play.Hand.Wait(2);
        Assert.InRange(car.X - start, leastGone, mostGone);
        play.Hand.Release();
    });
}
