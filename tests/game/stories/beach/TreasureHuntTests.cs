/*
 * Plays the beach and jungle treasure trails and checks how items are planned and counted, how
 * records and the shared payout are kept, and how chests and the runner behave. Apart from the
 * plan test, which builds an ItemPlan directly, the tests open a trail, act through a simulated
 * hand or by setting component state, then wait for a condition before asserting. The runner,
 * controls and chest manager are looked up in the scene at each use. ReachChests needs an open
 * trail, and any change to keys or chest contents is made before it is called.
 */
using Bunting.Tools.Players;
using Bunting.Tools.Runs;
using Game.Scripts.Game.Stories.Childrens.Beach.TreasureHunt;
using Game.Scripts.Game.Stories.Childrens.Beach.TreasureHunt.Obstacle;
using static Game.Scripts.Game.Stories.Childrens.Beach.TreasureHunt.Obstacle.Item;
using static Game.Scripts.Game.Stories.Childrens.Beach.TreasureHunt.RunningCharacter;

namespace Bunting.Tests.Game.Stories.BeachForest;

public sealed class TreasureHuntTests
{
    /// <summary>
    /// The lookup is repeated at each read, so after SkipTo the hammering test gets the runner of
    /// the scene now open and not one held from the scene before.
    /// </summary>
    static RunningCharacter Runner => Eyes.Find<RunningCharacter>()!;
    static GameSettings Controls => Eyes.Find<GameSettings>()!;
    static ChestManager Treasure => Eyes.Find<ChestManager>()!;

    [Fact]
    public void The_plan_uses_all_three_slots_spares_the_first_two_patterns_and_serves_keys_first() => Isolated.Run(() =>
    {
        using var run = new GameRun(new(), nameof(Scenes.TreasureHuntMenu));
        (int Patterns, int Keys, int Coins, int KeysPlaced, int CoinsPlaced)[] cases =
            [(13, 7, 24, 7, 24), (4, 2, 9, 2, 4), (4, 9, 3, 6, 0), (2, 5, 5, 0, 0)];
        // Rows 0 and 1 stay free and each later row has three slots. For (4, 2, 9) rows 2 and 3
        // give 6 slots: both keys go in first and only 4 of the 9 coins fit. For (4, 9, 3) keys
        // take all 6 slots and no coin is placed.
        foreach (var (patterns, keys, coins, keysPlaced, coinsPlaced) in cases)
        {
            var plan = new ItemPlan(patterns, keys, coins);
            // With 2 patterns the range is empty and the plan is never indexed, so the last case
            // expects nothing placed.
            var placed = Enumerable.Range(2, patterns - 2).SelectMany(row => plan[row]).ToList();
            Assert.Equal(keysPlaced, placed.Count(kind => kind == ItemType.Key));
            Assert.Equal(coinsPlaced, placed.Count(kind => kind == ItemType.Coin));
        }
    });

