/*
 * Checks the figures whose stars are joined by a burning glass that travels along an outline. The
 * tests open the figures tab, tap a card and wait for the figure to settle before they touch a
 * star; the last one plays the whole scene and looks only at the payment. Track, a component added
 * to the glass, turns its positions into distances along the outline so that a step back can be
 * seen.
 */
using Bunting.Tools.Players;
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
            var figure = spawner.CurrentFigure!;
            // This is checked straight after the tap on the card, before any waiting, since the
            // stars become tappable later.
            Assert.All(figure.stars, star => Assert.False(star.IsAllowed, $"{star.Node.Path} answers before it pops in"));
            // With local and world positions equal, outline points in local terms can be compared
            // directly with where the glass stands in the world.
            Assert.All(figure.stars, star => Assert.Equal(star.Node.LocalPosition, star.Node.Position));

            var path = figure.outline.path;
            // The outline is a closed loop that starts and ends on the first star.
            Assert.Equal((figure.stars[0].Node.LocalPosition, figure.stars[0].Node.LocalPosition), (path[0], path[^1]));
            // The lower bound rules out two equal points in a row, which would make a stretch of
            // no length and a division by zero in Track.
            Assert.All(path.Zip(path.Skip(1)), pair => Assert.InRange(Vec2.Distance(pair.First, pair.Second), 0.01f, DenseEnough));
            // The match is exact, so each star must itself be a point of the outline. The first
            // star is also the last point, but IndexOf returns the first match, 0, and the order
            // below holds.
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
        hand.Wait(1.5);
        var inPlay = Eyes.Find<FigureSpawner>()!.CurrentFigure!;
        Assert.True(hand.Tap(inPlay.FirstPoint));
        // The first star tapped moves the game from choosing to joining, and from here on picks
        // must have no effect.
        Assert.IsType<ConnectPointsMission>(Eyes.Mission);

        // A tap on the tray as it slides out, and a choice that the panel reports after the choosing, both come to nothing.
        hand.Tap(figures.Cards[1]);
        choices.panel.Choose(ConnectPointsChoices.Figures, 2);
        hand.Wait(0.5);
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
        // The second star answers only after the first was accepted, so a tap without this wait
        // could be lost.
        Assert.True(hand.WaitUntil(() => figure.stars[1].IsAllowed, 2));

        // The outline starts on the first star, where the glass stands; the third star comes while it is on its way.
        var path = figure.outline.path;
        Assert.Equal(path[0], glass.Position);
        // The track is added before the second star is tapped, so it records the whole journey
        // from the start of the outline.
        var along = glass.Add(new Track { path = path }).along;
        Assert.True(hand.Tap(figure.stars[1]));
        // This is short enough that the glass is still on its way when the third star is tapped.
        hand.Wait(0.3);
        Assert.True(figure.stars[2].IsAllowed);
        Assert.True(hand.Tap(figure.stars[2]));
        hand.Wait(6);

        // The glass comes to rest on the outline point just before the third star, not on the star
        // itself.
        Assert.Equal(path[Array.IndexOf(path, figure.stars[2].Node.LocalPosition) - 1], glass.Position);
        // Each distance is compared with the one before it; the small allowance is for float
        // rounding in the projection.
        Assert.All(along.Zip(along.Skip(1)), step => Assert.True(step.Second >= step.First - 0.001f, $"back from {step.First} to {step.Second}"));
    });

    /// <summary>Notes each frame how far along the outline the glass stands.</summary>
    sealed class Track : Component
    {
        public required Vec2[] path;
        public readonly List<float> along = [];

        protected override void LateUpdate() => along.Add(Along(Node.Position));

        /// <summary>
        /// Finds the stretch of the outline nearest to the point and returns the length walked up
        /// to the nearest place on it.
        /// </summary>
        float Along(Vec2 point)
        {
            var (best, bestDistance, start) = (0f, float.MaxValue, 0f);
            foreach (var (from, to) in path.Zip(path.Skip(1)))
            {
                var length = Vec2.Distance(from, to);
                // The share is how far along the stretch the point projects, held between its two
                // ends. From (0, 0) to (2, 0), the point (0.5, 1) gives 1 / 4 = 0.25, so it lies
                // 0.5 along and 1 away.
                var share = Math.Clamp(Vec2.Dot(point - from, to - from) / (length * length), 0, 1);
                var distance = Vec2.Distance(point, Vec2.Lerp(from, to, share));
                // Only a strictly nearer stretch replaces the best one. On the closed outline the
                // starting point therefore reads as 0 and not as the full length.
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
}
