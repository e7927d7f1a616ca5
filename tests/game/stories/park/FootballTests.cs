/*
 * Plays football matches and checks the score, the clock, the controls, the idle hint and how the
 * bot's difficulty follows results. KickOff waits until the child may move, and Net scores by
 * putting the ball straight into a goal, so most tests need no real play. Difficulty lives in the
 * static EnemyBotComplexityBuffer and carries over from match to match, so tests that depend on
 * its starting value set it first. The players and the board are looked up through Eyes at each
 * use.
 */
using Bunting.Tools.Players;
using DebugScene;
using Game.Scripts.Game.Stories.Childrens.Field.Football.Behaviors;
using Game.Scripts.Game.Stories.Childrens.Field.Football.Complexity;
using Game.Scripts.Game.Stories.Childrens.Field.Football.EnemyAIPlayerFolder;
using Game.Scripts.Game.Stories.Childrens.Football.Helper;
using Stories.Childrens.Field.Football;
using Stories.Childrens.Field.Football.UI;

namespace Bunting.Tests.Game.Stories.Park;

public sealed class FootballTests
{
    /// <summary>
    /// Looked up afresh on every read, so after a change of scene these give the new scene's
    /// objects and not ones kept from the last pitch.
    /// </summary>
    static PlayerController Child => Eyes.Find<PlayerController>()!;
    static EnemyAiPlayer Bot => Eyes.Find<EnemyAiPlayer>()!;
    static ScoreBoard Board => Eyes.Find<ScoreBoard>()!;
    static float Difficulty => EnemyBotComplexityBuffer.GetEnemyComplexityNonCoefficient();

    [Fact]
    public void A_slow_child_with_a_mouse_wins_most_first_matches_and_both_pitches_pay_one_share() => Isolated.Run(() =>
    {
        const int Matches = 16;
        using var run = Visit.Open(Scenes.FieldFootball, out var play);
        var wins = 0;
        for (var match = 0; match < Matches; match++)
        {
            // Kept from before the match, so that the final score can still be read from it once
            // PlayScene has gone through to the end.
            var board = Board;
            play.PlayScene();
            wins += board.LeftSideScore > board.RightSideScore ? 1 : 0;
            Shares.AssertPaidOnce(Scenes.BeachFootball);
            // Back to 0 after each match, so that all 16 are played at a first match's difficulty.
            // Otherwise earlier results would make later ones harder or easier.
            EnemyBotComplexityBuffer.SetEnemyComplexity(0);
            play.SkipTo(match % 2 == 0 ? Scenes.BeachFootball : Scenes.FieldFootball);
        }
        // More than half means 9 to 16 wins.
        Assert.InRange(wins, Matches / 2 + 1, Matches);
    });

