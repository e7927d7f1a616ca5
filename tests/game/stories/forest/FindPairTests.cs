/*
 * Plays the game of finding pairs of birds in a hedge: tutorial, timed boards, score and payment.
 * Tests open the scene, reach MissionGame where they need real boards, and wait for Choosable to
 * list birds before tapping. Pairs are made by grouping those birds by ThisBirdType. Moods, Hands
 * and Puffs take snapshots of what shows on the screen, and Near lets positions be compared with a
 * small tolerance.
 */
using Bunting.Tools.Players;
using QRV_Tutorials;
using Stories.Childrens.Forest.FindPair;

namespace Bunting.Tests.Game.Stories.BeachForest;

public sealed class FindPairTests
{
    /// <summary>
    /// The key must match the one the game writes its best score under, since the tests both read
    /// and plant that value.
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
        // Strictly between the two: with the game at 10 and the panel at 12, only 11 passes.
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
        // First throws if no kind has exactly two birds out, which fails the test before anything
        // is tapped.
        var pair = Choosable().GroupBy(bird => bird.ThisBirdType).First(kind => kind.Count() == 2).ToList();
        // Taken before the taps, because a new board would move both the spare desk and the
        // scenery.
        var waiting = master.reservedDesk.Node.Position;
        var scenery = master.scenery.Node.X;

        Assert.True(play.Hand.Tap(pair[0]));
        Assert.True(play.Hand.Tap(pair[1]));
        // Leaves 0.05 seconds on the clock once both birds are tapped, so that time runs out while
        // the pair is still being dealt with.
        master.timer.timer.StartTimer(0.05f);
        play.Hand.Wait(3);

        Assert.True(master.IsFinished);
        // The default of -1 keeps a record that was never written from passing for a score of 0. A
        // pair counted after the record was saved would make the two differ.
        Assert.Equal(score.Score, Prefs.GetInt(RecordKey, -1));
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
        // Lets the walk that brought this hedge finish, so that the start is measured at rest.
        play.Hand.Wait(scenery.moveTime + 0.5);
        var hedge = master.currentDesk;
        var start = scenery.Node.X;
        var near = Eyes.Find<Hurry>()!.Node;
        var nearStart = near.X;

        // Listed in full before the first tap, because birds drop out of Choosable as they are
        // chosen and fly.
        var pairs = Choosable().GroupBy(bird => bird.ThisBirdType).Select(kind => kind.ToList()).ToList();
        foreach (var (i, pair) in pairs.Index())
        {
            Assert.True(play.Hand.Tap(pair[0]));
            Assert.True(play.Hand.Tap(pair[1]));
            play.Hand.Wait(1.5);
            // The last pair is left out, since clearing the hedge brings on the next one and the
            // wood may already be walking.
            if (i < pairs.Count - 1)
                Assert.Equal(start, scenery.Node.X);
        }

        Assert.True(play.Hand.WaitUntil(() => master.currentDesk != hedge, seconds: 5));
        play.Hand.Wait(scenery.moveTime + 0.5);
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

