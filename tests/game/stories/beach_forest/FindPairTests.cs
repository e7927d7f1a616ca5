/*
 * Checks the game of finding pairs of birds in a hedge: its layout, its timer, the change from one
 * hedge to the next, and the record and payment. The tests that play by hand use Choosable to find
 * birds that can be tapped now, and group them by kind to get pairs. They wait for the scenery and
 * birds to settle before noting positions, since the later comparisons rest on those.
 */
using Bunting.Tools.Players;
using Stories.Childrens.Forest.FindPair;

namespace Bunting.Tests.Game.Stories.BeachForest;

public sealed class FindPairTests
{
    /// <summary>
    /// The tests read and write the stored score under this key, so it must stay equal to the one
    /// the game uses.
    /// </summary>
    const string RecordKey = "FindPair_record";

    [Fact]
    public void The_hedge_has_room_the_choice_is_quick_and_the_cover_lies_under_the_well_done_panel() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.FindPair, out var play);

        Assert.True(Eyes.Find<PositionsController>()!.GetPointsNumber() >= 8);
        var birds = Eyes.FindAll<Bird>();
        Assert.NotEmpty(birds);
        Assert.All(birds, bird => Assert.InRange(bird.timeBeforeChoise, 0, 0.99f));

        var cover = Eyes.Find<Blocker>()!.panel.GetInParents<Canvas>()!.SortingOrder;
        var panel = Eyes.Find<WellDone>()!.Node.GetInParents<Canvas>()!.SortingOrder;
        var game = Eyes.Find<GameMaster>()!.timer.timer.Node.GetInParents<Canvas>()!.SortingOrder;
        // The cover must sort strictly between the two: at least one above the game and one below
        // the panel.
        Assert.InRange(cover, game + 1, panel - 1);

        // A bird in the hedge shows its eyes and nothing of what kind it is.
        play.Hand.Wait(0.5);
        Assert.All(birds, bird => Assert.Equal((true, false), (Eyes.Sees(bird.eyes.Node), Eyes.Sees(bird.body.Node))));
    });

    [Fact]
    public void A_pair_chosen_as_the_time_runs_out_neither_scores_nor_brings_a_board() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.FindPair, out var play);
        play.PlayTo<MissionGame>();
        var master = Eyes.Find<GameMaster>()!;
        var score = Eyes.Find<ScoreCounter>()!;
        Assert.True(play.Hand.WaitUntil(() => Choosable().Count >= 2, seconds: 10));
        play.Hand.Wait(2);
        // The list is taken before the first tap, because a chosen bird may drop out of Choosable.
        var pair = Choosable().GroupBy(bird => bird.ThisBirdType).First(kind => kind.Count() == 2).ToList();
        var waiting = master.reservedDesk.Node.Position;
        var scenery = master.scenery.Node.X;

        Assert.True(play.Hand.Tap(pair[0]));
        Assert.True(play.Hand.Tap(pair[1]));
        // Restarting the timer with 0.05 seconds makes the time run out while the chosen pair is
        // still being dealt with.
        master.timer.timer.StartTimer(0.05f);
        play.Hand.Wait(3);

        Assert.True(master.IsFinished);
        // The default of -1 makes a record that was never saved fail even when the score is 0.
        Assert.Equal(score.Score, Prefs.GetInt(RecordKey, -1));
        // A new board would move both the waiting desk and the scenery, so unchanged positions
        // show that none came.
        Assert.Equal(waiting, master.reservedDesk.Node.Position);
        Assert.Equal(scenery, master.scenery.Node.X);
    });

    [Fact]
    public void The_wood_walks_on_one_step_with_each_new_hedge_and_stands_still_while_its_birds_fly() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.FindPair, out var play);
        play.PlayTo<MissionGame>();
        var master = Eyes.Find<GameMaster>()!;
        var scenery = master.scenery;
        Assert.True(play.Hand.WaitUntil(() => Choosable().Count >= 2, seconds: 10));
        // The wait outlasts a scenery move, so the start positions are not taken in the middle of
        // one.
        play.Hand.Wait(scenery.moveTime + 0.5);
        var hedge = master.currentDesk;
        var start = scenery.Node.X;
        var near = Eyes.Find<Hurry>()!.Node;
        var nearStart = near.X;

        // The pairs are fixed in lists up front, as the birds that can be chosen change with each
        // tap.
        var pairs = Choosable().GroupBy(bird => bird.ThisBirdType).Select(kind => kind.ToList()).ToList();
        foreach (var (i, pair) in pairs.Index())
        {
            Assert.True(play.Hand.Tap(pair[0]));
            Assert.True(play.Hand.Tap(pair[1]));
            play.Hand.Wait(1.5);
            // After the last pair the next hedge is due and the wood may already be moving, so
            // only the earlier pairs are checked for standing still.
            if (i < pairs.Count - 1)
                Assert.Equal(start, scenery.Node.X);
        }

        Assert.True(play.Hand.WaitUntil(() => master.currentDesk != hedge, seconds: 5));
        play.Hand.Wait(scenery.moveTime + 0.5);
        // The scenery moves by its step towards larger X, while the near plants below are measured
        // as moving towards smaller X.
        Assert.Equal(start + scenery.step, scenery.Node.X, 0.01);

        // The plants along the bottom edge pass by with the wood, faster than its ground, as things near the eye do.
        Assert.True(nearStart - near.X > scenery.step, $"the near plants moved {nearStart - near.X} for a step of {scenery.step}");
    });

    [Fact]
    public void It_pays_once_a_birthday_and_keeps_the_better_score() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.FindPair, out var play);
        play.PlayTo<MissionEnd>();
        var score = Eyes.Find<ScoreCounter>()!.Score;
        Assert.True(score > 0);
        Assert.Equal(score, Prefs.GetInt(RecordKey, 0));
        play.PlayScene();
        Shares.AssertPaidOnce(Scenes.FindPair);

        // A record above the score to come shows that a lower result does not overwrite it; the
        // first part showed that a score is stored when no record was set here.
        Prefs.SetInt(RecordKey, 9999);
        play.SkipTo(Scenes.FindPair);
        play.PlayScene();
        Shares.AssertPaidOnce(Scenes.FindPair);
        Assert.Equal(9999, Prefs.GetInt(RecordKey, 0));
    });

    /// <summary>
    /// Both conditions are needed: the bird's own state must allow the choice, and a press must be
    /// able to reach it.
    /// </summary>
    static List<Bird> Choosable() => Eyes.FindAll<Bird>().FindAll(bird => bird.CanBeChosen && Eyes.CanPress(bird));
}
