/*
 * Tests the bag race on two levels. One test draws hop values straight from JumpingSettings in a
 * bare TestWorld; the others open the race scene inside Isolated.Run, take the racers from
 * InitializationBagRacing and play on to BagRacePlayMission. Handlers on OnRacingEnd go on before
 * the race is played out, because the tests judge it by what those events reported. Objects are
 * looked up again after a scene is reopened.
 */
using System.Text.RegularExpressions;
using Bunting.Game.Stories.Shared.Racing;
using Bunting.Tools.Players;
using Stories.Childrens.Forest.BagRace;
using Stories.Childrens.Forest.BagRace.GameSequence;

namespace Bunting.Tests.Game.Stories.BeachForest;

public sealed partial class BagRacingTests
{
    /// <summary>
    /// With evenly spread draws, the chance that 400 of them all miss a given tenth of the range is
    /// 0.9^400, about 5e-19, so the bounds below do not fail by luck.
    /// </summary>
    const int Draws = 400;

    /// <summary>
    /// The other rows are the Standard row scaled. Slow takes 0.9 of the length and 1.1 of the
    /// height, flight and pause (2 to 1.8, 0.25 to 0.275); Fast and Catching take 1.15 of length
    /// and height and 0.85 of both times (2 to 2.3, 0.1 to 0.085).
    /// </summary>
    [Theory]
    [InlineData(JumpingState.Standard, 2, 3, 0.9f, 1.1f, 0.25f, 0.75f, 0.1f, 0.4f)]
    [InlineData(JumpingState.Slow, 1.8f, 2.7f, 0.99f, 1.21f, 0.275f, 0.825f, 0.11f, 0.44f)]
    [InlineData(JumpingState.Fast, 2.3f, 3.45f, 1.035f, 1.265f, 0.2125f, 0.6375f, 0.085f, 0.34f)]
    [InlineData(JumpingState.Catching, 2.3f, 3.45f, 1.035f, 1.265f, 0.2125f, 0.6375f, 0.085f, 0.34f)]
    public void Each_state_stretches_a_hop_within_its_own_bounds(
        JumpingState state, float minLength, float maxLength, float minHeight, float maxHeight,
        float minFlight, float maxFlight, float minPause, float maxPause)
    {
        using var world = new TestWorld();
        var settings = new JumpingSettings();
        settings.SetPercentInCurrentState(state);
        (float Low, float High) Range(Func<float> draw)
        {
            // ToList fixes the draws, so that Min and Max look at the same values; a lazy query
            // would draw a new set for each.
            var values = Enumerable.Range(0, Draws).Select(_ => draw()).ToList();
            return (values.Min(), values.Max());
        }
        foreach (var (draw, min, max) in new (Func<float>, float, float)[]
        {
            (settings.JumpDistance, minLength, maxLength), (settings.JumpUpDistance, minHeight, maxHeight),
            (settings.JumpDuration, minFlight, maxFlight), (settings.JumpDelay, minPause, maxPause),
        })
        {
            var (low, high) = Range(draw);
            // Each end is held from both sides. For a Standard length of 2 to 3, the lowest draw
            // must lie in 1.9999 to 2.1 and the highest in 2.9 to 3.0001, so a range used only in
            // part fails as well.
            Assert.InRange(low, min - 1e-4f, min + (max - min) * 0.1f);
            Assert.InRange(high, max - (max - min) * 0.1f, max + 1e-4f);
        }
        Assert.Throws<ArgumentOutOfRangeException>(() => settings.statePercentage.GetPercentInState((JumpingState)9));
    }

