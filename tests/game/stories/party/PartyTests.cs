/*
 * Checks the birthday cake scenes: which cake is served, how taps blow out the candles, when the
 * hint finger shows, how the child's face changes and which parent holds the cake. The blowing
 * tests start from AtTheCandles, which waits until the breath bar is active and hands over the
 * hand and the bar. The restart test instead passes a data folder from run to run, so that a cake
 * saved by the cooking scene can be found by the party scenes opened later.
 */
using Bunting.Game.Stories.PartyBoat.Party;
using Bunting.Tools.Players;
using Bunting.Tools.Runs;
using Game.Stories.CookingCake.Cakes;
using QRV_Tutorials;

namespace Bunting.Tests.Game.Stories.PartyBoat;

public sealed class PartyTests
{
    /// <summary>
    /// Counted from the live cake at every use, so it can serve as a loop condition while candles
    /// go out.
    /// </summary>
    static int Burning => CongratsInitialization.Cake.Candles.Candles.Count(candle => candle.FireIsOn);

    /// <summary>
    /// Cooks and saves a cake, opens two party scenes on the same data, then damages the save and
    /// opens two more. The look of the cooked cake is kept in a file in that folder, where the
    /// later runs read it to compare.
    /// </summary>
    [Fact]
    public void The_cake_cooked_before_a_restart_is_served_after_it_and_a_cut_file_gives_a_ready_made_one()
    {
        using var folder = new TempFolder();
        var data = folder.Path;
        var (cakeFile, cookedLook) = (data + "/CakeData.dat", data + "/look.txt");
        Isolated.Run(() =>
        {
            using var run = Visit.Open(Scenes.CookingCake, out var play, options: new() { Data = data });
            Assert.True(play.PlayFor(300));
            File.WriteAllText(cookedLook, Look());
        });

        foreach (var scene in (string[])["CongratsCakeShip", "Congrats_Cake"])
            Isolated.Run(() => Assert.Equal(File.ReadAllText(cookedLook), Served(scene, data, Look)));

        // Keeps only the first 200 bytes, so the file exists but cannot be read as a whole cake. A
        // file shorter than that would make the slice itself throw.
        File.WriteAllBytes(cakeFile, File.ReadAllBytes(cakeFile)[..200]);
        foreach (var scene in (string[])["CongratsCakePark", "Congrats_Cake"])
            Isolated.Run(() => Assert.True(Served(scene, data, IsReadyMade)));
    }

    [Fact]
    public void Two_blows_of_six_to_eight_taps_put_out_two_candles_and_then_four_and_pay_the_shared_entry() => Isolated.Run(() =>
    {
        using var run = AtTheCandles(out var hand, out var bar);
        // The numbers are the candles left after each blow: six less two is 4, and four more leave
        // 0.
        foreach (var left in (int[])[4, 0])
        {
            var taps = 0;
            // The bar going inactive marks the end of a blow. The limit of 20 keeps a bar that
            // never fills from looping forever, and the range check below then fails.
            for (; bar.IsActive && taps < 20; taps++)
            {
                hand.Tap(Screen.Size / 2);
                hand.Wait(0.4);
            }
            Assert.InRange(taps, 6, 8);

            // A tap in the middle of a blow adds nothing to the next.
            hand.Tap(Screen.Size / 2);
            hand.Wait(2);
            // The bar must be empty again, so the extra tap has not given the second blow a head
            // start.
            Assert.Equal((left, 0), (Burning, bar.Slider.Value));
        }

        Assert.True(hand.WaitUntil(() => Eyes.Find<WellDone>()!.IsShown, seconds: 20));
        Shares.AssertPaidOnce(Scenes.CongratsCakeBeach);
    });