    [Fact]
    public void The_trails_keep_a_record_each_and_pay_one_share_between_them() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.TreasureHuntBeach, out var play);
        var results = new List<int>();
        ChestManager.OnOpenChestCompleted += results.Add;
        // No result can reach 999, as the range asserted below stops at 300, so the jungle visit
        // must leave this record as it is.
        Prefs.SetInt("TreasureHuntJungle record", 999);

        // The first pass plays the beach and the second the jungle; the skip at the end of the
        // second only reopens the jungle.
        for (var visit = 0; visit < 2; visit++)
        {
            play.PlayScene();
            // Both passes ask about the jungle's share, even after the beach was played, because
            // the two trails pay under that one scene. Still once after the second pass means the
            // jungle added nothing.
            Shares.AssertPaidOnce(Scenes.TreasureHuntJungle);
            play.SkipTo(Scenes.TreasureHuntJungle);
        }

        Assert.Equal(2, results.Count);
        Assert.All(results, coins => Assert.InRange(coins, 25, 5 * 60));
        // The first result belongs to the beach. The default of 0 makes a beach record that was
        // never written fail, since each result is at least 25.
        Assert.Equal(
            (results[0], 999),
            (Prefs.GetInt("TreasureHuntBeach record", 0), Prefs.GetInt("TreasureHuntJungle record", 0)));
    });

    [Fact]
    public void A_child_who_never_steers_counts_each_item_once_and_has_a_key_at_the_end() => Isolated.Run(() =>
    {
        using var run = OnTheTrail(Scenes.TreasureHuntJungle, out var hand);
        Assert.True(hand.WaitUntil(() => Runner.HasFinished, seconds: 150));

        var items = Eyes.Find<ItemManager>()!;
        var laidOut = Eyes.FindAll<Item>();
        Assert.Equal(items.maxSpawnKey + items.maxSpawnCoin + 1, laidOut.Count);
        // A collected item is known by its scale of zero. Comparing their number with the two
        // counters shows up an item counted twice or not at all.
        Assert.Equal(laidOut.Count(item => item.Node.LocalScale == Vec2.Zero), items.CollectedKey + items.CollectedCoin);
        Assert.True(items.CollectedKey > 0);
    });

    [Fact]
    public void Without_a_key_the_button_comes_and_reports_once() => Isolated.Run(() =>
    {
        using var run = OnTheTrail(Scenes.TreasureHuntBeach, out var hand);
        var results = new List<int>();
        ChestManager.OnOpenChestCompleted += results.Add;
        // The key at the finish has to go before the runner arrives. ReachChests then sets the
        // runner straight down at the finish zone, so that no key is picked up on the way.
        Eyes.Find<ItemManager>()!.finishKeyItem!.Node.SetActive(false);
        ReachChests(hand);

        // The tap does reach the chest's button, yet without a key the chest must stay shut.
        Assert.True(hand.Tap(Eyes.Find<Chest>()!.openButton));
        Assert.False(Eyes.Find<Chest>()!.Open);
        Assert.True(hand.Tap(Treasure.button));

        // The first report puts the button away; brought back, it must not report again.
        Treasure.chestUi.SetActive(true);
        // Click presses the button directly, without the hand, so a second report could only be
        // held back by the game's own logic.
        Treasure.button.Click();

        Assert.Equal([0], results);
        // A result of zero coins must not create the record key at all, not even with the value 0.
        Assert.False(Prefs.HasKey("TreasureHuntBeach record"));
    });

    [Fact]
    public void An_empty_chest_ends_the_count_at_zero_and_a_key_keeps_the_button_away() => Isolated.Run(() =>
    {
        using var run = OnTheTrail(Scenes.TreasureHuntBeach, out var hand);
        // This leaves the zero entry as the only one to choose from, so the count has to end at
        // "0".
        Treasure.richChests = [new(ChestManager.Rich.Little, 0, 0)];
        ReachChests(hand);
        Assert.False(Eyes.CanPress(Treasure.button));

        Assert.True(hand.Tap(Eyes.Find<Chest>()!.openButton));

        Assert.True(hand.WaitUntil(() => Eyes.Find<WellDone>()!.IsShown));
        Assert.Equal("0", Treasure.coinCounter.Text);
    });

    [Fact]
    public void A_jump_that_lands_after_the_finish_does_not_start_the_run_again() => Isolated.Run(() =>
    {
        using var run = OnTheTrail(Scenes.TreasureHuntBeach, out var hand);
        Assert.True(hand.Tap(Controls.jump));
        // Finish must come while the runner is in the air. Without this wait it could be called
        // before the jump has begun, and no landing would follow it.
        Assert.True(hand.WaitUntil(() => Runner.rb.Velocity.Y > 0));

        Runner.Finish();

        Assert.True(hand.WaitUntil(() => !Runner.Jumpings));
        // The extra second gives a run that wrongly starts again on landing time to show in the
        // velocity.
        hand.Wait(1);
        Assert.Equal(Vec2.Zero, Runner.rb.Velocity);
    });

    [Fact]
    public void A_runner_who_leaves_a_swamp_on_another_lane_runs_again() => Isolated.Run(() =>
    {
        using var run = OnTheTrail(Scenes.TreasureHuntJungle, out var hand);
        var ground = new Node("Ground");
        // The swamp lies two units ahead on the runner's own lane, so the unsteered runner enters
        // it within the second allowed below.
        Node.Template("Pattern")
            .AddObstacle(Obstacles.ObstacleType.Swamp, Runner.CurrentCuttentRoad, Runner.Node.X + 2)
            .Copy(ground);
        Assert.True(hand.WaitUntil(() => Runner.StateMovments == StateMovment.WalkSawmp, seconds: 1));

        // The lane is set on the field itself, not through a button, so the change does not depend
        // on what the controls allow in a swamp.
        Runner.currentCuttentRoad = CuttentRoad.RoadOne;

        // The running state alone is not enough: the jump button must work again too, or the child
        // could no longer steer.
        Assert.True(hand.WaitUntil(() => Runner.StateMovments == StateMovment.Run && Controls.jump.Interactable, seconds: 2));
    });

    [Fact]
    public void Hammering_the_three_buttons_never_strands_the_runner() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.TreasureHuntBeach, out var play);
        var hand = play.Hand;
        // The fixed seed draws the same buttons and pauses on every run of the test, so a failure
        // can be repeated.
        var dice = new Random(1);
        for (var visit = 1; visit <= 4; visit++)
        {
            hand.Wait(0.5);
            Button[] buttons = [Controls.moveUp, Controls.moveDown, Controls.jump];
            // The cap ends the loop if the runner never finishes. Pauses average 0.1 seconds, so
            // 800 presses allow about 80 seconds of waiting besides the taps.
            for (var press = 0; press < 800 && !Runner.HasFinished; press++)
            {
                // The result of the tap is ignored on purpose, since a button may refuse a press
                // at that moment.
                hand.Tap(Eyes.MiddleOf(buttons[dice.Next(buttons.Length)].Node));
                hand.Wait(dice.NextDouble() * 0.2);
            }

            hand.Wait(2);
            Assert.True(Runner.HasFinished);
            // The lane's enum value is the index into the roads. The runner must rest exactly at
            // that road's height, not part of the way between two lanes.
            Assert.Equal(Controls.roads[(int)Runner.CurrentCuttentRoad].Y, Runner.Node.Y);
            Assert.True(Eyes.CanPress(Treasure));
            play.SkipTo(visit % 2 == 0 ? Scenes.TreasureHuntBeach : Scenes.TreasureHuntJungle);
        }
    });

    static void ReachChests(Hand hand)
    {
        Runner.Node.X = Eyes.Find<FinishZone>()!.Node.X;
        Assert.True(hand.WaitUntil(() => Runner.HasFinished));
        Assert.True(hand.Tap(Treasure));
        // The pattern also fails on null, so the wait covers both a chest that is not there yet
        // and one whose button is not ready.
        Assert.True(hand.WaitUntil(() => Eyes.Find<Chest>() is { openButton.Interactable: true }));
        hand.Wait(1);
    }

    /// <summary>
    /// The caller owns the returned run and must dispose of it, which each test does with a using
    /// declaration.
    /// </summary>
    static GameRun OnTheTrail(Scenes trail, out Hand hand)
    {
        var run = Visit.Open(trail, out var play, settleSeconds: 0.5);
        hand = play.Hand;
        return run;
    }
}
