/*
 * Tests the rope race: where obstacles are drawn, how the child's climber and its friends move,
 * what a stun does, and how the race ends. Apart from the drawing of ropes, the tests open the
 * RopeRace scene and wait with play.Hand until climbers can move. Many then switch the
 * ObstacleSpawner off, so that no obstacle disturbs what they measure, and set positions or call
 * climbers directly. Heights come in two kinds: LocalPosition is the place on the course, Position
 * the place in the world, and the course itself moves down.
 */
using Bunting.Tools.Players;
using Game.Scripts.Game.RopeRace;
using Game.Scripts.Game.RopeRace.Characters;
using Game.Scripts.Game.RopeRace.Mission;
using Game.Scripts.Game.RopeRace.Obstacles;
using Climber = Game.Scripts.Game.RopeRace.Characters.Player;

namespace Bunting.Tests.Game.Stories.PartyBoat;

public sealed class RopeRaceTests
{
    /// <summary>
    /// The rope is drawn by chance, so one draw would prove little.
    /// </summary>
    const int Draws = 300;
    /// <summary>
    /// Shorter than the one-second waits that follow it, so a stun has run out by the time of the
    /// check.
    /// </summary>
    const float Stun = 0.55f;

    /// <summary>
    /// In the last row the ropes are only 0.2 apart, and the draw must still come back with one of
    /// them.
    /// </summary>
    [Theory]
    [InlineData(new[] { -0.75f, 0.75f })]
    [InlineData(new[] { -1.5f, 0, 1.5f })]
    [InlineData(new[] { -3.2f, 0, 3.2f })]
    [InlineData(new[] { 0.2f, 0.4f })]
    public void A_rope_is_drawn_apart_from_the_last_where_there_is_one_and_never_hangs(float[] ropes)
    {
        using var world = new TestWorld();
        // The first draw starts from 0, which is not a rope in two of the rows.
        var last = 0f;
        for (var draw = 0; draw < Draws; draw++)
        {
            var next = ObstacleSpawner.DrawRope(ropes, last);
            Assert.Contains(next, ropes);
            // The distance is asked for only where some rope is far enough from the last one;
            // otherwise any rope will do.
            if (ropes.Any(x => MathF.Abs(x - last) >= ObstacleSpawner.RopeApart))
                Assert.True(MathF.Abs(next - last) >= ObstacleSpawner.RopeApart, $"{next} after {last}");
            last = next;
        }
    }

