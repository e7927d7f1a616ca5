/*
 * Checks the sea turtle scene partly by sums on its settings and partly by play. The first test
 * works out from the speeds where a gull and its turtle will be, without letting the scene run.
 * Most others play up to a mission, then change something in the live scene, such as the
 * tutorial's trigger, the hint delay or the score, and wait with a time limit for what follows.
 * RidesOn is their shared test for the hint hand being on a given gull.
 */
using Bunting.Tools.Players;
using Game.Stories.Childrens.Beach.SeaTurtles;
using Game.Stories.Childrens.Beach.SeaTurtles.Missions;
using Game.Stories.Childrens.Beach.SeaTurtles.Seagulls;
using Game.Stories.Childrens.Beach.SeaTurtles.Tutorial;
using Game.Stories.Childrens.Beach.SeaTurtles.UI;
using Game.Stories.Childrens.Beach.SeaTurtles.Waves;
using Orvane.Helper;

namespace Bunting.Tests.Game.Stories.BeachForest;

public sealed class SeaTurtlesTests
{
    /// <summary>
    /// Turns the gull's MoveSpeed, a distance per step, into one per second. The turtle's MoveSpeed
    /// is multiplied by seconds as it is.
    /// </summary>
    const float StepsPerSecond = 50;

    static TurtlesSpawner Turtles => Eyes.Find<TurtlesSpawner>()!;
    static SeagullsSpawner Gulls => Eyes.Find<SeagullsSpawner>()!;
    static TurtlesCounter Counter => Eyes.Find<TurtlesCounter>()!;

    [Fact]
    public void Every_way_ends_in_a_wave_and_the_first_gull_stops_on_its_line_while_its_turtle_is_on_the_sand() =>
        Isolated.Run(() =>
        {
            using var run = Visit.Open(Scenes.SeaTurtles, out _);
            var sensors = Eyes.FindAll<TurtlesSensor>();
            var ways = Eyes.Find<TurtlePathsHolder>()!.entities;
            Assert.All(ways, way => Assert.Contains(sensors, sensor => sensor.Reaches(way.GetPointAt(1))));

            // A gull that steps further than twice its reach jumps over its target and circles it for ever.
            var gull = Gulls.seagullPrefab.Movement;
            // With a reach of 0.1, steps of up to 0.2 pass: however the steps fall, one of them
            // lands within reach.
            Assert.True(gull.MinDistanceToTarget >= gull.MoveSpeed / 2, $"{gull.MinDistanceToTarget} for steps of {gull.MoveSpeed}");

            // The gull flies at the turtle as it crawls: where the turtle is when the gull gets to the stop, the stop must
            // lie on the line between them, and the turtle must not have reached the water yet.
            var tutorial = Eyes.Find<FirstBirdTutorial>()!;
            var from = Gulls.spawnPosition.Position;
            var pace = gull.MoveSpeed * StepsPerSecond;
            var seconds = Vec2.Distance(from, tutorial.trigger.Position) / pace;
            var crawled = Turtles.turtlePrefab.MoveSpeed * seconds;
            // A share of the way, since GetPointAt takes 1 as its end: the turtle must have left
            // the nest but still be short of the water.
            Assert.InRange(crawled, 0.1f, 0.8f);
            var turtleThen = ways[0].GetPointAt(crawled);
            // Goes along the gull's line as far as the stop is from the spawn, and measures the
            // gap to the stop. From (0, 0) with the stop at (3, 4) and the turtle at (10, 0), that
            // point is (5, 0) and the gap about 4.5.
            var across = Vec2.Distance(tutorial.trigger.Position, from + (turtleThen - from).Normalized *
                Vec2.Distance(from, tutorial.trigger.Position));
            Assert.True(across < tutorial.triggerRadius / 2, $"the stop is {across} off the gull's line");
        });

