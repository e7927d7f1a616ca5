/*
 * Plays the litter-picking story on the beach and watches the rules that keep it playable: how
 * fast the camera drifts, where litter appears and is swept away, when picking counts, and what a
 * finish stores. Apart from the speed formula, each test opens the scene through Visit and plays
 * up to CollectTrashMission. Two tests then leave the beach alone and sample it during a long
 * wait, while the others tap or play to the end. Pooled objects remain findable, so Out and
 * Scenery count only active pieces outside their pools.
 */
using Bunting.Tools.Players;
using Stories.Childrens.Beach.Trash;
using Stories.Childrens.Beach.Trash.Missions;

namespace Bunting.Tests.Game.Stories.BeachForest;

public sealed class BeachTrashTests
{
    /// <summary>
    /// Evaluated anew on each use. A piece counts as in the scene when it is active and its parent
    /// is not the pool's node, which is recognised by name.
    /// </summary>
    static List<GeneralPoolObject> Scenery =>
        Eyes.FindAll<GeneralPoolObject>().FindAll(piece => piece.Node.IsActive && piece.Node.Parent?.Name != nameof(GeneralTransformPool));

    static List<Trash> Out => Eyes.FindAll<Trash>().FindAll(trash => trash.Node.IsActive && trash.Node.Parent?.Name != nameof(TrashPool));

    /// <summary>
    /// Between the limits the speed falls in a straight line: 14 pieces give (20 - 14) / (20 - 7) =
    /// 6/13, about 0.46. From 20 up it is 0, from 7 down it is 1.
    /// </summary>
    [Theory]
    [InlineData(25, 0f)]
    [InlineData(20, 0f)]
    [InlineData(14, 6 / 13f)]
    [InlineData(7, 1f)]
    [InlineData(0, 1f)]
    public void The_drift_stops_with_twenty_pieces_out_and_is_fastest_at_seven(int count, float speed) =>
        Assert.Equal(speed, CameraScrollSystem.SpeedFor(count, 20, 7), 4);

