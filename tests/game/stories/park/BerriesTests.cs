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
        Bush? Wanted() => Eyes.Find<Bush>(bush => picking.Satisfies(bush) && Eyes.CanPress(bush));
        Assert.True(play.Hand.WaitUntil(() => Wanted() != null, seconds: 30));
        play.Hand.Wait(1);
        var bush = Wanted()!;
        bush.PopBerry();

        Assert.True(play.Hand.Tap(bush));

        Assert.Equal(CharacterState.NegativeBasket, Eyes.Find<Character>()!.State);
        Assert.True(play.Hand.WaitUntil(() => picking.IsMove));
    });

    [Fact]
    public void Each_picked_berry_leaves_the_bush_for_the_hand_and_the_hand_is_empty_between_them() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.Berries, out var play);
        var picking = (BerriesMission)Eyes.Mission!;
        var rig = Eyes.Find<Character>()!.SkeletonAnimation;
        Bush? Wanted() => Eyes.Find<Bush>(bush => picking.Satisfies(bush) && Eyes.CanPress(bush));
        Assert.True(play.Hand.WaitUntil(() => Wanted() != null, seconds: 30));
        play.Hand.Wait(1);
        var (bush, kind) = (Wanted()!, picking.CurrentType);
        int Showing() => bush.berries.Count(berry => berry.Type == kind && berry.Node.IsActive);
        Assert.Equal(3, Showing());
        Assert.Null(rig.PictureIn("berry"));

        Assert.True(play.Hand.Tap(bush));
        var seen = new List<(int OnBush, string? InHand)>();
        play.Hand.WaitUntil(() =>
        {
            if (seen.Count == 0 || seen[^1] != (Showing(), rig.PictureIn("berry")))
                seen.Add((Showing(), rig.PictureIn("berry")));
            return picking.IsMove;
        }, seconds: 20);

        var inHand = $"cast/berries#{kind}";
        Assert.Equal([(3, null), (2, inHand), (2, null), (1, inHand), (1, null), (0, inHand), (0, null)], seen);
    });

    [Fact]
    public void The_story_pays_its_share_once_in_a_birthday() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.Berries, out var play);

        for (var visit = 0; visit < 2; visit++)
        {
            play.PlayScene();
            Shares.AssertPaidOnce(Scenes.Berries);
            play.SkipTo(Scenes.Berries);
        }
    });
}