    [Fact]
    public void The_course_keeps_its_ropes_apart_comes_on_and_has_a_podium_place_for_every_climber() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.RopeRace, out _);
        var ropes = Eyes.Find<RopeSpawner>()!.Positions;
        var climbers = Eyes.FindAll<RopeCharacter>();

        // Also requires the ropes to be listed from left to right, which the other tests rely on
        // when they count from the end.
        Assert.True(ropes.Count >= 2 && ropes.Zip(ropes.Skip(1)).All(pair => pair.Second - pair.First >= 2), string.Join(", ", ropes));
        Assert.True(Eyes.Find<ObstacleSpawner>()!.frequencySpawns > 0);
        Assert.True(Eyes.Find<Finish>()!.topPlaces.Count >= climbers.Count);
        // A climber entered twice in place of another would make this count too small.
        Assert.Equal(climbers.Count, Eyes.Find<RaceController>()!.Members.Distinct().Count());
    });

    [Theory]
    [InlineData(Names.Pimbo)]
    [InlineData(Names.Nivvy)]
    [InlineData(Names.Lirrel)]
    [InlineData(Names.Drubbo)]
    [InlineData(Names.Pernie)]
    [InlineData(Names.Bozzle)]
    [InlineData(Names.Tikko)]
    public void The_birthday_child_climbs_once_and_a_friend_beside_it(Names kid) => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.RopeRace, out _, options: new() { Kid = kid });
        var names = Eyes.Find<RaceController>()!.Members.Select(climber => climber.Figure.CharacterName).ToList();

        // The first member is the child's own climber. Distinct names then rule out a friend with
        // the same figure.
        Assert.Equal(kid, names[0]);
        Assert.Equal(names.Count, names.Distinct().Count());
    });

    [Fact]
    public void The_course_comes_down_as_the_child_climbs_so_that_its_climber_keeps_its_place_on_the_screen() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.RopeRace, out var play);
        Eyes.Find<ObstacleSpawner>()!.Node.SetActive(false);
        var child = Eyes.Find<Climber>()!;
        play.Hand.WaitUntil(() => child.CanMove);
        // The world height stands for the place on the screen, the local height for the way
        // climbed.
        var (onScreen, climbed) = (child.Node.Position.Y, child.Node.LocalPosition.Y);

        play.Hand.Wait(2);
        // The local height grows by more than 2 while the world height stays, so the course must
        // sink as fast as the child climbs.
        Assert.True(child.Node.LocalPosition.Y - climbed > 2, $"the child's climber climbed {child.Node.LocalPosition.Y - climbed}");
        Assert.Equal(onScreen, child.Node.Position.Y, 3);
    });

    [Fact]
    public void A_friend_far_ahead_halves_its_pace_at_each_decision_and_climbs_on_at_full_pace_once_the_child_is_near() =>
        Isolated.Run(() =>
        {
            using var run = Visit.Open(Scenes.RopeRace, out var play);
            var friend = Eyes.Find<Enemy>()!;
            var child = Eyes.Find<Climber>()!;
            play.Hand.WaitUntil(() => friend.CanMove);
            var full = friend.moveSpeed;

            (float Gap, float Pace)[] decisions = [(Enemy.FarAhead, full / 2), (3, full / 4), (2.5f, full / 8), (1.99f, full), (-4, full)];
            // Each halving starts from the pace of the decision before, giving a half, a quarter
            // and an eighth. At 1.99 ahead the full pace returns in one step, and it stays when
            // the friend is 4 behind.
            foreach (var (gap, pace) in decisions)
            {
                friend.Node.LocalPosition = friend.Node.LocalPosition.WithY(child.Node.LocalPosition.Y + gap);
                // Called directly, so that the decision is made at exactly this gap, before
                // anybody climbs further.
                friend.DistanceToPlayer();
                Assert.Equal(pace, friend.CurrentMoveSpeed, 5);
            }
        });

    [Fact]
    public void A_friend_far_behind_climbs_on_whole_at_the_bottom_edge_and_back_in_its_place_once_it_catches_up() =>
        Isolated.Run(() =>
        {
            using var run = Visit.Open(Scenes.RopeRace, out var play);
            Eyes.Find<ObstacleSpawner>()!.Node.SetActive(false);
            var friend = Eyes.Find<Enemy>()!;
            var child = Eyes.Find<Climber>()!;
            var view = Camera.Main.View;
            play.Hand.WaitUntil(() => friend.CanMove);

            // Six below the child puts the friend's node well under the view.
            friend.Node.LocalPosition = friend.Node.LocalPosition.WithY(child.Node.LocalPosition.Y - 6);
            play.Hand.Wait(0.1);
            Assert.True(friend.Node.Position.Y < view.Bottom - 2, $"the friend's climber is at {friend.Node.Position.Y}");
            var feet = friend.Figure.Node.Position.Y;
            // Only the figure is lifted to just above the bottom edge; the node keeps its true
            // place in the race, as the check before shows.
            Assert.InRange(feet, view.Bottom + 0.1f, view.Bottom + 1);

            friend.Node.LocalPosition = friend.Node.LocalPosition.WithY(child.Node.LocalPosition.Y);
            play.Hand.Wait(0.1);
            // Level with the child again, the figure has no lift left on its node.
            Assert.Equal(0, friend.Figure.Node.LocalPosition.Y, 3);
        });

    [Fact]
    public void A_second_press_while_crossing_goes_on_from_the_rope_it_was_sent_to_and_the_edge_refuses_but_still_rests_the_buttons() =>
        Isolated.Run(() =>
        {
            using var run = Visit.Open(Scenes.RopeRace, out var play);
            Eyes.Find<ObstacleSpawner>()!.Node.SetActive(false);
            var child = Eyes.Find<Climber>()!;
            var ropes = Eyes.Find<RopeSpawner>()!.Positions;
            play.Hand.WaitUntil(() => child.CanMove);

            play.Hand.Tap(child.right);
            // Read straight after the tap, as the buttons rest even though this press leads
            // nowhere.
            Assert.False(child.left.Interactable || child.right.Interactable);
            play.Hand.Wait(0.42);
            // The climber starts on the rightmost rope, so a press to the right must leave it
            // there.
            Assert.Equal(ropes[^1], child.Node.LocalPosition.X);

            play.Hand.Tap(child.left);
            play.Hand.Wait(0.42);
            // Kept to prove below that the second press really came between two ropes.
            var crossing = child.Node.LocalPosition.X;
            play.Hand.Tap(child.left);
            play.Hand.Wait(1.5);

            Assert.InRange(crossing, ropes[0] + 0.1f, ropes[^1] - 0.1f);
            // Two presses lead two ropes over, from the last to the third from the end. Counting
            // from where the climber was in mid-air could give another rope.
            Assert.Equal(ropes[^3], child.Node.LocalPosition.X, 3);
            Assert.True(child.left.Interactable && child.right.Interactable);
        });

    [Fact]
    public void A_stun_as_the_spring_starts_still_takes_the_climber_across_and_a_stun_that_ends_after_the_finish_frees_nobody() =>
        Isolated.Run(() =>
        {
            using var run = Visit.Open(Scenes.RopeRace, out var play);
            Eyes.Find<ObstacleSpawner>()!.Node.SetActive(false);
            var child = Eyes.Find<Climber>()!;
            var ropes = Eyes.Find<RopeSpawner>()!.Positions;
            play.Hand.WaitUntil(() => child.CanMove);

            // Jump and stun are given with no frame between them, so the stun meets the jump at
            // its very start.
            child.Figure.ClimbingJump(ropes[^2], child.jumpTime, Direction.Left);
            child.Figure.Obstacle(CharacterState.KnotUntying, Stun);
            Assert.Equal(CharacterState.KnotUntying, child.Figure.character.State);
            play.Hand.Wait(1);
            // The stun shows at once, yet the climber still arrives on the rope it was sent to.
            Assert.Equal(ropes[^2], child.Node.LocalPosition.X, 3);

            child.SetParametersObstacle(Stun, CharacterState.ObstructionOnRope);
            // Stopped while the stun is still running. When the stun ends it must not give back
            // the right to move.
            child.StopMove();
            play.Hand.Wait(1);
            Assert.False(child.CanMove);
        });

    [Fact]
    public void A_broken_stick_goes_back_to_the_pool_and_a_butterfly_back_from_its_flight_rests_as_it_did() =>
        Isolated.Run(() =>
        {
            using var run = Visit.Open(Scenes.RopeRace, out var play);
            var spawner = Eyes.Find<ObstacleSpawner>()!;
            spawner.Node.SetActive(false);
            // Taken straight from the pool with the spawner off, so the test knows which stick it
            // is breaking.
            var stick = (Stick)RopePool.Instance.Pop(spawner.obstacles.OfType<Stick>().Single(), spawner.parent);
            stick.InteractionObstacle();
            // The wait is made up of the stick's own times with a little to spare, so it follows
            // them if they are changed.
            play.Hand.Wait(stick.overcomingObstaclesTime + 1.5 * stick.animationTime + 0.2);
            // Being inactive is the sign that it has gone back.
            Assert.False(stick.Node.IsActive);

            var template = spawner.obstacles.OfType<Butterfly>().Single();
            // The size before any flight, read from the template.
            var size = template.butterfly.LocalScale;
            var butterfly = (Butterfly)RopePool.Instance.Pop(template, spawner.parent);
            play.Hand.Wait(0.1);
            butterfly.InteractionObstacle();
            play.Hand.Wait(butterfly.overcomingObstaclesTime + butterfly.flyTime + 0.3);
            Assert.False(butterfly.Node.IsActive);
            // Each one is pushed back before the next is taken, and a size left over from the
            // flight would show in any of them.
            for (var turn = 0; turn < 6; turn++)
            {
                var again = RopePool.Instance.Pop(template, spawner.parent);
                Assert.Equal(size, ((Butterfly)again).butterfly.LocalScale);
                again.Push();
            }
        });

    [Fact]
    public void Nothing_comes_down_the_ropes_while_the_game_is_paused() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.RopeRace, out var play);
        // Obstacles are let out before the pause, so the pause is tested on a course already in
        // play.
        play.Hand.Wait(3);
        int Out() => Eyes.FindAll<Obstacle>().Count(obstacle => obstacle.Node.IsActive);
        PauseManager.SetPause(true);
        var before = Out();
        // Twice as long as the spell that is expected to bring new ones after the pause.
        play.Hand.Wait(6);
        Assert.Equal(before, Out());
        PauseManager.SetPause(false);
        play.Hand.Wait(3);
        Assert.True(Out() > before);
    });

    [Fact]
    public void The_player_dodges_across_and_the_race_ends_on_the_podium_with_the_panel_and_pays_nothing() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.RopeRace, out var play);
        play.PlayTo<MissionRopeRace>();
        var finish = Eyes.Find<Finish>()!;
        var child = Eyes.Find<Climber>()!;
        var ropesClimbed = new HashSet<float>();
        // Plays for at most 120, ending early once the panel is shown. The condition also notes
        // the child's rope each time it is asked.
        play.PlayFor(120, until: () =>
        {
            // Ropes are noted only until the finish, so that what happens afterwards does not
            // count as dodging.
            if (!finish.Finished)
                ropesClimbed.Add(child.currentPos);
            return Eyes.Find<WellDone>() is { IsShown: true };
        });

        Assert.True(finish.Finished);
        Assert.True(ropesClimbed.Count > 1, "the player never moved across");
        var standings = Eyes.Find<RaceController>()!.CharacterPositions;
        // The order of the standings decides the place: the first climber stands at topPlaces[0],
        // the next at topPlaces[1], and so on.
        Assert.All(standings.Select((climber, place) => (climber, place)),
            it => Assert.True(Vec2.Distance(it.climber.Node.Position, finish.topPlaces[it.place].Position) < 0.01f));
        Assert.Equal(0, Shares.Paid);
    });
}
