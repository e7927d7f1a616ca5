/*
 * Plays the marsh where a child jumps from bump to bump, and checks scoring, landing, mosquitoes,
 * swimming and clocks. Apart from the payment case, which plays the story through, the cases start
 * from Open, which brings the child to a standstill and switches the mosquito controller off. From
 * there a test taps a jump button and follows the child by waiting for its states, so the order of
 * the waits is part of what is checked. Marsh, Child and State look the scene up again on each
 * read and work only while a run is open.
 */
using Bunting.Tools.Players;
using Bunting.Tools.Runs;
using Orvane.RecordUtils;
using Game.Scripts.Game.Stories.Childrens.Field.JumpingOverBumps;
using Stories.Children.Field.JumpingOverBumps;
using Clock = Stories.Children.Field.JumpingOverBumps.Clock;

namespace Bunting.Tests.Game.Stories.Park;

public sealed class JumpingOverBumpsTests
{
    /// <summary>
    /// The longest wait, in seconds, for a state to arrive. WaitUntil answers false when the time
    /// runs out, so the result is asserted wherever the state is required.
    /// </summary>
    const double Patience = 20;

    static JumpingOverBumpsMission Marsh => Eyes.Find<JumpingOverBumpsMission>()!;
    static JumpingCharacter Child => Marsh.Jumper!;
    /// <summary>
    /// Reads the state afresh on each use, which lets the wait conditions below see it change.
    /// </summary>
    static CharacterState State => Child.Node.Require<Character>().State;

