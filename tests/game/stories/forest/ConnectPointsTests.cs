/*
 * Covers the story in which the player picks a figure, joins its stars in order and a magnifier
 * burns along the outline, together with its stickers, beating tabs and boards. Scene tests choose
 * a card through ConnectPointsChoices, then read the figure from FigureSpawner and compare stars,
 * outline path and glass. The tests of the beat and the boards build single nodes in a TestWorld
 * and step it by hand. Track is a probe put on the glass to record its way, and Near compares
 * points within a tolerance.
 */
using Bunting.Tools.Players;
using Stories.Childrens.Field.ConnectPoints.Base;
using Stories.Childrens.Field.ConnectPoints.Burnout;
using Stories.Childrens.Field.ConnectPoints.Burnout.Magnifier;
using Stories.Childrens.Field.ConnectPoints.Mission;
using Stories.Childrens.Field.ConnectPoints.UI;

namespace Bunting.Tests.Game.Stories.BeachForest;

public sealed class ConnectPointsTests
{
    /// <summary>Further apart than this, two outline points would make the glass cut a corner.</summary>
    const float DenseEnough = 0.2f;

    [Fact]
    public void Every_figure_stands_where_its_places_are_the_worlds_with_its_stars_off_and_its_outline_dense_through_them_in_order() =>
        Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.ConnectPoints, out var play, settleSeconds: 1);
        var choices = Eyes.Find<ConnectPointsChoices>()!;
        var spawner = Eyes.Find<FigureSpawner>()!;
        Assert.True(play.Hand.Tap(choices.panel.tabs[ConnectPointsChoices.Figures].button));
        play.Hand.Wait(1);
        for (var card = 0; card < choices.figures.Count; card++)
        {
            Assert.True(play.Hand.Tap(choices.panel.tabs[ConnectPointsChoices.Figures].Cards[card]));
            // Read straight after the tap with no wait between, so that the stars are seen before
            // they pop in.
            var figure = spawner.CurrentFigure!;
            Assert.All(figure.stars, star => Assert.False(star.IsAllowed, $"{star.Node.Path} answers before it pops in"));
            // Local and world places agree only if the parents add no shift or scale, which lets
            // path points be compared directly with world positions.
            Assert.All(figure.stars, star => Assert.Equal(star.Node.LocalPosition, star.Node.Position));

            var path = figure.outline.path;
            // The outline is closed: it starts and ends on the first star.
            Assert.Equal((figure.stars[0].Node.LocalPosition, figure.stars[0].Node.LocalPosition), (path[0], path[^1]));
            // The lower bound rules out doubled points, whose zero length would also spoil the
            // division in Track.Along.
            Assert.All(path.Zip(path.Skip(1)), pair => Assert.InRange(Vec2.Distance(pair.First, pair.Second), 0.01f, DenseEnough));
            // IndexOf needs exact equality and gives -1 for a star that is not a point of the
            // path. It returns the first match, so the first star gets 0 although it also ends the
            // path.
            var onTheLine = figure.stars.Select(star => Array.IndexOf(path, star.Node.LocalPosition)).ToList();
            Assert.DoesNotContain(-1, onTheLine);
            Assert.Equal(onTheLine.Order(), onTheLine);
            play.Hand.Wait(1.2);
        }
    });

    [Fact]
    public void Once_the_first_star_is_tapped_no_pick_replaces_the_figure_being_joined() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.ConnectPoints, out var play, settleSeconds: 1);
        var (hand, choices) = (play.Hand, Eyes.Find<ConnectPointsChoices>()!);
        var figures = choices.panel.tabs[ConnectPointsChoices.Figures];
        Assert.True(hand.Tap(figures.button));
        hand.Wait(1);
        Assert.True(hand.Tap(figures.Cards[0]));
        // Gives the stars time to pop in, since one that is not yet allowed does not answer a tap.
        hand.Wait(1.5);
        var inPlay = Eyes.Find<FigureSpawner>()!.CurrentFigure!;
        Assert.True(hand.Tap(inPlay.FirstPoint));
        Assert.IsType<ConnectPointsMission>(Eyes.Mission);

        // A tap on the tray as it slides out, and a choice that the panel reports after the choosing, both come to nothing.
        hand.Tap(figures.Cards[1]);
        choices.panel.Choose(ConnectPointsChoices.Figures, 2);
        hand.Wait(0.5);
        // The same reference alone would not show that the figure is still in the scene, hence the
        // check for destruction as well.
        Assert.Same(inPlay, Eyes.Find<FigureSpawner>()!.CurrentFigure);
        Assert.False(inPlay.Node.IsDestroyed);

        var panel = Eyes.Find<WellDone>()!;
        play.PlayFor(60, until: () => panel.IsShown);
        Assert.True(inPlay.IsCompleted);
        Assert.Equal(inPlay.FigureSprite, panel.additionalImage.Sprite);
    });

    [Fact]
    public void Stars_joined_faster_than_the_glass_burns_send_it_on_along_the_outline_and_never_back() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.ConnectPoints, out var play, settleSeconds: 1);
        var hand = play.Hand;
        var figures = Eyes.Find<ConnectPointsChoices>()!.panel.tabs[ConnectPointsChoices.Figures];
        Assert.True(hand.Tap(figures.button));
        hand.Wait(1);
        Assert.True(hand.Tap(figures.Cards[0]));
        hand.Wait(1.5);
        var figure = Eyes.Find<FigureSpawner>()!.CurrentFigure!;
        var glass = Eyes.Find<MagnifierController>()!.magnifier.Node;
        Assert.True(hand.Tap(figure.FirstPoint));
        Assert.True(hand.WaitUntil(() => figure.stars[1].IsAllowed, 2));

        // The outline starts on the first star, where the glass stands; the third star comes while it is on its way.
        var path = figure.outline.path;
        Assert.Equal(path[0], glass.Position);
        // Added before the second star is tapped, so that the record holds the glass's whole way.
        var along = glass.Add(new Track { path = path }).along;
        Assert.True(hand.Tap(figure.stars[1]));
        hand.Wait(0.3);
        Assert.True(figure.stars[2].IsAllowed);
        Assert.True(hand.Tap(figure.stars[2]));
        hand.Wait(6);

        // The glass comes to rest one point short of the third star: if that star is path[24], the
        // glass stands on path[23].
        Assert.Equal(path[Array.IndexOf(path, figure.stars[2].Node.LocalPosition) - 1], glass.Position);
        // Each noted distance may fall short of the one before by 0.001 at most, which allows for
        // rounding.
        Assert.All(along.Zip(along.Skip(1)), step => Assert.True(step.Second >= step.First - 0.001f, $"back from {step.First} to {step.Second}"));
    });

    /// <summary>Notes each frame how far along the outline the glass stands.</summary>
    sealed class Track : Component
    {
        public required Vec2[] path;
        public readonly List<float> along = [];

        protected override void LateUpdate() => along.Add(Along(Node.Position));

        /// <summary>
        /// Finds the nearest spot on the path and returns its distance from the start, measured
        /// along the path. On (0,0), (2,0), (2,2), the point (2.1, 1) is about 1.005 from the first
        /// segment and 0.1 from the second, halfway up it, so the result is 2 + 0.5 * 2 = 3.
        /// </summary>
        float Along(Vec2 point)
        {
            var (best, bestDistance, start) = (0f, float.MaxValue, 0f);
            foreach (var (from, to) in path.Zip(path.Skip(1)))
            {
                var length = Vec2.Distance(from, to);
                // The projection onto the segment as a share of its length, clamped so that a
                // point beyond an end counts as that end.
                var share = Math.Clamp(Vec2.Dot(point - from, to - from) / (length * length), 0, 1);
                var distance = Vec2.Distance(point, Vec2.Lerp(from, to, share));
                // Strictly less keeps the earliest of equal distances, so a glass on the first
                // star of a closed outline reads 0 and not the full length.
                if (distance < bestDistance)
                    (best, bestDistance) = (start + share * length, distance);
                start += length;
            }
            return best;
        }
    }

    [Fact]
    public void The_story_pays_its_share_once_in_a_birthday() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.ConnectPoints, out var play);
        play.PlayScene();
        Shares.AssertPaidOnce(Scenes.ConnectPoints);
        play.SkipTo(Scenes.ConnectPoints);
        play.PlayScene();
        Shares.AssertPaidOnce(Scenes.ConnectPoints);
    });

    [Fact]
    public void A_sticker_keeps_where_it_was_held_follows_the_finger_bounces_back_to_its_size_and_puts_off_the_next_swelling() =>
        Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.ConnectPoints, out var play, settleSeconds: 1);
        var calls = Eyes.Find<DragHolderController>()!;
        var sticker = calls.dragHolders[0];
        var start = sticker.Node.LocalScale;

        // Held off its middle, it moves with the finger by just as far as the finger goes.
        var grip = Eyes.OnScreen(sticker.Node.Position + (0.2, 0.1));
        var from = sticker.Node.Position;
        // Stops a second before the swelling is due, so a touch that failed to restart the wait
        // would let it come during the steps below.
        play.Hand.Wait(calls.delay - 1);
        play.Hand.Press(grip);
        play.Hand.MoveTo(grip + (180, -90), 0.5);
        // The difference of two converted points, so the offset of the grip from the sticker's
        // middle drops out.
        var moved = Camera.Main.ScreenToWorld(grip + (180, -90)) - Camera.Main.ScreenToWorld(grip);
        Near(from + moved, sticker.Node.Position, 0.02f);
        Near(sticker.targetSize, sticker.Node.LocalScale, 0.01f);

        play.Hand.Release();
        play.Hand.Wait(sticker.durationScale + 0.1);
        Near(start, sticker.Node.LocalScale, 0.001f);
        Near(from + moved, sticker.Node.Position, 0.02f);

        // The touch started the wait again: nothing swells until a whole delay has gone by since.
        play.Hand.Wait(calls.delay - 1.5);
        // By now delay - 1.4 + durationScale seconds have passed since the release; the next wait
        // brings that to delay + 0.1 + 1.5 * durationScale.
        Assert.All(calls.dragHolders, holder => Near(start, holder.Node.LocalScale, 0.001f));
        play.Hand.Wait(1.5 + sticker.durationScale / 2);
        Assert.Contains(calls.dragHolders, holder => holder.Node.LocalScale.X > start.X + 0.02f);
    });

    [Fact]
    public void A_beating_control_swells_and_comes_back_in_turn_on_real_time_and_a_second_start_does_not_break_the_beat()
    {
        using var world = new TestWorld();
        var beating = new Node("Tab").Add(new AnimatedUIObject { activateWithoutController = true, value = 1.25f, duration = 0.5f });
        world.Step();
        // Clock.TimeScale is static, so the finally block must set it back or later tests would
        // run with time stopped.
        Clock.TimeScale = 0;
        try
        {
            // Shifts the windows by half a beat. Turns fall at 0.5, 1, 1.5 and 2 seconds, so each
            // window of thirty steps, 0.25 to 0.75 first, has its turn in the middle.
            world.Run(0.25f);

            // Each half second it turns: up to the beat, back to its size, up again, even with the game's time stopped.
            foreach (var (turn, isTop) in new[] { (1.25f, true), (1f, false), (1.25f, true), (1f, false) })
            {
                var scales = new List<float>();
                for (var frame = 0; frame < 30; frame++)
                {
                    world.Step();
                    scales.Add(beating.Node.LocalScale.X);
                }
                // Comes in mid-swing; if it restarted the animation, the next turn would move out
                // of its window's middle and the beat would drift.
                beating.SetActiveAnim(true);
                Assert.Equal(turn, isTop ? scales.Max() : scales.Min(), 0.01);
            }
        }
        finally
        {
            Clock.TimeScale = 1;
        }
    }

    /// <summary>
    /// In "B A - -", B moves b aside, A moves a aside, the first "-" puts a back as the last one
    /// moved, and the second finds nothing more to undo, so b stays aside: "a b+".
    /// </summary>
    [Theory]
    [InlineData("A", "a+")]
    [InlineData("A B", "a+ b+")]
    [InlineData("A -", "a")]
    [InlineData("A B -", "a+ b")]
    [InlineData("B A - -", "a b+")]
    [InlineData("- A", "a+")]
    public void A_board_moves_its_own_thing_and_a_board_with_none_puts_back_the_one_moved_last(string chosen, string placed)
    {
        using var world = new TestWorld();
        var boards = new Dictionary<string, Sprite>
        {
            ["A"] = "forest/connect_points/board_green",
            ["B"] = "forest/connect_points/board_violet",
            ["-"] = "forest/connect_points/board_teal",
        };
        var picture = new Node("Board").AddSprite(boards["-"]);
        var board = picture.Add(new Board { renderer = picture });
        var things = new Dictionary<string, Node> { ["a"] = new Node("a") { LocalPosition = (1, 1) }, ["b"] = new Node("b") { LocalPosition = (2, 2) } };
        // Each entry holds a thing, its board's picture, an offset and a home, so a moved goes
        // from (1, 1) to (1, 4). The third entry names A again for b; the expected places let only
        // the first entry for a board act, so b must never go by (5, 5).
        board.Node.Add(new RePositonObjects
        {
            board = board,
            objectsToRepositions =
            [
                new(things["a"], boards["A"], (0, 3), (1, 1)),
                new(things["b"], boards["B"], (0, 3), (2, 2)),
                new(things["b"], boards["A"], (5, 5), (2, 2)),
            ],
        });
        world.Step();

        foreach (var name in chosen.Split(' '))
            board.SetSprite(boards[name]);

        // "+" marks a thing moved aside; the others stand where they were made.
        var expected = placed.Split(' ').ToDictionary(word => word[..1], word => word.EndsWith('+'));
        foreach (var (name, thing) in things)
        {
            var home = name == "a" ? new Vec2(1, 1) : new Vec2(2, 2);
            // A thing that the row does not name reads as false and must stand at home.
            Assert.Equal(expected.GetValueOrDefault(name) ? home + (0, 3) : home, thing.LocalPosition);
        }
    }

    /// <summary>
    /// Measures the straight distance and not each axis, and the tolerance itself still passes.
    /// </summary>
    static void Near(Vec2 expected, Vec2 actual, float tolerance) =>
        Assert.True(Vec2.Distance(expected, actual) <= tolerance, $"{actual} is not within {tolerance} of {expected}");
}
