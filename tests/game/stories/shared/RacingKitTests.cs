/*
 * Checks the parts a hill race is built from: the ground's shape, the finish line and the progress
 * towards it, the pacing of the bots, the stored stars, the star flying from a smash, the faces on
 * the bar and the spoken start. Most tests set up bare nodes in a TestWorld, place them by hand
 * and step the world themselves, so positions and frames are exactly those written in the test.
 * The race tests share the Racer, Body and Wheel helpers, and a TestRacer that writes down its
 * orders instead of moving.
 */
using Bunting.Game.Stories.Shared.Racing;
using Stories.Childrens.Field.CarRacing;
using static Bunting.Tests.Game.Metagame.SavedGame;

namespace Bunting.Tests.Game.Stories.Shared;

public sealed class RacingKitTests
{
    /// <summary>
    /// Points in rising x, as (x, height). The last one, at 30, is where the finish is expected.
    /// </summary>
    static readonly Vec2[] Hills = [(6, 0), (14, 1.2), (20, 0.4), (30, 0)];

    /// <summary>
    /// The first and last rows lie outside the course, 30 before the start and 36 past the end at
    /// 44, and both read the bank's 5.2. The rows between are the start, the four hill points and
    /// the end.
    /// </summary>
    [Theory]
    [InlineData(TrackShape.StartX - 30, 5.2f)]
    [InlineData(TrackShape.StartX, 0)]
    [InlineData(6, 0)]
    [InlineData(14, 1.2f)]
    [InlineData(20, 0.4f)]
    [InlineData(30, 0)]
    [InlineData(44, 0)]
    [InlineData(80, 5.2f)]
    public void The_ground_runs_flat_from_the_start_through_every_hill_to_the_finish_between_two_high_banks(float x, float height)
    {
        var track = new TrackShape(Hills);
        Assert.Equal(height, track.HeightAt(x), 0.01);
        // The finish stands at the last hill point, and the ground runs 14 on beyond it.
        Assert.Equal((30, 44), (track.FinishX, track.EndX));
        // Each point is paired with the next one. Strictly growing x leaves a single height for
        // each x.
        Assert.True(track.Points.Zip(track.Points.Skip(1)).All(pair => pair.Second.X > pair.First.X));
    }

    [Fact]
    public void The_finish_line_tells_of_every_racer_once_with_its_place_and_the_progress_runs_from_start_to_finish()
    {
        using var world = new TestWorld();
        var line = new Node("Finish line") { Position = (30, 0) }.Add(new FinishLineCollisionDetector());
        // Start and finish are 40 apart, so progress is (x + 10) / 40: the child at 20 gives 0.75
        // and the bot at 28 gives 0.95.
        var field = new Node("Field").Add(new RacingField
        {
            startPosition = new Node("Start") { Position = (-10, 0) },
            finishPosition = line.Node,
            finishLine = line,
        });
        var (bot, child) = (Racer("Bot", (28, 0)), Racer("Child", (20, 0)));
        var told = new List<(Racer, int)>();
        line.RacerFinished += (racer, place) => told.Add((racer, place));
        world.Step();

        // Four behind the start would come to -0.1, and progress is held at 0. The node beyond the
        // finish is held at 1 in the same way.
        var behind = new Node("Behind") { Position = (-14, 0) };
        Assert.Equal([0, 0.75f, 0.95f], [field.GetRaceProgress(behind), field.GetRaceProgress(child.Node), field.GetRaceProgress(bot.Node)]);
        // The bot's wheel arrives first and takes place 1, so its body, coming twice later, must
        // not count again. The balloon belongs to no racer and must not use up a place, or the
        // child would come third.
        Collider[] crossing = [Wheel(bot), Body(bot), new Node("Balloon").Add(new BoxCollider()), Wheel(child), Body(bot), Body(child)];
        // The trigger is called directly, which fixes the order of crossing without any physics.
        foreach (var collider in crossing)
            ((ITriggerEnter)line).OnTriggerEnter(collider);

        Assert.Equal([(bot, 1), (child, 2)], told);
        Assert.Equal((1, 2), (line.PlaceOf(bot), line.PlaceOf(child)));
        Assert.Equal(1, field.GetRaceProgress(new Node("Beyond") { Position = (40, 0) }));
    }