    /// <summary>
    /// The last two numbers are the difficulty after one goal and after a 3:0 match. In the first
    /// row three goals at 5 make 15, and the win brings it to 25. In the second, three at -15 make
    /// -45, and the loss brings -65. In the third, -90 less 15 would be -105 but stops at -100.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 5, 25)]
    [InlineData(false, 0, -15, -65)]
    [InlineData(false, -90, -100, -100)]
    public void Goals_and_the_result_move_the_difficulty(
        bool childScores, int start, int afterGoal, int afterMatch) => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.BeachFootball, out var play);
        EnemyBotComplexityBuffer.SetEnemyComplexity(start);
        var hand = KickOff(play);
        // TheirGoal is the goal its owner defends, so the child scores in the bot's and the bot in
        // the child's.
        var goal = childScores ? Bot.TheirGoal : Child.TheirGoal;

        Net(goal, hand);
        Assert.Equal(afterGoal, Difficulty);
        // Control comes back only when the next kick-off is ready, and by then the ball must be at
        // the middle again.
        Assert.True(hand.WaitUntil(() => Child.IsCanControl));
        Assert.Equal(0, Child.ball.Node.X, tolerance: 0.01);

        Net(goal, hand);
        Assert.True(hand.WaitUntil(() => Child.IsCanControl));
        Net(goal, hand);
        Assert.True(hand.WaitUntil(() => Eyes.Mission is EndGameMission));
        Assert.Equal(childScores ? (3, 0) : (0, 3), (Board.LeftSideScore, Board.RightSideScore));
        Assert.Equal(afterMatch, Difficulty);
    });

    [Fact]
    public void The_clock_runs_down_and_then_nobody_plays_on_and_no_goal_counts() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.FieldFootball, out var play, options: new() { Phone = true });
        var hand = KickOff(play);
        var (clock, events) = (Eyes.Find<TextTimer>()!, new List<string>());
        AnalyticsManager.OnLogEvent += (_, fields) => events.Add(AnalyticsManager.ConvertFieldsToString(fields));
        // With the ball out of play no goal can interrupt the clock or move the difficulty.
        Child.ball.Node.SetActive(false);

        // The clock rounds up to whole seconds: 59.5 left reads 01:00 and 0.5 left reads 00:01, so
        // 00:00 is not shown while time remains.
        hand.WaitUntil(() => clock.TimeToCount <= 59.5, seconds: 90);
        Assert.Equal("01:00", clock.timerText.Text);
        hand.WaitUntil(() => clock.TimeToCount <= 0.5, seconds: 90);
        Assert.Equal("00:01", clock.timerText.Text);
        // Holds a direction while time runs out, so a child who could still move would be caught
        // by the comparison of places below.
        hand.Press(ButtonAt("left"));
        hand.WaitUntil(() => clock.TimeToCount == 0);

        hand.Wait(0.1);
        var places = (Child.Node.Position, Bot.Node.Position);
        Child.ball.Node.SetActive(true);
        // Puts the ball in the goal after time is up. The difficulty still at 0 and the logged
        // score of 0:0 show that it did not count.
        Net(Child.TheirGoal, hand);
        Assert.True(hand.WaitUntil(() => Eyes.Mission is EndGameMission));
        Assert.Equal(places, (Child.Node.Position, Bot.Node.Position));
        Assert.Equal(0, Difficulty);
        Assert.Contains(
            events, text => text.Contains("WD Data Scene: FieldFootball; Win; Score: (0:0);", StringComparison.Ordinal));
    });

    [Fact]
    public void One_finger_held_since_the_countdown_runs_while_another_kicks() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.FieldFootball, out var play);
        play.Hand.WaitUntil(() => Eyes.Mission is PlayModeMission);
        run.Run(2.5);
        Assert.False(Child.IsCanControl);

        // The two fingers go straight into the input queue under their own ids, so the first stays
        // down while the second presses.
        InputQueue.FingerDown(1, ButtonAt("right"));
        Assert.True(play.Hand.WaitUntil(() => Child.IsCanKickBall, seconds: 2));
        InputQueue.FingerDown(2, ButtonAt("kick_up"));
        run.Run(0.6);

        Assert.Equal(1, Child.HorizontalAxis);
        Assert.True(Child.ball.GetDistanceToGround() > 1);
    });

    [Fact]
    public void The_idle_hint_comes_back_at_the_same_height() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.FieldFootball, out var play);
        var hand = KickOff(play);
        var heights = new List<float>();
        for (var showing = 0; showing < 2; showing++)
        {
            // On the second round this also proves that the tap in the middle of the screen sent
            // the first arrow away.
            Assert.Null(Eyes.Find<FootballHelpingArrow>());
            Assert.True(hand.WaitUntil(() => Eyes.Find<FootballHelpingArrow>() != null, seconds: 6));
            heights.Add(Eyes.Find<FootballHelpingArrow>()!.Node.Y);
            hand.Wait(0.5);
            hand.Tap(Screen.Size / 2);
        }
        Assert.Equal(heights[0], heights[1], tolerance: 0.02);
    });

    [Fact]
    public void Every_difficulty_has_an_attack_and_shows_on_the_hidden_panel() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.FieldFootball, out _);
        // The panel starts inactive, so the search has to include inactive nodes to find it.
        var panel = SceneDirector.FindAll<EnemyComplexityPanel>(includeInactive: true).Single();
        Assert.False(panel.Node.IsActive);
        panel.Node.SetActive(true);

        for (var difficulty = -100; difficulty <= 100; difficulty += 5)
        {
            EnemyBotComplexityBuffer.SetEnemyComplexity(difficulty);
            // One frame lets the panel take up the new difficulty before its text and colour are
            // read. At exactly 0 the colour expected is the one for going down.
            run.Step();
            Assert.Contains(Eyes.FindAll<AttackBehavior>(), attack => attack.IsAppropriateComplexity());
            Assert.Equal($"{difficulty}", panel.sliderText.Text);
            Assert.Equal(difficulty > 0 ? panel.complexityUpColor : panel.complexityDownColor, panel.fillImage.Color);
        }
    });

    static Hand KickOff(Playthrough play)
    {
        Assert.True(play.Hand.WaitUntil(() => Child.IsCanControl, seconds: 20));
        return play.Hand;
    }

    /// <summary>
    /// Moves the ball onto the goal's checker, then gives the game a tenth of a second to notice
    /// it.
    /// </summary>
    static void Net(Goal goal, Hand hand)
    {
        Child.ball.Node.Position = goal.goalChecker.Node.Position;
        hand.Wait(0.1);
    }

    static Vec2 ButtonAt(string name) => Eyes.MiddleOf(Eyes.Find<Button>(button => button.Node.Name == name)!.Node);
}