        // Plants a record higher than the visit is expected to reach; the second play must leave
        // it alone.
        Prefs.SetInt(RecordKey, 9999);
        play.SkipTo(Scenes.FindPair);
        play.PlayScene();
        Shares.AssertPaidOnce(Scenes.FindPair);
        Assert.Equal(9999, Prefs.GetInt(RecordKey, 0));
    });

    [Fact]
    public void The_tutorial_hand_taps_each_bird_of_its_pair_and_each_board_is_logged() => Isolated.Run(() =>
    {
        List<string> logged = [];
        // Subscribed before the scene opens, so that the message for the first board is not
        // missed.
        Log.Written += entry => logged.Add(entry.Message);
        using var run = Visit.Open(Scenes.FindPair, out var play);
        play.Hand.Wait(0.5);
        var pair = Eyes.FindAll<Bird>().FindAll(bird => bird.Node.IsActive);
        Assert.Equal(2, pair.Count);
        // Both lists are sorted from left to right, so it does not matter in which order hands and
        // birds are found.
        Assert.Equal(pair.Select(bird => bird.Node.Position).OrderBy(at => at.X), Hands().OrderBy(at => at.X), Near);

        // The tapped bird loses its hand; the other's comes back after the wait.
        Assert.True(play.Hand.Tap(pair[0]));
        play.Hand.Wait(0.2);
        Assert.Empty(Hands());
        play.Hand.Wait(Eyes.Find<Tutorial>()!.hintDelay);
        Assert.Equal([pair[1].Node.Position], Hands(), Near);

        Assert.Contains("spawn pairs 1", logged);
        play.PlayTo<MissionGame>();
        Assert.True(play.Hand.WaitUntil(() => logged.Contains("spawn pairs 2"), seconds: 5));
    });

    [Fact]
    public void A_wrong_pair_can_be_chosen_again_at_once_and_a_right_pair_takes_off_with_a_puff_each() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.FindPair, out var play);
        play.PlayTo<MissionGame>();
        var flock = Eyes.Find<Flock>()!;
        Assert.True(play.Hand.WaitUntil(() => Choosable().Count >= 4, seconds: 10));
        play.Hand.Wait(2);
        var kinds = Choosable().GroupBy(bird => bird.ThisBirdType).Select(kind => kind.ToList()).ToList();
        // One bird from each of two kinds makes a pair that is sure to be wrong.
        var (one, other) = (kinds[0][0], kinds[1][0]);

        (bool, bool)? atVerdict = null;
        // Taken inside the event and kept from its first call only, so it shows that both birds
        // are free at the verdict itself and not some frames later.
        flock.OnWrongPair += () => atVerdict ??= (one.CanBeChosen, other.CanBeChosen);
        var moods = Moods(play.Hand, one, () => play.Hand.Tap(one) && play.Hand.Tap(other), seconds: 2);
        Assert.Equal((true, true), atVerdict);
        Assert.Equal([Animations.eyes_idle, Animations.idle, Animations.oops, Animations.eyes_idle], moods);

        play.Hand.Wait(1);
        var pair = kinds[0];
        List<Vec2> puffs = [];
        // The sample keeps the first frame on which any puff plays, so the count of 2 also demands
        // that both start together.
        moods = Moods(play.Hand, pair[0], () => play.Hand.Tap(pair[0]) && play.Hand.Tap(pair[1]), seconds: 1.5, sample: () =>
        {
            if (puffs.Count == 0)
                puffs = Puffs();
        });
        Assert.Equal([Animations.eyes_idle, Animations.idle, Animations.start_fly, Animations.fly], moods);
        Assert.Equal(2, puffs.Count);
        Assert.True((puffs[0] - puffs[1]).Length > 1, "both puffs play at one place");
    });

    [Fact]
    public void A_beam_reaches_from_the_edges_of_the_glass_to_the_bird() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.FindPair, out var play);
        play.Hand.Wait(0.5);
        var bird = Eyes.FindAll<Bird>().Find(bird => bird.Node.IsActive)!;
        Assert.True(play.Hand.Tap(bird));
        var torch = Eyes.FindAll<Flashlight>().Find(torch => torch.TurnedOn)!;
        var light = torch.thisLight;
        Assert.True(play.Hand.WaitUntil(() => light.ray.IsActive, seconds: 1));

        var (width, length) = (light.initialRayData.UpperLength, light.initialRayData.Height);
        // The ray's own space has its origin in the middle: for a length of 6 and a width of 1,
        // the far end is (0, 3) and the near corners are (-0.5, -3) and (0.5, -3).
        var far = light.ray.ToWorld((0, length / 2));
        var near = (light.ray.ToWorld((-width / 2, -length / 2)), light.ray.ToWorld((width / 2, -length / 2)));
        var glass = (light.startPoints.firstPoint.Position, light.startPoints.secondPoint.Position);
        Assert.Equal(bird.Node.Position, far, Near);
        Assert.Equal(bird.Node.Position, light.spot.Position, Near);
        // Middle and width are compared apart, so it does not matter which corner of the beam lies
        // at which edge of the glass.
        Assert.Equal((glass.Item1 + glass.Item2) / 2, (near.Item1 + near.Item2) / 2, Near);
        Assert.Equal((glass.Item1 - glass.Item2).Length, (near.Item1 - near.Item2).Length, 0.02);
        Assert.Equal(light.ray.LocalToWorld, light.lightRay.LocalToWorld);
    });

    /// <summary>
    /// Closeness within a tolerance cannot give matching hash codes, so the hash is one constant
    /// for all points.
    /// </summary>
    static readonly IEqualityComparer<Vec2> Near = EqualityComparer<Vec2>.Create((a, b) => (a - b).Length < 0.02f, _ => 0);

    /// <summary>The moods that a bird goes through from an act on, each once in the order they came.</summary>
    static List<Animations> Moods(Hand hand, Bird bird, Func<bool> act, double seconds, Action? sample = null)
    {
        // Starts with the mood before the act, which is why the expected lists open with
        // eyes_idle.
        List<Animations> moods = [bird.statesController.Current];
        Assert.True(act());
        // The condition returns false each time, so the wait lasts its full length and serves only
        // to look at the bird on each check.
        hand.WaitUntil(() =>
        {
            // Compared with the last entry alone, so a mood that comes back later is listed again,
            // as eyes_idle is after a wrong pair.
            if (moods[^1] != bird.statesController.Current)
                moods.Add(bird.statesController.Current);
            sample?.Invoke();
            return false;
        }, seconds);
        return moods;
    }

    /// <summary>
    /// An active finger that is not marked available is one in use as a hint.
    /// </summary>
    static List<Vec2> Hands() =>
        [.. Eyes.FindAll<Finger>().Where(hand => hand.Node.IsActive && !hand.isAvaliable).Select(hand => hand.Node.Position)];

    static List<Vec2> Puffs() =>
        [.. Eyes.FindAll<BirdEffect>().Where(puff => puff.Node.IsActive && puff.particles.IsPlaying).Select(puff => puff.Node.Position)];

    /// <summary>
    /// Asks for both the bird's own readiness and that a press can reach it, since the tests tap
    /// these birds by hand.
    /// </summary>
    static List<Bird> Choosable() => Eyes.FindAll<Bird>().FindAll(bird => bird.CanBeChosen && Eyes.CanPress(bird));
}