    [Fact]
    public void A_bot_rides_ahead_by_its_distance_waits_there_for_a_standing_player_and_rides_on_when_it_comes_near()
    {
        using var world = new TestWorld();
        var (child, bot, next) = (Racer("Child", (0, 0)), Racer("Bot", (0, 0)), Racer("Next bot", (-30, 0)));
        var racers = new Node("Racers").Add(new Racers());
        // The first bot keeps compareDistance ahead, 3, and the next one stagger more, 3 + 2.5 =
        // 5.5.
        racers.Enter(child, [bot, next], new BotData { compareDistance = 3, stagger = 2.5f });
        world.Step();
        Assert.Empty(bot.Calls);

        // The bots keep strung out, each farther ahead than the one before.
        Assert.Equal([3, 5.5f], racers.Bots.Select(racer => racer.Node.Require<BotController>().Distance));

        racers.StartRace();
        var seen = new List<string>();
        // The bot's lead in turn is 2, 3.2, 6, 3.5, 2.5 and 2. It drives while the lead is under 3
        // and holds above that, so a child moving up to 2.5 is not yet enough and one at 3.5 is.
        foreach (var (botX, childX) in ((float, float)[])[(2, 0), (3.2f, 0), (6, 0), (6, 2.5f), (6, 3.5f), (8, 6)])
        {
            (bot.Node.X, child.Node.X) = (botX, childX);
            world.Step();
            // Only the latest order is read, so it does not matter how many orders a step gives.
            seen.Add(bot.Calls[^1]);
        }
        // The bot is moved and a frame passes after the stop, so an order still being given would
        // follow "off" in its list.
        racers.StopRace();
        bot.Node.X = 20;
        world.Step();

        Assert.Equal(["on", "drive"], bot.Calls.Take(2));
        Assert.Equal(["drive", "hold", "hold", "hold", "drive", "drive"], seen);
        Assert.Equal("off", bot.Calls[^1]);
        // The child's racer is switched on and off with the race, but never told to drive or hold.
        Assert.Equal(["on", "off"], child.Calls);
    }

    [Fact]
    public void A_level_keeps_its_best_stars_and_a_level_saved_beyond_the_list_leaves_the_ones_between_without_stars() =>
        Isolated.Run(() =>
        {
            using var run = Visit.Open(Scenes.RacingLevelMenu, out _);
            // Level 0 gets 2, then 1, which must not lower it, then 3, which raises it. Saving
            // level 3 has to fill in levels 1 and 2 with no stars.
            var stars = RacingLevels.Stars;
            stars.Save(0, 2);
            stars.Save(0, 1);
            stars.Save(3, 5);
            stars.Save(0, 3);

            // Loaded through a new RaceStars, not the one that saved. LastPassedLevel is 4 after
            // index 3, and the later save of level 0 does not bring it down.
            var saved = (LevelsData)new RaceStars<LevelsData>().Load();
            Assert.Equal(4, saved.LastPassedLevel);
            Assert.Equal([(0, 3), (1, 0), (2, 0), (3, 5)], saved.Levels.Select(level => (level.ID, level.Stars)));
        });

    /// <summary>
    /// The body's collider sits on the racer's own node and the wheel's on a child, so one racer
    /// can touch the line with either.
    /// </summary>
    static TestRacer Racer(string name, Vec2 at)
    {
        var racer = new Node(name) { Position = at }.Add(new TestRacer());
        racer.Node.Add(new BoxCollider());
        racer.Node.AddChild("Wheel").Add(new CircleCollider());
        return racer;
    }

    static Collider Body(Racer racer) => racer.Node.Require<Collider>();

    /// <summary>
    /// Works only for a racer made by Racer, which adds the child of this name.
    /// </summary>
    static Collider Wheel(Racer racer) => racer.Node.Find("Wheel")!.Require<Collider>();

    sealed class TestRacer : Racer
    {
        public List<string> Calls { get; } = [];

        public override void SwitchOn() => Calls.Add("on");

        public override void SwitchOff() => Calls.Add("off");

        public override void Drive() => Calls.Add("drive");

        public override void Hold() => Calls.Add("hold");
    }

    [Fact]
    public void A_smash_sends_a_star_from_where_it_was_seen_to_the_bar_on_a_course_the_moving_camera_does_not_bend()
    {
        using var world = new TestWorld();
        var (markers, camera) = Show(stage => (stage.ScoreMarkers(stage.Canvas.AddProgressBar()), stage.Camera));
        var smash = new Node("Balloon") { Position = (3, -2) };
        // Both ends are taken as screen points before the camera moves, since the course is to be
        // straight on the screen and not in the world.
        var (from, to) = (camera.WorldToScreen(smash.Position), camera.WorldToScreen(markers.effectTarget.Position));

        markers.ShowEffect(smash);
        // Single also fails if the smash has woken more than one star.
        var star = SceneDirector.FindAll<ScorePoint>().Single(point => point.Node.IsActive).Node;
        Assert.Equal(from, camera.WorldToScreen(star.Position), Near);
        // The camera goes 3 units sideways in 30 frames, which would drag along a star that kept
        // to a world course.
        for (var frame = 0; frame < 30; frame++, world.Step())
            camera.Node.X += 0.1f;
        Assert.Equal(Vec2.Lerp(from, to, 0.5f), camera.WorldToScreen(star.Position), Near);
        world.Run(0.55f);

        Assert.Equal(to, camera.WorldToScreen(star.Position), Near);
    }

