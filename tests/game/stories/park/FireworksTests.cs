/*
 * Checks the fireworks scenes: that drawn and tapped fuses burn correctly, that the final show
 * repeats its rockets, and that the two skies share one reward. Drawing brings the play to
 * ExplodeFireworksMissions, and Draw then makes a fuse with a finger stroke in world coordinates,
 * converted to the screen at each move. After a stroke, the tests wait BurnSeconds before they
 * read progress or start another fuse.
 */
using Bunting.Tools.Players;
using Stories.Childrens.Field.Fireworks.Fuses;
using Stories.Childrens.Field.Fireworks.Missions;

namespace Bunting.Tests.Game.Stories.Park;

public sealed class FireworksTests
{
    /// <summary>Long enough for any fuse drawn here to burn and burst.</summary>
    const double BurnSeconds = 3;

    static List<FireworkCreator> Creators => Eyes.Find<FireworksController>()!.fireworkCreators;

    static ExplodeFireworksMissions Drawing(Playthrough play)
    {
        var mission = play.PlayTo<ExplodeFireworksMissions>();
        play.Hand.Wait(1);
        return mission;
    }

    /// <summary>A wavy stroke of many points across the sky, held still at its end for a while before the finger lifts.</summary>
    static Vec2 Draw(Playthrough play, Vec2 from, double holdAtEnd = 0, Action? whileDrawing = null)
    {
        play.Hand.Press(Eyes.OnScreen(from));
        var at = from;
        for (var step = 1; step <= 12; step++)
        {
            // Offsets are taken from the start and do not add up. From (-4, 0.5), step 1 goes to
            // (-3.6, 0.2), and step 12 ends at (0.8, 0.8), which is the point returned.
            at = from + (step * 0.4f, step % 2 == 0 ? 0.3f : -0.3f);
            play.Hand.MoveTo(Eyes.OnScreen(at), 0.05);
        }
        play.Hand.Wait(holdAtEnd);
        // Runs while the finger is still down, the only time at which a caller can tell which
        // creator is being touched.
        whileDrawing?.Invoke();
        play.Hand.Release();
        return at;
    }

    /// <summary>
    /// The field's reward is booked under the beach scene, so playing the second sky must leave
    /// that one payment as it was.
    /// </summary>
    [Fact]
    public void Both_skies_pay_one_share_of_the_beach_fireworks() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.FieldFireworks, out var play);
        play.PlayScene();
        Shares.AssertPaidOnce(Scenes.BeachFireworks);
        play.SkipTo(Scenes.BeachFireworks);
        play.PlayScene();
        Shares.AssertPaidOnce(Scenes.BeachFireworks);
    });

    [Fact]
    public void The_final_show_sends_every_big_rocket_up_again_and_again_before_the_panel_comes() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.BeachFireworks, out var play);
        var finale = play.PlayTo<FinalExplosionMission>();
        var rockets = finale.finalParticles;
        var shown = false;
        void Shown() => shown = true;
        WellDone.OnShowWellDone += Shown;
        try
        {
            var bursts = new int[rockets.Count];
            var before = new int[rockets.Count];
            // Samples every 0.1 seconds for at most 20 seconds, so a panel that never comes ends
            // in a failed assertion and not in an endless loop.
            for (var step = 0; step < 200 && !shown; step++)
            {
                play.Hand.Wait(0.1);
                foreach (var (i, rocket) in rockets.Index())
                {
                    // A rocket counts as sent up when its particles grow by more than half a burst
                    // between two samples. With a burst of 40, going from 5 to 30 counts and from
                    // 5 to 20 does not.
                    bursts[i] += rocket.ParticleCount > before[i] + rocket.Effect.Burst / 2 ? 1 : 0;
                    before[i] = rocket.ParticleCount;
                }
            }

            Assert.True(shown, "the panel never came");

            Assert.All(bursts, count => Assert.True(count >= 3, $"a rocket went up {count} times"));
        }
        finally
        {
            WellDone.OnShowWellDone -= Shown;
        }
    });

    [Fact]
    public void Quick_taps_that_set_every_fuse_burning_still_leave_one_to_draw_with() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.BeachFireworks, out var play);
        var mission = Drawing(play);
        for (var tap = 0; tap < Creators.Count; tap++)
            play.Hand.Tap(Eyes.OnScreen((-3 + 3 * tap, 1)));
        Assert.All(Creators, creator => Assert.True(creator.IsLaunch));
        play.Hand.Wait(BurnSeconds);
        // Read after the tapped fuses have burnt out, so the difference measured below comes from
        // the drawn fuse alone.
        var before = mission.Progress;

        Draw(play, (-4, 0.5));
        play.Hand.Wait(BurnSeconds);

        Assert.Equal(before + ExplodeFireworksMissions.WholeStep, mission.Progress, 3);
    });

    [Fact]
    public void Each_fuse_burns_in_its_own_time_and_its_spark_goes_out_at_its_end() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.BeachFireworks, out var play);
        Drawing(play);

        // Enough fuses for a creator to come round again after one that waited at its end.
        for (var fuse = 0; fuse < Creators.Count; fuse++)
        {
            FireworkCreator? drawer = null;
            var end = Draw(play, (-4, 0.5), holdAtEnd: 1, whileDrawing: () => drawer = Creators.Single(each => each.IsTouched));
            // The finger rests for a full second at the end of the stroke, yet the first duration
            // may not exceed 0.2 seconds, so that rest must not slow the burning.
            Assert.InRange(drawer!.Durations[0], 0, 0.2f);
            Assert.True(play.Hand.WaitUntil(() => !drawer.IsWickBurning, BurnSeconds));
            play.Hand.Wait(0.2);
            Assert.False(drawer.trailParticle.IsEmitting);
            Assert.True(Vec2.Distance(end, drawer.Spark) < 0.05f, $"the spark stopped at {drawer.Spark}, the fuse ended at {end}");
            play.Hand.Wait(BurnSeconds);
        }
    });
}