    [Fact]
    public void A_tap_while_the_bar_slides_in_picks_nothing_up_and_the_goal_tap_ends_the_picking() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.BeachTrash, out var play);
        var picking = play.PlayTo<CollectTrashMission>();
        // Searches afresh at each call, since taps and the drift keep changing what can be
        // pressed.
        Trash? InReach() => Out.Find(trash => trash.IsVisible && Eyes.CanPress(trash));
        var early = InReach()!;
        // The tap itself lands, as true shows, yet the piece must stay and the count remain 0
        // while the bar is still sliding in.
        Assert.True(play.Hand.Tap(early));
        Assert.Equal(0, picking.Collected);
        Assert.True(early.Node.IsActive);

        play.Hand.Wait(0.5);
        // The cap of 100 taps makes a goal that is never reached fail the asserts below and not
        // loop for ever.
        for (var tapped = 0; picking.IsRunning && tapped < 100; tapped++)
        {
            Assert.True(play.Hand.WaitUntil(() => InReach() != null, seconds: 20));
            play.Hand.Tap(InReach());
        }
        // Equality and not "at least": the tap that reaches the goal is the last to count.
        Assert.Equal(picking.trashGoal, picking.Collected);
        Assert.False(picking.IsRunning);
        var stopwatch = Eyes.Find<Additions.Utils.Stopwatch>()!;
        var stopped = stopwatch.CurrentTime;
        // Long enough for the stopwatch to show a change if it still ran, and for the remaining
        // litter to go.
        play.Hand.Wait(2.5);
        Assert.Equal(stopped, stopwatch.CurrentTime);
        Assert.Empty(Out);
    });

    /// <summary>
    /// Left alone, the beach drifts on while fewer than twenty pieces are out. Were twenty ever out of view it would stop with
    /// nothing to tap, so the sweeper behind the camera must take what leaves on the left, and new litter come in on the right.
    /// </summary>
    [Fact]
    public void An_idle_beach_never_keeps_twenty_pieces_out_of_view_and_sweeps_what_it_leaves_behind() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.BeachTrash, out var play);
        var preloader = Eyes.Find<TrashPreloader>()!;
        var (spawn, clear) = (preloader.SpawnRect, preloader.ClearArea);
        // The clear area must lie inside the spawn area on all four sides; the comparison of sizes
        // then rules out two equal rectangles, which would leave no room for litter.
        Assert.True(clear.Left >= spawn.Left && clear.Right <= spawn.Right && clear.Bottom >= spawn.Bottom && clear.Top <= spawn.Top);
        Assert.True(clear.Width * clear.Height < spawn.Width * spawn.Height);
        Assert.All(Out, trash => Assert.False(clear.Contains(trash.Node.Position)));

        play.PlayTo<CollectTrashMission>();
        var camera = Camera.Main;
        var start = camera.Node.X;
        var (mostUnseen, leftBehind, sceneryBehind) = (0, 0, 0);
        string? twice = null;
        // The condition returns false throughout, so the wait lasts its full 60 seconds and serves
        // to sample the beach, keeping the worst value seen of each measure.
        play.Hand.WaitUntil(() =>
        {
            var view = camera.View;
            mostUnseen = Math.Max(mostUnseen, Out.Count(trash => !trash.IsVisible));
            leftBehind = Math.Max(leftBehind, Out.Count(trash => trash.Node.X < view.Left - 3));
            var scenery = Scenery.Select(piece => piece.Node.GetInChildren<SpriteRenderer>()!).ToList();
            // Scenery is measured by its right edge, unlike litter, so a wide piece that still
            // reaches into view is not counted as left behind. Both have 3 units of grace.
            sceneryBehind = Math.Max(sceneryBehind, scenery.Count(piece => piece.Bounds.Right < view.Left - 3));
            // Keeps the first name seen twice in view at once; later samples cannot overwrite it.
            twice ??= scenery.Where(camera.Sees).GroupBy(piece => piece.Node.Name).FirstOrDefault(same => same.Count() > 1)?.Key;
            return false;
        }, seconds: 60);

        Assert.True(camera.Node.X - start > 20, $"The beach drifted only {camera.Node.X - start} units.");
        // Twenty is the count at which the drift stops, so 19 unseen pieces is the most that still
        // lets new ones come into reach.
        Assert.InRange(mostUnseen, 0, 19);
        Assert.Equal(0, leftBehind);
        Assert.InRange(Out.Count, 1, 19);
        Assert.Equal(0, sceneryBehind);
        Assert.Null(twice);
        Assert.True(Scenery.Count(piece => camera.Sees(piece.Node.GetInChildren<SpriteRenderer>()!)) >= 4);
    });

    /// <summary>Litter strewn at the start and laid ahead as the beach drifts never lies on other litter.</summary>
    [Fact]
    public void No_piece_lies_close_enough_to_cover_another() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.BeachTrash, out var play);
        play.PlayTo<CollectTrashMission>();
        var closest = float.MaxValue;
        play.Hand.WaitUntil(() =>
        {
            var pieces = Out;
            foreach (var (i, piece) in pieces.Index())
            {
                // Skipping the pieces up to and including this one measures each pair once: four
                // pieces give 3 + 2 + 1 = 6 distances.
                foreach (var other in pieces.Skip(i + 1))
                    closest = Math.Min(closest, Vec2.Distance(piece.Node.Position, other.Node.Position));
            }
            return false;
        }, seconds: 40);
        Assert.True(closest >= TrashPreloader.Apart, $"Two pieces lay {closest} units apart.");
    });

    [Fact]
    public void The_story_pays_once_a_birthday_and_keeps_the_least_time() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.BeachTrash, out var play);
        var shown = new List<(string Time, string Best)>();

        for (var visit = 0; visit < 2; visit++)
        {
            // The second round starts late, so that it takes longer than the first.
            play.PlayTo<CollectTrashMission>();
            // Waits 0 seconds on the first visit and 8 on the second, with the mission already
            // running.
            play.Hand.Wait(visit * 8);
            play.PlayFor(300, until: () => Eyes.Find<WellDone>()!.IsShown);
            var panel = Eyes.Find<WellDone>()!;
            // The texts are read while the panel is up, before PlayScene carries the story to its
            // end.
            shown.Add((panel.current.Text, panel.record.Text));
            play.PlayScene();
            // Checked after both visits, so the second finish must not add another payment.
            Shares.AssertPaidOnce(Scenes.BeachTrash);
            play.SkipTo(Scenes.BeachTrash);
        }

        // The first finish is its own best; the slower second keeps it.
        var first = shown[0].Time;
        Assert.Equal(first, shown[0].Best);
        Assert.Equal(first, shown[1].Best);
        // Without a slower second round, an unchanged record would prove nothing.
        Assert.True(int.Parse(shown[1].Time) > int.Parse(first), $"The second round took {shown[1].Time} s against {first}.");
        Assert.Equal(int.Parse(first), Prefs.GetInt(nameof(Scenes.BeachTrash), 0));
    });
}