    /// <summary>
    /// Results keep the order of the input. For 100, 150, 160 the middle is 136.67 and the faces
    /// stand 60 apart round it; for 0, 0 the middle gives -30 and 30, which is shifted into the bar
    /// as 0 and 60.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 10, 100, 200 }, new float[] { 10, 100, 200 })]
    [InlineData(new float[] { 0, 0, 0, 0 }, new float[] { 0, 60, 120, 180 })]
    [InlineData(new float[] { 210, 200 }, new float[] { 235, 175 })]
    [InlineData(new float[] { 400, 390 }, new float[] { 400, 340 })]
    [InlineData(new float[] { 100, 150, 160 }, new float[] { 76.67f, 136.67f, 196.67f })]
    [InlineData(new float[] { 0, 0, 300, 330 }, new float[] { 0, 60, 285, 345 })]
    public void Faces_on_a_bar_that_would_come_closer_than_the_gap_spread_round_their_middle_within_the_bar(float[] places, float[] spread)
    {
        var laid = FacesOnBar.Spread(places, gap: 60, start: 0, end: 400);
        Assert.Equal(spread, laid, (a, b) => MathF.Abs(a - b) < 0.01f);
    }

    [Fact]
    public void The_start_calls_follow_one_another_in_either_order_and_each_switch_on_draws_the_countdown_calls_afresh() =>
        Isolated.Run(() =>
    {
        using var world = BlankScenes.AtHome();
        string[] countdownCalls = [StartRaceVoices.GetReady, StartRaceVoices.Steady, StartRaceVoices.Two, StartRaceVoices.One, StartRaceVoices.Go];
        var (voices, countdown) = Show(stage => (stage.Add(new StartRaceVoices()), stage.Canvas.AddCountdown()));
        List<(string Clip, float Length, int Frame)> heard = [];
        // The frame is kept with the length so that an overlap of two calls can be worked out
        // afterwards.
        AudioSource.ClipStarted += clip => heard.Add((clip.Name, clip.Length, Clock.Frame));
        HashSet<string> orders = [], variants = [];

        // The calls are drawn by chance, so twelve rounds are played to meet both orders and both
        // countdowns.
        for (var round = 0; round < 12; round++)
        {
            heard.Clear();
            // Switching off and on is what makes the voices draw again.
            voices.Node.SetActive(false);
            voices.Node.SetActive(true);
            var called = 0;
            voices.PlayFinalPhrases(() => called++);
            world.RunUntil(() => called > 0);
            // A second more, in which a callback made twice would show.
            world.Run(1);
            Assert.Equal(1, called);
            Assert.True(voices.StartPlayPhrasesIsComplete);

            // The second call waits for the first to end.
            var (first, second) = (heard[0], heard[1]);
            // The first clip's length is turned into frames, with one frame of leeway.
            Assert.True(second.Frame - first.Frame >= first.Length * Clock.FramesPerSecond - 1, $"{first} and {second} overlap");
            orders.Add($"{first.Clip} {second.Clip}");

            heard.Clear();
            countdown.StartCounting();
            world.Run(countdown.CountdownToStart + 1);
            // Other sounds of the countdown are left out; only the spoken calls make up a variant.
            variants.Add(string.Join(' ', heard.Select(call => call.Clip).Where(countdownCalls.Contains)));
        }

        Assert.Equal(
            [$"{StartRaceVoices.LetsRace} {StartRaceVoices.WhoIsFastest}", $"{StartRaceVoices.WhoIsFastest} {StartRaceVoices.LetsRace}"],
            orders.Order());
        // The set must hold exactly these two, so a mixture such as "get ready" followed by "one"
        // fails too.
        Assert.Equal(
            [$"{StartRaceVoices.Two} {StartRaceVoices.One} {StartRaceVoices.Go}", $"{StartRaceVoices.GetReady} {StartRaceVoices.Steady}"],
            variants.Order(StringComparer.Ordinal));
    });

    /// <summary>
    /// Screen points less than 2 apart count as the same.
    /// </summary>
    static readonly IEqualityComparer<Vec2> Near = EqualityComparer<Vec2>.Create((a, b) => (a - b).Length < 2);
}
