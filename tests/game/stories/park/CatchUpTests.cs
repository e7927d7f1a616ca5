/*
 * Plays the chase in which one child, drawn by lot, catches the others, and checks the catching
 * rules, the steering, the kept time and the camera. The scene opens in InitMission and goes on to
 * CatchUpMission, and touches count just in the latter, so most tests first play up to it. Rather
 * than steer, several tests set a runaway's position by hand, which makes a touch or an awkward
 * place certain whoever was drawn.
 */
using Bunting.Tools.Players;
using Stories.Childrens.Field.Catch_up;
using Stories.Childrens.Field.Catch_up.Missions;

namespace Bunting.Tests.Game.Stories.Park;

public sealed class CatchUpTests
{
    /// <summary>
    /// Looked up at each use, so it stays right after a scene is entered again; a stored reference
    /// would still point into the old one.
    /// </summary>
    static CatchUpEscapersAI Chase => Eyes.Find<CatchUpEscapersAI>()!;
    static CatchUpCharacter Catcher => Chase.Catcher!;

    [Fact]
    public void A_touch_before_the_chase_catches_nobody_and_the_first_touch_in_it_is_counted() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.CatchUp, out var play);
        Assert.IsType<InitMission>(Eyes.Mission);
        var runaway = Chase.Characters[0];

        // Held on the catcher's feet through the first mission, as a catcher steered onto it would be.
        Assert.True(play.Hand.WaitUntil(() =>
        {
            // Set again at each check, because either child may have moved since the last one.
            runaway.Node.Position = Catcher.Node.Position;
            return Eyes.Mission is CatchUpMission;
        }));
        Assert.False(runaway.IsCatch);

        // The touch is already there when the chase begins, so a tenth of a second is enough; a
        // longer wait could hide a touch that was missed at first.
        Assert.True(play.Hand.WaitUntil(() => runaway.IsCatch, seconds: 0.1));
        // Two left to catch shows that this touch was counted once and that nobody else was taken
        // with it.
        Assert.Equal(2, ((CatchUpMission)Eyes.Mission!).CharactersToCatch.Count);
    });

    /// <summary>
    /// The two distances lie on either side of the half unit: 0.3 leaves the catcher standing and 2
    /// sets it running.
    /// </summary>
    [Theory]
    [InlineData(0.3f, false)]
    [InlineData(2, true)]
    public void A_held_finger_sends_the_catcher_only_beyond_a_half_unit(float away, bool runs) => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.CatchUp, out var play);
        play.PlayTo<CatchUpMission>();
        var catcher = Catcher.Character;

        // Until the camera has come to the catcher, a finger held still would slide over the lawn.
        play.Hand.Wait(3);
        play.Hand.Press(Eyes.OnScreen(catcher.Node.Position + new Vec2(away, 0)));
        play.Hand.Wait(0.1);
        Assert.Equal(runs, catcher.IsMoving);
    });

    [Fact]
    public void Runaways_in_reach_together_are_caught_in_turn_and_the_narrator_counts_down() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.CatchUp, out var play);
        var chase = play.PlayTo<CatchUpMission>();
        // A copy, so that the order compared below cannot change while the chase goes on.
        var runaways = Chase.Characters.ToList();
        var heard = Clips.Watch();
        var caught = new List<(CatchUpCharacter Child, int Frame)>();
        CatchUpCharacter.OnCharacterCatch += child => caught.Add((child, Clock.Frame));

        Assert.True(play.Hand.WaitUntil(() =>
        {
            // Holds all that are still free on the catcher at once, so nothing but the chase's own
            // lock can space the catches.
            foreach (var runaway in runaways.Where(runaway => !runaway.IsCatch))
                runaway.Node.Position = Catcher.Node.Position;
            return !chase.IsRunning;
        }, seconds: 20));

        Assert.Equal(runaways, caught.Select(catch_ => catch_.Child));
        // The lock in frames, less one for rounding: a lock of 0.5 s at 60 frames a second would
        // ask for at least 29 frames between two catches.
        var locked = Chase.lockDuration * Clock.FramesPerSecond - 1;
        Assert.All(caught.Zip(caught.Skip(1)), pair => Assert.True(pair.Second.Frame - pair.First.Frame >= locked));
        // Other clips are left out by their names, and the order of the rest is part of the check.
        Assert.Equal(
            ["quib_hb-65", "quib_hb-66", "quib_hb-65", "quib_hb-65", "quib_hb-68"],
            heard.Where(clip => clip.StartsWith("quib_hb")));
    });

    [Fact]
    public void The_story_pays_once_a_birthday_and_keeps_the_least_time() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.CatchUp, out var play);
        // A record that any chase beats, kept under the scene's name, so the first visit has
        // something to better.
        Prefs.SetInt(nameof(Scenes.CatchUp), 999);
        var shown = new List<(string Time, string Best)>();

        for (var visit = 0; visit < 2; visit++)
        {
            // The second chase starts late, so that it takes longer than the first.
            play.PlayTo<CatchUpMission>();
            // No wait on the first visit and ten seconds on the second.
            play.Hand.Wait(visit * 10);
            play.PlayFor(300, until: () => Eyes.Find<WellDone>()!.IsShown);
            var panel = Eyes.Find<WellDone>()!;
            shown.Add((panel.current.Text, panel.record.Text));
            play.PlayScene();
            Shares.AssertPaidOnce(Scenes.CatchUp);
            play.SkipTo(Scenes.CatchUp);
        }

        var first = shown[0].Time;
        Assert.Equal("999", shown[0].Best);
        // The first time has replaced 999, and it still stands although the second chase was
        // slower. The best time is the least, not the latest.
        Assert.Equal(first, shown[1].Best);
        // Guards the check above, which would prove nothing if the second chase had not been
        // slower.
        Assert.True(int.Parse(shown[1].Time) > int.Parse(first), $"The second chase took {shown[1].Time} s against {first}.");
        Assert.Equal(int.Parse(first), Prefs.GetInt(nameof(Scenes.CatchUp), 0));
    });

    /// <summary>The catcher is drawn by lot, so the child is shown whom it steers before the chase begins.</summary>
    [Fact]
    public void Only_the_catcher_stands_in_the_light() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.CatchUp, out var play);
        play.Hand.Wait(1.5);
        var lit = Eyes.FindAll<CatchUpCharacter>().FindAll(child => child.spotlight.IsActive);
        // Comparing whole lists asks for exactly one lit child, and for it to be the one that the
        // finger steers.
        Assert.Equal([Eyes.Find<CatchUpCharacterMouseController>()!.player!], lit);
    });

    /// <summary>
    /// A runaway held still where the view would cut it or the tray hide it: the camera takes it in or leaves it out, and
    /// keeps the catcher in sight.
    /// </summary>
    [Theory]
    [InlineData("under the tray", 0, -3.6f)]
    [InlineData("half beyond the bottom edge", -2, -1.5f)]
    [InlineData("half beyond the bottom right corner", 10, -1.5f)]
    public void The_chase_shows_each_child_whole_and_clear_of_the_tray(string where, float across, float up) => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.CatchUp, out var play);
        play.PlayTo<CatchUpMission>();
        play.Hand.Wait(3);
        // Stops the chase from sending the runaway off again, so that just the camera answers.
        Chase.Enabled = false;
        var (view, runaway) = (Camera.Main.View, Chase.Characters[0]);
        // A height below -3 is measured from the top edge of the view, where the tray is, and any
        // other from the bottom edge: -3.6 gives Top - 3.6, and -1.5 gives Bottom - 1.5.
        runaway.Node.Position = (view.Center.X + across, up < -3 ? view.Top + up : view.Bottom + up);
        // Ends a run begun before the chase was switched off, which could still carry the child
        // away.
        runaway.Character.StopMoving();
        play.Hand.Wait(2);

        var tray = Eyes.BoxOf(Eyes.Find<TargetCharactersUIScrollView>()!.Node.Parent!)!.Value;
        foreach (var child in Eyes.FindAll<CatchUpCharacter>())
        {
            var box = Eyes.PictureBoxOf(child.Character.SkeletonAnimation.Node)!.Value;
            Assert.False(box.Overlaps(tray), $"{child.Node.Name} is under the tray, with a runaway set {where}");
            // A child may be wholly out of view or wholly in it; just a box crossing the edge
            // fails.
            Assert.True(!box.Overlaps(Screen.Bounds) || Screen.Bounds.Contains(box.Min) && Screen.Bounds.Contains(box.Max),
                $"{child.Node.Name} is cut, with a runaway set {where}");
        }
        // The catcher has no leave to be out of view, so it is checked again without that way out.
        var catcher = Eyes.PictureBoxOf(Catcher.Character.SkeletonAnimation.Node)!.Value;
        Assert.True(Screen.Bounds.Contains(catcher.Min) && Screen.Bounds.Contains(catcher.Max),
            $"The catcher is out of sight, with a runaway set {where}");
    });
}
