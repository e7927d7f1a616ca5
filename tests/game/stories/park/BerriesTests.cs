/*
 * Plays the berry-picking story and checks the answer to a wrong bush, the way berries pass from
 * bush to hand, how the picker stands, and the payment. A test waits until the mission is
 * satisfied by some bush that can be pressed, taps it, and then watches until the mission's IsMove
 * turns true, which marks the end of the picking. Some of those waits use their condition as a
 * recorder, sampling the bush and the rig at each check.
 */
using Bunting.Tools.Players;
using Stories.Childrens.Field.Berries;

namespace Bunting.Tests.Game.Stories.Park;

public sealed class BerriesTests
{
    [Fact]
    public void A_picked_bush_of_the_wanted_kind_is_a_wrong_bush() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.Berries, out var play);
        var picking = (BerriesMission)Eyes.Mission!;
        // Searches anew at each call and gives null while no wanted bush can be pressed, so the
        // bush used below is one found after the settling second.
        Bush? Wanted() => Eyes.Find<Bush>(bush => picking.Satisfies(bush) && Eyes.CanPress(bush));
        Assert.True(play.Hand.WaitUntil(() => Wanted() != null, seconds: 30));
        play.Hand.Wait(1);
        var bush = Wanted()!;
        // Takes a berry before the child does, so the bush has the wanted kind but no longer
        // counts as fresh, and the tap must earn the negative answer.
        bush.PopBerry();

        Assert.True(play.Hand.Tap(bush));

        Assert.Equal(CharacterState.NegativeBasket, Eyes.Find<Character>()!.State);
        // The mistake must not end the game: the mission has to reach IsMove again.
        Assert.True(play.Hand.WaitUntil(() => picking.IsMove));
    });

    [Fact]
    public void Every_bush_holds_three_of_each_kind_and_the_hand_takes_each_off_the_bush() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.Berries, out var play);
        var (picking, rig, bush) = AtAWantedBush(play);
        // The sequences are compared in order, so besides three of each, the kinds must first
        // appear among the berries in the order of the enum's values.
        Assert.All(Eyes.FindAll<Bush>(), each => Assert.Equal(
            Enum.GetValues<BerriesType>().Select(kind => (kind, 3)),
            each.berries.CountBy(berry => berry.Type).Select(count => (count.Key, count.Value))));

        // Kept from before the tap, so that the whole picking is measured against the wish that
        // started it.
        var kind = picking.CurrentType;
        List<Berry> Showing() => bush.berries.FindAll(berry => berry.Type == kind && berry.Node.IsActive);
        Assert.True(play.Hand.Tap(bush));
        var seen = new List<(int OnBush, string? InHand)> { (Showing().Count, rig.PictureIn("berry")) };
        var reaches = new List<float>();
        var before = Showing();
        // The condition also records. A pair is added only when it differs from the last one, so a
        // state that lasts many checks is listed once.
        play.Hand.WaitUntil(() =>
        {
            var now = (Showing().Count, rig.PictureIn("berry"));
            if (seen[^1] != now)
                seen.Add(now);
            // Where the hand was when the berry left the bush.
            var taken = before.Except(Showing());
            reaches.AddRange(taken.Select(berry => Vec2.Distance(berry.Node.Position, rig.BonePosition("berry"))));
            // Moving the comparison on lets each berry be measured once; left at the start, a
            // taken berry would be added again at each later check.
            before = Showing();
            return picking.IsMove;
        }, seconds: 20);

        var inHand = $"cast/berries#{kind}";
        // The count drops in the same check as the berry appears in the hand: (3, null) goes
        // straight to (2, inHand). A berry shown in both places, or in neither, would add a pair
        // and fail.
        Assert.Equal([(3, null), (2, inHand), (2, null), (1, inHand), (1, null), (0, inHand), (0, null)], seen);
        Assert.Equal(3, reaches.Count);
        Assert.All(reaches, reach => Assert.InRange(reach, 0, 0.2));
    });

    [Fact]
    public void The_picking_child_stands_beside_the_bush_and_hides_little_of_it() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.Berries, out var play);
        var (picking, rig, bush) = AtAWantedBush(play);
        int Showing() => bush.berries.Count(berry => berry.Node.IsActive);

        var showing = Showing();
        var seen = new List<(float Hidden, float OnScreen)>();
        Assert.True(play.Hand.Tap(bush));
        play.Hand.WaitUntil(() =>
        {
            // Looked at as each berry leaves the bush.
            if (Showing() < showing)
            {
                // Lowering the mark makes each loss count once, so three berries give three looks.
                showing = Showing();
                seen.Add(Sight.InSight(bush, rig));
            }
            return picking.IsMove;
        }, seconds: 20);

        // Needed before the range checks, because Assert.All passes on an empty list.
        Assert.Equal(3, seen.Count);
        Assert.All(seen, look => Assert.InRange(look.Hidden, 0, 1 / 3f));
        Assert.All(seen, look => Assert.InRange(look.OnScreen, 0.8f, 1));
    });

    [Fact]
    public void The_story_pays_its_share_once_in_a_birthday() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.Berries, out var play);

        // Both visits share one isolated run, so the second finds the first one's payment and must
        // leave it as it is.
        for (var visit = 0; visit < 2; visit++)
        {
            play.PlayScene();
            Shares.AssertPaidOnce(Scenes.Berries);
            play.SkipTo(Scenes.Berries);
        }
    });

    /// <summary>Waits until a bush with the wished berry can be pressed: the picking mission, the picker's rig and that bush.</summary>
    static (BerriesMission Picking, Rig Rig, Bush Bush) AtAWantedBush(Playthrough play)
    {
        var picking = (BerriesMission)Eyes.Mission!;
        var rig = Eyes.Find<Character>()!.SkeletonAnimation;
        Bush? Wanted() => Eyes.Find<Bush>(bush => picking.Satisfies(bush) && Eyes.CanPress(bush));
        Assert.True(play.Hand.WaitUntil(() => Wanted() != null, seconds: 30));
        // The bush is looked up again after this second, so the caller gets one that can be
        // pressed now.
        play.Hand.Wait(1);
        return (picking, rig, Wanted()!);
    }
}
