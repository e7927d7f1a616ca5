/*
 * Tests the drone flight: its speed, its pops, the layout of the stretches, the end of an idle
 * flight and the record. Flying brings the story to the point where the drone is in the air, and
 * FlyTo then sets it down where a test wants a contact instead of steering it there. Both depend
 * on waiting first, for the flight to start or for the drone's body to be simulated. The payment
 * case leaves the flying to the Playthrough and compares two visits in a row.
 */
using Bunting.Game.Foundation.Scores;
using Bunting.Tools.Players;
using Orvane.Helper;
using Stories.Children.Field.Quadcopter;

namespace Bunting.Tests.Game.Stories.Park;

public sealed class QuadcopterTests
{
    // The coins of the middle row, where the drone comes back after a pop, are met by its feet at 0.
    const float Middle = 0.4f;

    static Quadcopter Drone => Eyes.Find<Quadcopter>()!;

    static QuadcopterMission Flying(Playthrough play)
    {
        var flight = play.PlayTo<QuadcopterMission>();
        // The mission begins before the drone flies, so reaching it is not enough.
        Assert.True(play.Hand.WaitUntil(() => flight.IsFlying, seconds: 20));
        return flight;
    }

    // Puts the drone where a child might have flown it: into a coin, or down onto the grass.
    static void FlyTo(Playthrough play, Vec2 at)
    {
        // After a pop the drone's body is out of the simulation for a while. Moving it only once
        // it is back, and then waiting 0.1 seconds, gives the contact time to be noticed.
        Assert.True(play.Hand.WaitUntil(() => Drone.rigidbody2D.Simulated, seconds: 5));
        Drone.Node.Position = at;
        play.Hand.Wait(0.1);
    }

