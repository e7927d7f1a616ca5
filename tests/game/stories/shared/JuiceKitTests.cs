/*
 * Checks the drink parts piece by piece: the filling cup, the clipped juice picture, the pouring
 * stream and the cup that follows a hand. No scene is opened; the helpers at the end build small
 * node trees with just the pictures a cup needs. The tests step a TestWorld once so that the parts
 * are started, then run it for set times and compare levels, visible areas and positions.
 */
using Stories.Childrens.Beach.Cocktails;
using Stories.Childrens.Field.Juice;

namespace Bunting.Tests.Game.Stories.Shared;

public sealed class JuiceKitTests
{
    /// <summary>
    /// The numbers are levels to reach, not amounts to add: 0.25, 0.5, 0.75, 1 ends at 1 and tells
    /// once. Filling a full cup to 1 again tells a second time.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.75f }, 0.75f, 0)]
    [InlineData(new[] { 1f }, 1, 1)]
    [InlineData(new[] { 0.25f, 0.5f, 0.75f, 1f }, 1, 1)]
    [InlineData(new[] { 1f, 1f }, 1, 2)]
    public void A_cup_tells_that_it_is_full_only_when_a_filling_ends_exactly_full(float[] fillings, float level, int told)
    {
        using var world = new TestWorld();
        var cup = Cup();
        var full = 0;
        cup.onFilling += () => full++;
        world.Step();

        foreach (var filling in fillings)
        {
            // The animation takes 0.3 seconds and the world runs 0.4, so one filling is over
            // before the next begins.
            cup.FillingAnimation(filling, 0.3f);
            world.Run(0.4f);
        }

        Assert.Equal((level, told), (cup.FillProgress, full));
        Assert.Equal(Mathx.Lerp(cup.downPos, cup.upPos, level), cup.pictures.Fill.LocalPosition.Y, 0.001);
    }

    [Fact]
    public void The_juice_is_drawn_only_inside_the_glass_and_its_surface_lightest_on_top()
    {
        using var world = new TestWorld();
        var cup = Cup();
        world.Step();

        cup.SetJuiceColor(Color.White);
        // White has 1 in every channel, so the expected values show the brightening alone, and
        // that it is not capped at 1. One channel is read from each of the three pictures.
        Assert.Equal([1.18f, 1.3f, 1.43f], [cup.pictures.TopOutside.Color.R, cup.pictures.TopInside.Color.G, cup.pictures.Juice.Color.B], new Tolerance());

        // The body hangs from the surface; what is drawn of it ends at the bottom of the glass, at every level.
        foreach (var level in (float[])[0, 0.5f, 1])
        {
            cup.FillProgress = level;
            // The visible share times the full height gives the drawn height. At level 0.5 the
            // surface is halfway up from downPos, so exactly that half must be drawn below it.
            var drawn = cup.pictures.Juice.VisiblePart.Height * cup.pictures.Juice.LocalBounds.Height;
            Assert.Equal(cup.downPos, cup.pictures.Fill.LocalPosition.Y - drawn, 0.01);
            // The upper edge stays whole at every level, so the picture is clipped from below.
            Assert.Equal(1, cup.pictures.Juice.VisiblePart.Max.Y, 0.001);
        }
    }

    [Fact]
    public void A_stream_pours_down_from_the_spout_and_its_tail_runs_after_it()
    {
        using var world = new TestWorld();
        var stream = new Node("Stream").AddSprite("park/juice/juicer#stream");
        var flow = stream.Add(new JuiceFlow { spriteRenderer = stream });
        world.Step();
        flow.Setup();
        // A function and not a variable, because the visible part changes with every step.
        Rect Shown() => stream.VisiblePart;

        Assert.Equal(0, Shown().Height);
        flow.FlowOut(0.2f);
        world.Run(0.1f);
        // Halfway through the pour the top edge is still at the spout and only the lower edge has
        // moved down.
        Assert.Equal(1, Shown().Max.Y, 0.001);
        Assert.InRange(Shown().Min.Y, 0.05f, 0.95f);
        world.RunUntil(() => Shown().Min.Y == 0, limitSeconds: 1);
        Assert.Equal((0, 1), (Shown().Min.Y, Shown().Max.Y));

        flow.FinishFlowOut(0.3f);
        world.Run(0.15f);
        // Now the lower edge stays at the bottom while the top edge sinks to it, until nothing is
        // left.
        Assert.Equal(0, Shown().Min.Y);
        Assert.InRange(Shown().Max.Y, 0.05f, 0.95f);
        world.RunUntil(() => Shown().Max.Y == 0, limitSeconds: 1);
        Assert.Equal(0, Shown().Height);
    }