    [Fact]
    public void The_story_pays_once_a_birthday_and_keeps_the_best_score_beside_the_last() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.JumpingOverBumps, out var play);
        var marsh = play.PlayTo<JumpingOverBumpsMission>();
        play.PlayFor(300, until: () => Eyes.Find<WellDone>()!.IsShown);
        var first = marsh.Score;
        Assert.True(first > 0);
        // On a first play the stored record has to equal the score just made.
        Assert.Equal(first, PlayerRecords.Get());

        // Reaching a fresh bump behind the panel scores nothing more.
        var fresh = Eyes.FindAll<Bump>().First(bump => !bump.IsUsed && bump.Center.X > Child.Node.X);
        Child.Node.Position = fresh.Center;
        play.Hand.Wait(0.5);
        // Shows that the bump did register the child. Without it, an unchanged score could simply
        // mean that nothing was touched.
        Assert.True(fresh.IsUsed);
        Assert.Equal(first, marsh.Score);

        play.PlayScene();
        Shares.AssertPaidOnce(Scenes.JumpingOverBumps);
        play.SkipTo(Scenes.JumpingOverBumps);
        // Stores a best well above the first score, so that the second play is a worse one and
        // must leave the record as it is.
        Prefs.SetInt(nameof(Scenes.JumpingOverBumps), first + 1000);
        play.PlayScene();
        Shares.AssertPaidOnce(Scenes.JumpingOverBumps);
        Assert.Equal(first + 1000, Prefs.GetInt(nameof(Scenes.JumpingOverBumps)));
    });

    [Fact]
    public void The_child_stands_again_only_on_a_bump_and_a_tap_in_the_air_is_no_jump() => Isolated.Run(() =>
    {
        using var run = Open(out var play, out _);
        var states = new List<CharacterState>();
        for (var jump = 0; jump < 4; jump++)
        {
            var from = Child.Node.X;
            // The long jump covers 8 and the short one 4. With no bump at 8 the test relies on one
            // at 4, and a missing bump there would show up as a fall into the water.
            var button = BumpAt(from + 8) ? Marsh.longJumpButton : Marsh.shortJumpButton;
            Assert.True(play.Hand.Tap(button));
            Assert.True(play.Hand.WaitUntil(() => State == CharacterState.JumpEnd, Patience));

            // The landing has begun above the bump: a tap now must not throw the child on.
            Assert.True(play.Hand.Tap(button));
            // The condition also records the states it polls, so a fall into the water on the way
            // to Idle is not missed.
            Assert.True(play.Hand.WaitUntil(() =>
            {
                states.Add(State);
                return State == CharacterState.Idle;
            }, Patience));
            var under = Eyes.FindAll<Bump>().MinBy(bump => Vec2.Distance(bump.Center, Child.Node.Position))!;
            Assert.Equal(under.Center.X, Child.Node.X, 0.05);
            Assert.Equal(under.Center.Y, Child.Node.Y, 0.05);
            // A second jump set off by the tap in the air would make this distance greater than
            // the one jump chosen.
            Assert.Equal(button == Marsh.longJumpButton ? 8 : 4, Child.Node.X - from, 0.05);
        }
        Assert.DoesNotContain(CharacterState.FallingInWater, states);
    });

    [Fact]
    public void No_two_neighbouring_bumps_look_alike() => Isolated.Run(() =>
    {
        using var run = Open(out var play, out _);
        Jump(play, BumpAt(Child.Node.X + 8) ? Marsh.longJumpButton : Marsh.shortJumpButton);
        // Sorted by x, neighbours in the list are neighbours in the marsh.
        var row = Eyes.FindAll<Bump>().OrderBy(bump => bump.Center.X).Select(bump => bump.spriteRenderer.Sprite?.Name).ToList();
        Assert.True(row.Count >= 4, $"only {row.Count} bumps are laid");
        // Zipping the row with itself moved by one turns A, B, C into the pairs A-B and B-C. Two
        // bumps without a sprite would count as alike and fail.
        Assert.All(row.Zip(row.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
    });

    [Theory]
    [InlineData("standing", false)]
    [InlineData("just off its bump", true)]
    [InlineData("high in a long jump", true)]
    public void A_mosquito_knocks_down_only_a_child_in_the_air_who_then_gets_up(string when, bool knocked) =>
        Isolated.Run(() =>
        {
            using var run = Open(out var play, out var mosquitoes);
            Jump(play, Marsh.shortJumpButton);
            // The standing case skips the second jump and meets the mosquito on the bump where the
            // short jump ended.
            if (when != "standing")
            {
                Assert.True(play.Hand.Tap(Marsh.longJumpButton));
                Assert.True(play.Hand.WaitUntil(() => State == CharacterState.JumpFly, Patience));
                var apex = when == "high in a long jump";
                // For the high case this waits until the child stops rising, when the vertical
                // speed is 0 or less. For the case just off the bump, !apex is true at once and
                // nothing is waited for.
                play.Hand.WaitUntil(() => !apex || Child.Node.Require<Body>().Velocity.Y <= 0, Patience);
            }

            var at = Child.Node.Position + (0.3, 1.2);
            // The mosquito starts just ahead of the child and above its feet, and its second point
            // lies 6 to the left at the same height, so its path leads across the child.
            mosquitoes.InitSpawn(at, at - (6, 0));
            // The result is left unasserted because the standing case is expected to run out of
            // time here; the next line compares the state with the expected outcome.
            play.Hand.WaitUntil(() => State == CharacterState.StartMosquitoCrash, seconds: 0.5);
            Assert.Equal(knocked, State == CharacterState.StartMosquitoCrash);

            Assert.True(play.Hand.WaitUntil(() => State == CharacterState.Idle, Patience), $"stuck in {State}");
            // Getting up is not enough: the child has to stand within 0.05 of a bump.
            Assert.Contains(Eyes.FindAll<Bump>(), bump => Vec2.Distance(bump.Center, Child.Node.Position) < 0.05);
        });

    [Fact]
    public void A_swim_goes_on_past_its_usual_length_until_it_meets_a_bump() => Isolated.Run(() =>
    {
        using var run = Open(out var play, out _);
        var start = Child.Node.X;

        // Clear the two places ahead, so that the nearest bump is three places away.
        foreach (var bump in Eyes.FindAll<Bump>().Where(bump => bump.Center.X > start && bump.Center.X < start + 10))
            bump.Node.SetActive(false);
        var beyond = Eyes.FindAll<Bump>().Where(bump => bump.Center.X > start).MinBy(bump => bump.Center.X)!;
        // The nearest bump must be farther than the 4 of a short jump and 4.5 more, or the swim
        // would not be put to the test.
        Assert.True(beyond.Center.X - start > 4 + 4.5);

        Assert.True(play.Hand.Tap(Marsh.shortJumpButton));
        Assert.True(play.Hand.WaitUntil(() => State == CharacterState.Swim, Patience));
        Assert.True(play.Hand.WaitUntil(() => State == CharacterState.Idle, Patience), $"stuck in {State}");
        Assert.Equal(beyond.Center.X, Child.Node.X, 0.05);
        Assert.Equal(beyond.Center.Y, Child.Node.Y, 0.05);
    });

    [Fact]
    public void Only_the_child_collects_a_clock_and_its_seconds() => Isolated.Run(() =>
    {
        using var run = Open(out var play, out var mosquitoes);
        Marsh.SpawnClock();
        var clock = Eyes.Find<Clock>()!;
        var timer = Eyes.Find<Timer>()!;

        var path = clock.Node.Position;
        // The two points lie 3 to either side of the clock, so the mosquito's path runs through
        // it.
        mosquitoes.InitSpawn(path + (3, 0), path - (3, 0));
        play.Hand.Wait(2.5);
        Assert.True(clock.Node.IsActive);

        // Read after the mosquito's flight, so the seconds that ran off meanwhile do not count
        // against the clock.
        var left = timer.Seconds;
        clock.Node.Position = Child.Node.Position + (0, 1);
        play.Hand.Wait(1.5);
        Assert.False(clock.Node.IsActive);
        // The timer keeps running during the wait, so the full gain cannot be expected. With 30
        // seconds left and 10 added, about 38.5 remain after 1.5 seconds, which is above the 35
        // asked for.
        Assert.True(timer.Seconds > left + clock.AddedTime / 2);
    });

    /// <summary>The marsh with its child standing ready and no mosquito flying unless a test sends one.</summary>
    static GameRun Open(out Playthrough play, out MosquitoController mosquitoes)
    {
        // The caller owns the returned run and disposes it.
        var run = Visit.Open(Scenes.JumpingOverBumps, out play);
        play.PlayTo<JumpingOverBumpsMission>();
        mosquitoes = Eyes.Find<MosquitoController>()!;
        mosquitoes.Node.SetActive(false);
        var hand = play.Hand;
        // Both are needed: an idle child may still have no button to press, and the tests tap
        // straight after this.
        Assert.True(hand.WaitUntil(() => State == CharacterState.Idle && Eyes.CanPress(Marsh.longJumpButton), Patience));
        return run;
    }

    static bool BumpAt(float x) => Eyes.FindAll<Bump>().Any(bump => MathF.Abs(bump.Center.X - x) < 0.05f);

    /// <summary>
    /// Waits for JumpEnd before Idle, because the child is still idle when the button is tapped and
    /// a wait for Idle alone could end before the jump began.
    /// </summary>
    static void Jump(Playthrough play, RetractableButton button)
    {
        Assert.True(play.Hand.Tap(button));
        Assert.True(play.Hand.WaitUntil(() => State == CharacterState.JumpEnd, Patience));
        Assert.True(play.Hand.WaitUntil(() => State == CharacterState.Idle, Patience));
    }
}
