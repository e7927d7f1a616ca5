/*
 * Checks the bag race from the single hop up to the finished race. The first test draws hop values
 * straight from JumpingSettings in a bare test world, while the other two open the scene, play on
 * to the racing mission and listen to the racers' end events. Those handlers must be attached
 * before the racers finish, or the lists and counts they fill would miss an end.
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
    /// Enough draws to come near both ends of a range. If values are spread evenly, the chance that
    /// none of 400 falls in the lowest tenth is 0.9 to the power 400, which is practically nil.
    /// </summary>
    const int Draws = 400;

    /// <summary>
    /// The standard row is the base for the others. Slow has lengths times 0.9 and the rest times
    /// 1.1, so 2 to 3 becomes 1.8 to 2.7. Fast and catching have length and height times 1.15 and
    /// both times at 0.85, so a flight of 0.25 becomes 0.2125.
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
        // The state has to be set before any draw, because the ranges below depend on it.
        settings.SetPercentInCurrentState(state);
        (float Low, float High) Range(Func<float> draw)
        {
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
            // The lowest and highest draw must each fall in the outer tenth of the range. For a
            // standard length of 2 to 3 that means a low of at most 2.1 and a high of at least
            // 2.9, so a range that is too narrow fails as well as one too wide. The 1e-4 allows
            // for float rounding.
            Assert.InRange(low, min - 1e-4f, min + (max - min) * 0.1f);
            Assert.InRange(high, max - (max - min) * 0.1f, max + 1e-4f);
        }
        // A state outside the four in the table must throw and not fall back on some percentage.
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
        // Fast has the largest length and height in the table above, so it gives the hop that the
        // trigger must be able to catch.
        longest.SetPercentInCurrentState(JumpingState.Fast);
        var setUp = Eyes.Find<InitializationBagRacing>()!;
        var (lowest, highest) = (setUp.Racers.Min(racer => racer.Node.Y), setUp.Racers.Max(racer => racer.Node.Y));
        // The bounds take the collider as centred on the line's node, with half its height on
        // either side.
        var (bottom, top) = (line.Node.Y - trigger.Size.Y / 2, line.Node.Y + trigger.Size.Y / 2);
        Assert.True(trigger.Size.X > longest.maxDistance + longest.GetPercent(longest.maxDistance));
        Assert.True(bottom < lowest && top > highest + longest.maxUpDistance + longest.GetPercent(longest.maxUpDistance));

        play.PlayTo<BagRacePlayMission>();
        trigger.Enabled = false;
        // A list keeps repeats, which a set would hide. The sets compared below show that every
        // racer ended, and the distinct count that none ended twice.
        var ended = new List<BagRacingPlayer>();
        foreach (var racer in setUp.Racers)
            racer.OnRacingEnd += ended.Add;
        play.PlayFor(120, until: () => setUp.Racers.All(racer => racer.HasFinished));

        Assert.Equal(setUp.Racers.ToHashSet(), ended.ToHashSet());
        Assert.Equal(ended.Count, ended.Distinct().Count());
        var stood = setUp.Racers.Select(racer => racer.Node.X).ToList();
        play.Hand.Wait(3);
        Assert.Equal(stood, setUp.Racers.Select(racer => racer.Node.X));
        // A racer may land up to one hop past the line. The longest hop in the table is 3.45,
        // which fits in the 4 units allowed.
        Assert.All(stood, x => Assert.InRange(x, line.Node.X, line.Node.X + 4));
    });

    [Fact]
    public void The_race_shows_the_place_among_four_and_pays_once_a_birthday() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.BagRacing, out var play);
        for (var visit = 0; visit < 2; visit++)
        {
            var setUp = Eyes.Find<InitializationBagRacing>()!;
            var racing = play.PlayTo<BagRacePlayMission>();
            Assert.Equal(4, setUp.Racers.Count());
            Assert.Equal(3, setUp.Fans.Count);
            var finishedBefore = 0;
            // The count is taken at the moment the child's race ends and includes the child, so
            // HasFinished must already be true when the event is raised. With two others through
            // it gives 3, shown as "Place: 3/4".
            setUp.BirthdayPlayer.OnRacingEnd += _ => finishedBefore = setUp.Racers.Count(racer => racer.HasFinished);
            play.PlayFor(300, until: () => Eyes.Find<WellDone>()!.IsShown);

            var header = Eyes.Find<WellDone>()!.headerText.Text;
            Assert.Matches(PlaceText(), header);
            Assert.Equal($"Place: {finishedBefore}/4", header);
            Assert.Equal(finishedBefore, racing.BirthdayCountFinish);
            play.PlayScene();
            // On the second visit this shows that another full race in the same birthday adds no
            // payment.
            Shares.AssertPaidOnce(Scenes.BagRacing);
            play.SkipTo(Scenes.BagRacing);
        }
    });

    /// <summary>
    /// The anchors and the digit range reject a place of 0, which would mean that the child was not
    /// counted.
    /// </summary>
    [GeneratedRegex(@"^Place: [1-4]/4$")]
    private static partial Regex PlaceText();
}