    /// <summary>
    /// A hop that clears the finish trigger, modelled by taking the trigger away, still ends the race once the racer is
    /// past the line: it lands there and hops no more. The trigger itself is wider than the longest hop and taller than the
    /// highest, so that no hop clears it.
    /// </summary>
    [Fact]
    public void A_racer_past_the_line_ends_its_race_once_even_when_no_trigger_saw_it() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.BagRacing, out var play);
        var line = Eyes.Find<FinishLineCollisionDetector>()!;
        var trigger = line.Node.Require<BoxCollider>();
        var longest = new JumpingSettings();
        // Fast reaches furthest and highest of the states, up to 3.45 and 1.265, so a trigger that
        // holds its hops holds the others too.
        longest.SetPercentInCurrentState(JumpingState.Fast);
        var setUp = Eyes.Find<InitializationBagRacing>()!;
        var (lowest, highest) = (setUp.Racers.Min(racer => racer.Node.Y), setUp.Racers.Max(racer => racer.Node.Y));
        // Half the size goes to each side of the node, which takes the box as centred on it.
        var (bottom, top) = (line.Node.Y - trigger.Size.Y / 2, line.Node.Y + trigger.Size.Y / 2);
        Assert.True(trigger.Size.X > longest.maxDistance + longest.GetPercent(longest.maxDistance));
        Assert.True(bottom < lowest && top > highest + longest.maxUpDistance + longest.GetPercent(longest.maxUpDistance));

        play.PlayTo<BagRacePlayMission>();
        trigger.Enabled = false;
        var ended = new List<BagRacingPlayer>();
        foreach (var racer in setUp.Racers)
            racer.OnRacingEnd += ended.Add;
        play.PlayFor(120, until: () => setUp.Racers.All(racer => racer.HasFinished));

        // The sets show that every racer reported its end but would hide a repeat; the count on
        // the next line catches a racer that reported twice.
        Assert.Equal(setUp.Racers.ToHashSet(), ended.ToHashSet());
        Assert.Equal(ended.Count, ended.Distinct().Count());
        var stood = setUp.Racers.Select(racer => racer.Node.X).ToList();
        play.Hand.Wait(3);
        Assert.Equal(stood, setUp.Racers.Select(racer => racer.Node.X));
        // A racer just short of the line lands at most one longest hop, 3.45, beyond it, which
        // leaves some slack below 4.
        Assert.All(stood, x => Assert.InRange(x, line.Node.X, line.Node.X + 4));
    });

    [Fact]
    public void The_race_shows_the_place_among_four_in_words_and_as_a_medal_and_pays_once_a_birthday() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.BagRacing, out var play);
        for (var visit = 0; visit < 2; visit++)
        {
            var setUp = Eyes.Find<InitializationBagRacing>()!;
            var racing = play.PlayTo<BagRacePlayMission>();
            Assert.Equal(4, setUp.Racers.Count());
            Assert.Equal(3, setUp.Fans.Count);
            var finishedBefore = 0;
            // The count is taken inside the event and must already include the child: first place
            // gives 1, and a 0 would fail the pattern below.
            setUp.BirthdayPlayer.OnRacingEnd += _ => finishedBefore = setUp.Racers.Count(racer => racer.HasFinished);
            play.PlayFor(300, until: () => Eyes.Find<WellDone>()!.IsShown);

            var panel = Eyes.Find<WellDone>()!;
            var header = panel.headerText.Text;
            Assert.Matches(PlaceText(), header);
            Assert.Equal($"Place: {finishedBefore}/4", header);
            Assert.Equal($"forest/bag_race/medals#place_{finishedBefore}", Eyes.PictureOf(panel.mainImage.Node));
            Assert.Equal(finishedBefore, racing.BirthdayCountFinish);
            play.PlayScene();
            // The same check follows both visits, so a second payment in the same birthday would
            // show on the second pass.
            Shares.AssertPaidOnce(Scenes.BagRacing);
            play.SkipTo(Scenes.BagRacing);
        }
    });

    /// <summary>
    /// Each landing kicks up a puff at the racer's feet; a fast hop leaves a streak from its start until it lands, and
    /// only then. The faces on the bar stand apart from the start, where all four racers are level.
    /// </summary>
    [Fact]
    public void A_landing_kicks_up_a_puff_a_fast_hop_streaks_until_it_lands_and_no_face_on_the_bar_hides_another() =>
        Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.BagRacing, out var play);
        var setUp = Eyes.Find<InitializationBagRacing>()!;
        play.PlayTo<BagRacePlayMission>();
        var icons = setUp.bagRaceProgressbar.IconsInBar;
        // Sorted by place along the bar, so that comparing neighbours is enough to find an
        // overlap.
        var faces = icons.Select(face => face.Rect.AnchoredPosition.X).Order().ToList();
        var width = icons.Max(face => face.Rect.Width);
        Assert.All(faces.Zip(faces.Skip(1)), pair => Assert.True(pair.Second - pair.First >= width - 0.01f, $"{pair} overlap"));

        var child = setUp.BirthdayPlayer;
        var (puff, trail) = (child.sandParticle!, child.trailRenderer!);
        Assert.True(play.Hand.WaitUntil(() => puff.IsPlaying, 5), "no puff at the first landing");
        Assert.False(trail.Emitting);
        Assert.Equal(0, trail.PointCount);

        var (fast, from) = (0, child.Node.X);
        child.FastJump(() => fast++);
        // The callback has to run within the call itself, as no frame passes between.
        Assert.Equal(1, fast);
        Assert.True(trail.Emitting);
        // A fast hop covers at least 2.3, so one unit on the racer is still in the air and its
        // streak still growing.
        Assert.True(play.Hand.WaitUntil(() => child.Node.X > from + 1, 2));
        Assert.True(trail.PointCount > 2, "the fast hop left no streak");
        Assert.True(play.Hand.WaitUntil(() => puff.IsPlaying && !trail.Emitting, 3), "the fast hop's streak outlived its landing");
        play.Hand.Wait(1);
        Assert.Equal(0, trail.PointCount);
    });

    [GeneratedRegex(@"^Place: [1-4]/4$")]
    private static partial Regex PlaceText();
}