    /// <summary>
    /// One tap fills about 0.14 of the bar. The test then follows idle time past the hint to an
    /// empty bar, and last checks that a hint on screen is removed when the mission changes.
    /// </summary>
    [Fact]
    public void An_idle_child_loses_its_breath_and_gets_a_hint_that_goes_with_the_mission() => Isolated.Run(() =>
    {
        using var run = AtTheCandles(out var hand, out var bar);
        hand.Tap(Screen.Size / 2);
        hand.Wait(1);
        Assert.InRange(bar.Slider.Share, 0.12f, 0.16f);
        Assert.Null(Eyes.Find<Finger>());

        // The hint comes before any breath is lost.
        Assert.True(hand.WaitUntil(() => Eyes.Find<Finger>() != null));
        Assert.InRange(bar.Slider.Share, 0.12f, 0.16f);

        hand.Wait(6);
        Assert.Equal(0, bar.Slider.Value);
        Assert.NotNull(Eyes.Find<Finger>());

        // Taps come 0.3 seconds apart, inside this shorter limit, so the hint can return soon
        // after the last one, while the blowing mission is still on.
        Eyes.Find<CongratsCakeHelper>()!.touchActivity.timeForNonActivity = 0.5f;
        while (Burning > 0)
        {
            hand.Tap(Screen.Size / 2);
            hand.Wait(0.3);
        }
        // Proves that the hint really is showing before the mission ends; otherwise its absence at
        // the end would mean nothing.
        Assert.True(hand.WaitUntil(() => Eyes.Find<Finger>() != null && Eyes.Mission is BlowOutCandlesMission));
        Assert.True(hand.WaitUntil(() => Eyes.Mission is EndCutSceneMission));
        hand.Wait(1);
        Assert.Null(Eyes.Find<Finger>());
    });

    [Fact]
    public void The_cheeks_fill_with_the_bar_and_the_running_animation_does_not_undo_them() => Isolated.Run(() =>
    {
        using var run = AtTheCandles(out var hand, out var bar);
        var child = CongratsInitialization.BirthdayCharacter.Person.SkeletonAnimation;
        Assert.Null(child.PictureIn("cheeks"));

        // Three taps at 0.12 to 0.16 each give the range of 0.36 to 0.48 checked below.
        for (var tap = 0; tap < 3; tap++)
        {
            hand.Tap(Screen.Size / 2);
            hand.Wait(0.4);
        }

        // Past the first third of the breath, the cheeks are puffed and the lips pursed.
        Assert.InRange(bar.Slider.Share, 0.36f, 0.48f);
        // Read after the animation has run on for 0.4 seconds since the last tap, so a picture
        // that the animation puts back would be noticed.
        Assert.EndsWith("#cheeks", child.PictureIn("cheeks"));
        Assert.EndsWith("#pursed", child.PictureIn("mouth"));
    });

    [Theory]
    [InlineData("Tikko", "TikkoFather")]
    [InlineData("Nivvy", "NivvyMother NivvyFather")]
    public void The_first_of_the_childs_own_parents_carries_the_cake(string kid, string parents) => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.CongratsCakeBeach, out _, options: new() { Kid = Enum.Parse<Names>(kid) });
        var shown = Eyes.FindAll<BirthdayParent>();

        // Joined in the order found, so both the set of parents and who comes first are checked;
        // the next check needs that first one to hold the cake.
        Assert.Equal(parents, string.Join(' ', shown.Select(parent => parent.Character.Name)));
        Assert.NotNull(shown[0].Node.GetInChildren<Cake>());
        Assert.Equal(6, Burning);
    });

    /// <summary>
    /// The caller owns the returned run and must dispose it. The bar is fetched only after the
    /// wait, when it is known to exist and be active.
    /// </summary>
    static GameRun AtTheCandles(out Hand hand, out BlowProgress bar)
    {
        var run = Visit.Open(Scenes.CongratsCakeForest, out var play);
        hand = play.Hand;
        Assert.True(hand.WaitUntil(() => Eyes.Find<BlowProgress>() is { IsActive: true }, seconds: 40));
        bar = Eyes.Find<BlowProgress>()!;
        return run;
    }

    static string Look() => CakeLook.Of(Eyes.Find<Cake>()!);

    /// <summary>
    /// Needs a served cake in the open scene and compares by look, so it holds for any of the
    /// ready-made cakes.
    /// </summary>
    static bool IsReadyMade() => Bakery.ReadyMade().Exists(cake => CakeLook.Of(cake) == Look());

    /// <summary>
    /// Opens the scene directly on the given data and lets it run five seconds. The look is taken
    /// before the run is disposed, while the cake is still there.
    /// </summary>
    static T Served<T>(string scene, string data, Func<T> look)
    {
        using var run = new GameRun(new() { Data = data }, scene);
        run.Run(5);
        return look();
    }
}