    [Fact]
    public void A_first_gull_that_gets_past_its_stop_untapped_sends_the_pair_again_and_a_tap_on_it_ends_the_round() =>
        Isolated.Run(() =>
        {
            using var run = Visit.Open(Scenes.SeaTurtles, out var play);
            play.PlayTo<TutorialMission>();
            var tutorial = Eyes.Find<FirstBirdTutorial>()!;
            var stop = tutorial.trigger.Position;
            // Put far out of the gull's way, so that the first one flies past without stopping.
            tutorial.trigger.Position = (100, 100);
            // Kept, because tutorial.Seagull gives another gull once the pair is sent again.
            var first = tutorial.Seagull!;
            Assert.True(play.Hand.WaitUntil(() => !first.Node.IsActive, seconds: 30), "the first gull never went back");
            Assert.Equal(0, Counter.CurrentScore);

            // Put back before the second gull comes, which has to stop at it.
            tutorial.trigger.Position = stop;
            Assert.True(play.Hand.WaitUntil(() => tutorial.Seagull is { IsAttacking: true }, seconds: 2), "no second gull came");
            var again = tutorial.Seagull!;
            Assert.True(play.Hand.WaitUntil(() => RidesOn(again), seconds: 10), "the second gull never stopped under the hand");
            var hovering = again.Node.Position;
            play.Hand.Wait(1);
            Assert.Equal(hovering, again.Node.Position);
            Assert.True(play.Hand.Tap(again));
            Assert.True(play.Hand.WaitUntil(() => Eyes.Mission is DefenceTurtlesMission, seconds: 2));
        });

    [Fact]
    public void The_hint_hand_goes_with_a_gull_that_reaches_its_turtle_and_does_not_come_back_on_it() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.SeaTurtles, out var play);
        play.PlayTo<DefenceTurtlesMission>();
        var helper = Eyes.Find<Helper>()!;
        // With no delay the hint comes as soon as a gull can have it.
        helper.fingerDelay = 0;
        Seagull? Hinted() => Eyes.FindAll<Seagull>().Find(gull => gull.IsAttacking && RidesOn(gull));
        Assert.True(play.Hand.WaitUntil(() => Hinted() != null, seconds: 10), "no hand on an attacking gull");
        var hinted = Hinted()!;
        // Keeps the helper from giving a new hint, so that a hand found on this gull later could
        // only be the old one.
        helper.fingerDelay = float.MaxValue;

        Assert.True(play.Hand.WaitUntil(() => !hinted.IsAttacking, seconds: 20));
        Assert.False(RidesOn(hinted), "the hand stays on the gull that reached its turtle");
        Assert.True(play.Hand.WaitUntil(() => !hinted.Node.IsActive, seconds: 20));
        Assert.False(RidesOn(hinted), "the hand goes back to the pool with its gull");
    });

    [Fact]
    public void A_turtle_caught_or_taken_by_the_sea_is_no_gull_s_target_and_costs_three_once() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.SeaTurtles, out var play);
        play.PlayTo<DefenceTurtlesMission>();
        Assert.True(play.Hand.WaitUntil(() => Turtles.InWayTurtles.Count > 0));
        // High enough to tell one loss from two: 6 goes to 3 for one and to 0 for both.
        Counter.CurrentScore = 6;
        var caught = Turtles.InWayTurtles[^1];

        caught.BackToFinish();
        // The second call must cost nothing, as the turtle is already on its way back.
        caught.BackToFinish();
        var late = Gulls.SpawnSeagull(caught);
        play.Hand.Wait(0.1);

        Assert.Equal(3, Counter.CurrentScore);
        Assert.DoesNotContain(caught, Turtles.InWayTurtles);
        Assert.False(late.IsAttacking, "a gull still flies at a turtle that is on its way back to the nest");

        Assert.True(play.Hand.WaitUntil(() => Turtles.Hatched.Any(turtle => turtle.IsAtSea), seconds: 30));
        var atSea = Turtles.Hatched.First(turtle => turtle.IsAtSea);
        // Read only now, because the score may have changed during the wait.
        var score = Counter.CurrentScore;
        Assert.DoesNotContain(atSea, Turtles.InWayTurtles);
        Assert.False(atSea.BackToFinish());
        Assert.Equal(score, Counter.CurrentScore);
    });

    [Fact]
    public void A_turtle_comes_out_of_the_nest_small_and_is_full_size_by_the_end_of_its_hatching() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.SeaTurtles, out var play);
        Turtles.Spawn();
        // The newest turtle is the last in the list.
        var turtle = Turtles.InWayTurtles[^1];
        Assert.InRange(turtle.Node.LocalScale.X, 0, 0.5f);
        play.Hand.Wait(turtle.hatchTime + 0.1);
        Assert.Equal(Vec2.One, turtle.Node.LocalScale);
    });

    [Fact]
    public void The_story_pays_its_share_once() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.SeaTurtles, out var play);
        play.PlayScene();
        Shares.AssertPaidOnce(Scenes.SeaTurtles);
    });

    /// <summary>
    /// False when there is no finger yet, when it is inactive, or when it hangs under some other
    /// node.
    /// </summary>
    static bool RidesOn(Seagull gull) =>
        FingerHelper.Tutorial?.GetFinger.OrNull() is { } hand && hand.Node.IsActive && hand.Node.IsUnder(gull.Node);
}