    [Fact]
    public void A_served_cup_stays_in_the_hand_that_took_it_until_it_is_let_go()
    {
        using var world = new TestWorld();
        var child = new Node("Stage").AddFigure(Names.Pimbo);
        var node = new Node("Served cup") { Position = (5, 5) };
        var cup = Served(node);
        world.Step();
        var hand = child.SkeletonAnimation;
        // Measured anew at each call from the current place of the bone, which moves with the
        // child.
        float Gap() => Vec2.Distance(cup.Node.Position, hand.BonePosition(CupBoneFollower.BoneName));

        var told = 0;
        cup.FollowBone(hand, () => told++);
        // Moved after the cup is taken, so a cup that was only placed in the hand once would be
        // left behind.
        child.Node.Position += (3, 1);
        world.Run(0.5f);
        Assert.Equal(1, told);
        Assert.InRange(Gap(), 0, 0.01);

        cup.StopFollowing();
        // Taken off its parent, so that moving the child cannot carry the cup along through the
        // node tree.
        cup.Node.SetParent(null);
        child.Node.Position += (3, 1);
        world.Run(0.5f);
        // The child moved by (3, 1), a distance of about 3.16, and the cup should have stayed
        // where it was.
        Assert.InRange(Gap(), 3, 3.3);
    }

    /// <summary>
    /// Puts the cup on the root node, the parent of the fill. Only upPos is set, so downPos keeps
    /// the value the class gives it.
    /// </summary>
    static Cup Cup()
    {
        var (fill, top) = Parts(new Node("Cup"));
        return fill.Parent!.Add(new Cup
        {
            pictures = Pictures(fill, top),
            topScaleCurve = Curve.Linear,
            upPos = 0.8f,
        });
    }

    /// <summary>
    /// The BoneFollower is added while the initializer is worked out, so it is on the node before
    /// the cup that uses it.
    /// </summary>
    static CupBoneFollower Served(Node node)
    {
        var (fill, top) = Parts(node);
        return node.Add(new CupBoneFollower
        {
            pictures = Pictures(fill, top),
            topScaleCurve = Curve.Linear,
            upPos = 0,
            boneFollower = node.Add(new BoneFollower()),
        });
    }

    /// <summary>
    /// Finds the pictures by their place among the children, so it depends on the order in which
    /// Parts adds them.
    /// </summary>
    static CupPictures Pictures(Node fill, Node top) => new(
        fill, top, fill.Children[0].Get<SpriteRenderer>()!, top.Children[0].Get<SpriteRenderer>()!, top.Children[1].Get<SpriteRenderer>()!);

    static (Node Fill, Node Top) Parts(Node node)
    {
        // The juice picture must be added to the fill before the top, as it is looked up as the
        // first child; likewise the outside of the top comes before the inside.
        var fill = node.AddChild("Fill");
        fill.AddSprite("park/juice/juicer#juice");
        var top = fill.AddChild("Top");
        top.AddSprite("park/juice/juicer#top_outside");
        top.AddSprite("park/juice/juicer#top_inside");
        return (fill, top);
    }

    sealed class Tolerance : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => Math.Abs(x - y) < 0.001f;

        /// <summary>
        /// Values that count as equal must have equal hashes, and nearness cannot be hashed, so all
        /// share one.
        /// </summary>
        public int GetHashCode(float value) => 0;
    }
}