    [Fact]
    public void Every_third_coin_speeds_the_drone_up_until_a_pop_takes_it_all_back() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.Quadcopter, out var play);
        var flight = Flying(play);
        var start = Drone.MoveSpeed;
        var speeds = new List<float>();
        for (var coins = 1; coins <= 7; coins++)
        {
            // The nearest coin ahead that is still free and lies within 0.1 of the middle row.
            // Coins behind the drone are left out, so it is only moved forward.
            var next = Eyes.FindAll<Coin>()
                .Where(coin => !coin.IsCollected && coin.Node.X > Drone.Node.X && MathF.Abs(coin.Node.Y - Middle) < 0.1f)
                .MinBy(coin => coin.Node.X)!;
            // Places the drone 0.4 below the coin, which is a height of about 0, where its feet
            // meet it.
            FlyTo(play, next.Node.Position - (0, Middle));
            Assert.True(play.Hand.WaitUntil(() => flight.CoinCount == coins, seconds: 1));
            speeds.Add(Drone.MoveSpeed - start);
        }

        // The gain over the starting speed after coins 1 to 7: it rises by 1 at the third coin and
        // again at the sixth.
        Assert.Equal([0, 0, 1, 1, 1, 2, 2], speeds);
        var pops = 0;
        Drone.OnCrash += () => pops++;
        FlyTo(play, (Drone.Node.X, -6));
        // Waiting for a speed above 0 as well as for the pop means that the speed compared next is
        // read from a drone already moving again.
        Assert.True(play.Hand.WaitUntil(() => pops == 1 && Drone.MoveSpeed > 0, seconds: 2));
        Assert.Equal((start, 0f), (Drone.MoveSpeed, Drone.Node.Y));
        // The pop takes the speed back but not the coins, so the points shown still equal the full
        // count.
        Assert.Equal($"{flight.CoinCount}", Eyes.Find<InGameIndication>()!.pointsText!.Text);
    });

    [Fact]
    public void Nothing_on_any_stretch_that_pops_the_drone_reaches_the_middle_height_where_it_comes_back() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.Quadcopter, out var play);
        Flying(play);
        Drone.Node.Position = (Drone.Node.X, 0);
        // Gives the collider time to follow the move before its bounds are read.
        play.Hand.Wait(0.05);
        var band = Drone.Get<Collider>()!.Bounds;

        // The stretches that wait in the pool count too, so every layout is looked at.
        var heights = SceneDirector.FindAll<Obstacle>(includeInactive: true).Select(thing => thing.Node)
            .Concat(SceneDirector.FindAll<DeadZone>(includeInactive: true).Select(zone => zone.Node))
            .Select(node => (Box: node.Require<BoxCollider>(), node.Position.Y, Scale: node.LocalScale.Y))
            .Select(thing => (Low: thing.Y + (thing.Box.Offset.Y - thing.Box.Size.Y / 2) * thing.Scale,
                High: thing.Y + (thing.Box.Offset.Y + thing.Box.Size.Y / 2) * thing.Scale))
            .ToList();

        // Assert.All passes on an empty list, so this makes sure that the search found the boxes
        // at all.
        Assert.True(heights.Count > 30, $"{heights.Count}");
        // A box must lie wholly above or wholly below the drone; one that just touches the band
        // fails.
        Assert.All(heights, box => Assert.True(box.Low > band.Max.Y || box.High < band.Min.Y, $"{box} crosses {band}"));
    });

    [Fact]
    public void An_idle_flight_ends_with_the_drone_at_rest_and_no_finger_over_the_panel() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.Quadcopter, out var play);
        Flying(play);
        var timer = Eyes.Find<Timer>()!;
        Assert.True(play.Hand.WaitUntil(() => timer.Seconds < 1.4f, seconds: 60));
        // The hint has to be there before the end, or its absence afterwards would show nothing.
        Assert.NotNull(FingerHelper.Tutorial);

        // Its blink outlasts the flight, whether it was blinking already or pops now.
        var pops = 0;
        Drone.OnCrash += () => pops++;
        // Ends when the drone can pop again or the time is up. In the first case it is dropped to
        // the grass for a late pop; in the second it is still blinking and is left alone.
        if (play.Hand.WaitUntil(() => Drone.rigidbody2D.Simulated || !timer.IsWork, seconds: 2) && timer.IsWork)
            Drone.Node.Position = (Drone.Node.X, -6);
        Assert.True(play.Hand.WaitUntil(() => !timer.IsWork, seconds: 3));
        // Taken as the timer stops, to be compared after 8 seconds in which nothing more may
        // happen.
        var (popped, rest) = (pops, Drone.Node.Position);

        play.Hand.Wait(8);
        Assert.Equal(popped, pops);
        Assert.False(Drone.rigidbody2D.Simulated);
        Assert.Equal(rest.Y, Drone.Node.Y, 3);
        Assert.Null(FingerHelper.Tutorial);
    });

    [Fact]
    public void It_pays_once_a_birthday_and_the_panel_shows_the_best_from_before_this_flight() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.Quadcopter, out var play);
        var shown = new List<(string Now, string Best)>();
        var kept = new List<int>();
        for (var visit = 0; visit < 2; visit++)
        {
            // Looked up on each visit, because SkipTo opens the scene again with a panel of its
            // own.
            var panel = Eyes.Find<WellDone>()!;
            Assert.True(play.PlayFor(300, until: () => panel.IsShown) || panel.IsShown);
            shown.Add((panel.current.Text, panel.record.Text));
            kept.Add(Prefs.GetInt(nameof(Scenes.Quadcopter)));
            play.PlayScene();
            Shares.AssertPaidOnce(Scenes.Quadcopter);
            play.SkipTo(Scenes.Quadcopter);
        }

        var (first, second) = (int.Parse(shown[0].Now), int.Parse(shown[1].Now));
        Assert.True(first > 0, "the player collected no coin");
        Assert.Equal(["0", $"{first}"], shown.Select(panel => panel.Best));
        // With 12 coins and then 9, the panels show 0 and 12 as the best, and 12 is kept both
        // times. With 9 and then 12, the kept values are 9 and 12.
        Assert.Equal([first, Math.Max(first, second)], kept);
    });
}
