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
    public void Every_bush_holds_three_of_each_kind_and_the_hand_takes_each_off_the_bush() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.Berries, out var play);
        var picking = (BerriesMission)Eyes.Mission!;
        var rig = Eyes.Find<Character>()!.SkeletonAnimation;
        Bush? Wanted() => Eyes.Find<Bush>(bush => picking.Satisfies(bush) && Eyes.CanPress(bush));
        Assert.True(play.Hand.WaitUntil(() => Wanted() != null, seconds: 30));
        play.Hand.Wait(1);
        Assert.All(Eyes.FindAll<Bush>(), bush => Assert.Equal(
            Enum.GetValues<BerriesType>().Select(kind => (kind, 3)),
            bush.berries.CountBy(berry => berry.Type).Select(count => (count.Key, count.Value))));

        var (bush, kind) = (Wanted()!, picking.CurrentType);
        List<Berry> Showing() => bush.berries.FindAll(berry => berry.Type == kind && berry.Node.IsActive);
        Assert.True(play.Hand.Tap(bush));
        var seen = new List<(int OnBush, string? InHand)> { (Showing().Count, rig.PictureIn("berry")) };
        var reaches = new List<float>();
        var before = Showing();
        play.Hand.WaitUntil(() =>
        {
            var now = (Showing().Count, rig.PictureIn("berry"));
            if (seen[^1] != now)
                seen.Add(now);
            // Where the hand was when the berry left the bush.
            var taken = before.Except(Showing());
            reaches.AddRange(taken.Select(berry => Vec2.Distance(berry.Node.Position, rig.BonePosition("berry"))));
            before = Showing();
            return picking.IsMove;
        }, seconds: 20);

        var inHand = $"cast/berries#{kind}";
        Assert.Equal([(3, null), (2, inHand), (2, null), (1, inHand), (1, null), (0, inHand), (0, null)], seen);
        Assert.Equal(3, reaches.Count);
        Assert.All(reaches, reach => Assert.InRange(reach, 0, 0.2));
    });

    [Fact]
    public void The_picking_child_stands_beside_the_bush_and_hides_little_of_it() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.Berries, out var play);
        var picking = (BerriesMission)Eyes.Mission!;
        var rig = Eyes.Find<Character>()!.SkeletonAnimation;
        Bush? Wanted() => Eyes.Find<Bush>(bush => picking.Satisfies(bush) && Eyes.CanPress(bush));
        Assert.True(play.Hand.WaitUntil(() => Wanted() != null, seconds: 30));
        play.Hand.Wait(1);
        var bush = Wanted()!;
        int Showing() => bush.berries.Count(berry => berry.Node.IsActive);

        var showing = Showing();
        var seen = new List<(float Hidden, float OnScreen)>();
        Assert.True(play.Hand.Tap(bush));
        play.Hand.WaitUntil(() =>
        {
            // Looked at as each berry leaves the bush.
            if (Showing() < showing)
            {
                showing = Showing();
                seen.Add(InSight(bush, rig));
            }
            return picking.IsMove;
        }, seconds: 20);

        Assert.Equal(3, seen.Count);
        Assert.All(seen, look => Assert.InRange(look.Hidden, 0, 1 / 3f));
        Assert.All(seen, look => Assert.InRange(look.OnScreen, 0.8f, 1));
    });

    /// <summary>How much of the bush's picture on screen the child hides, and how much of its box is on screen.</summary>
    static (float Hidden, float OnScreen) InSight(Bush bush, Rig child)
    {
        var picture = bush.Node.Get<SpriteRenderer>()!;
        var box = Eyes.PictureBoxOf(bush.Node)!.Value;
        using var seen = Snapshot.Take();
        child.Enabled = false;
        using var unhidden = Snapshot.Take();
        picture.Enabled = false;
        using var bare = Snapshot.Take();
        (picture.Enabled, child.Enabled) = (true, true);

        var (left, right) = ((int)Math.Max(box.Min.X, 0), (int)Math.Min(box.Max.X, Screen.Width));
        var (bottom, top) = ((int)Math.Max(box.Min.Y, 0), (int)Math.Min(box.Max.Y, Screen.Height));
        int bushPixels = 0, hidden = 0;
        for (var x = left; x < right; x++)
        {
            for (var y = bottom; y < top; y++)
            {
                var row = Screen.Height - 1 - y;
                if (unhidden.ColorAt(x, row) == bare.ColorAt(x, row))
                    continue;
                bushPixels++;
                if (seen.ColorAt(x, row) != unhidden.ColorAt(x, row))
                    hidden++;
            }
        }
        return ((float)hidden / bushPixels, (right - left) * (top - bottom) / (box.Width * box.Height));
    }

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
