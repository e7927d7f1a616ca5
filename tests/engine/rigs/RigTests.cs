/*
 * Exercises skeletal animation through one small puppet written in the rig text format: playing,
 * queueing, layering, skins, limbs that reach or trail, and the parser's complaints. Each test
 * starts animations on the shared rig, moves time on through the test world, and then reads bone
 * positions, slot pictures or the list of callbacks heard. The cases about drawing and parsing
 * build rigs of their own from short texts, and one loads a rig by its content path.
 */
namespace Bunting.Tests.Engine.Rigs;

public sealed class RigTests : IDisposable
{
    /// <summary>
    /// Lengths here are 72 to a world unit, so hand.at 144,144 in Show puts the hand at height 2,
    /// and Lift raises it from 0 to 1 over one second. With mix 0, a change of animation shows at
    /// once and the expected heights need no allowance for blending.
    /// </summary>
    const string Puppet = """
        mix 0
        bone hand elbow 144 0
        bone elbow root 72 0
        bone ear root 0 72 trail 0 72
        bone earTip ear 0 144
        slot held hand - coin=ui/coin star=ui/star
        slot hat root
        skin Crown
          hat ui/crown
        skin Cup
          hat ui/cup
        animation Lift 1 loop
          hand.y linear 0 72
          event 0 begun; event .5 half; event 1 over
        animation Show .5
          held 0:- .25:star; hand.at 144,144
        animation Quick .5 like Lift then Show
        animation Open .1 then Lift
        animation Open_off .1
        """;

    readonly TestWorld world = new();
    readonly List<string> heard = [];
    readonly Rig rig;

    /// <summary>
    /// The world is made by a field initialiser, so it already exists when this node is created.
    /// xUnit builds a new instance for each case, which keeps rigs and heard callbacks apart.
    /// </summary>
    public RigTests() => rig = new Node("puppet").Add(new Rig { Data = RigData.Parse("puppet", Puppet) });

    float HandHeight => rig.BonePosition("hand").Y;

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(true, "begun half over complete begun half over complete begun")]
    [InlineData(false, "begun half over complete")]
    public void Events_and_completion_come_once_a_round(bool loop, string expected)
    {
        Listen(rig.Play("Lift", loop));
        // Lift lasts 1 s, so 2.2 s holds two full rounds and the start of a third when looping.
        // Without the loop, nothing follows the first completion.
        world.Run(2.2f);
        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void A_queued_animation_follows_and_a_new_one_drops_the_queue()
    {
        Listen(rig.Play("Show"));
        rig.Queue("Lift");
        // This entry never gets to play; its Ended callback still has to fire when the queue is
        // dropped.
        rig.Queue("Quick", delay: 5).Ended += () => heard.Add("dropped");
        world.Run(0.6f);
        Assert.Equal("Lift", rig.Animation);

        rig.Play("Show");
        // Eight seconds outlast the 5 s delay, so Quick would have shown up here had it stayed
        // queued.
        world.Run(8);
        Assert.Equal("Show", rig.Animation);
        Assert.Equal(["complete", "interrupt", "end", "dropped"], heard);
    }

    [Fact]
    public void Handlers_may_switch_animation()
    {
        var first = Listen(rig.Play("Lift"));
        // Listen subscribed first, so "begun" is noted before this handler switches away. The 3 s
        // advance spans the later events of Lift too, and their absence proves that the replaced
        // entry falls silent even in the middle of an advance.
        first.EventPassed += _ => rig.Play("Quick");
        first.Interrupted += () => rig.Play("Show");
        rig.Advance(3);
        Assert.Equal("Show", rig.Animation);
        Assert.Equal(["begun", "interrupt", "end"], heard);
    }

    [Fact]
    public void Tracks_layer_by_alpha_and_fade_out()
    {
        // A time scale of 0 freezes Lift, and the time set next pins it halfway, at height 0.5.
        rig.Play("Lift").TimeScale = 0;
        rig.Current()!.Time = 0.5f;
        rig.Play("Show", track: 1).Alpha = 0.5f;
        world.Step();
        // Show wants height 2 and has half weight: 0.5 + (2 - 0.5) * 0.5 = 1.25.
        Assert.Equal(1.25f, HandHeight, 0.01f);

        rig.PlayEmpty(1, mix: 1);
        world.Run(0.5f);
        // Halfway through the one-second fade the weight has dropped from 0.5 to 0.25, giving 0.5
        // + 1.5 * 0.25 = 0.875. Once the fade is over only Lift's 0.5 is left.
        Assert.Equal(0.875f, HandHeight, 0.01f);
        world.Run(0.6f);
        Assert.Equal(0.5f, HandHeight, 0.01f);
    }

    [Fact]
    public void A_pose_holds_until_the_next_step_and_borrowed_keys_take_the_new_pace()
    {
        rig.Play("Show");
        // Quick borrows Lift's keys but lasts 0.5 s, so 0.25 s is its midpoint and gives 0.5; at
        // Lift's own pace it would be 0.25. The next step poses the rig from Show again.
        rig.Pose(rig.Data.FindAnimation("Quick")!, 0.25f);
        Assert.Equal(0.5f, HandHeight, 0.01f);
        world.Step();
        Assert.Equal(2, HandHeight, 0.01f);
    }

    [Fact]
    public void Slots_show_what_is_keyed_over_what_is_set_through_the_last_skin()
    {
        rig.SetSkin("Crown", "Cup");
        rig.SetAttachment("held", "coin");
        rig.Play("Show");
        // Show keys the held slot empty at 0 and to the star from 0.25 s, so at 0.3 s the star
        // covers the coin. Lift has no key for that slot, which lets the coin through again.
        world.Run(0.3f);
        Assert.Equal(("ui/cup", "ui/star"), (rig.PictureIn("hat"), rig.PictureIn("held")));

        rig.Play("Lift");
        world.Step();
        Assert.Equal("ui/coin", rig.PictureIn("held"));
        // Calling it with no names takes off the skins and also clears the attachment set by hand.
        rig.SetSkin();
        Assert.Equal((null, null), (rig.PictureIn("hat"), rig.PictureIn("held")));
    }

    [Fact]
    public void A_copy_of_a_template_is_dressed_and_posed_before_its_first_frame()
    {
        var template = Node.Template("template").Add(new Rig { Data = rig.Data, Animation = "Show" });
        template.SetSkin("Crown");
        var copy = template.Node.Copy().Require<Rig>();
        // No step has run since the copy was made, so skin, animation and pose must all be in
        // place already.
        Assert.Equal(("Show", "ui/crown"), (copy.Animation, copy.PictureIn("hat")));
        Assert.Equal(2, copy.BonePosition("hand").Y, 0.01f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_follower_rides_a_mirrored_limb_that_reaches_for_a_target(int joints)
    {
        (rig.ScaleX, rig.Node.Position) = (-1, (5, 0));
        // The upper limb is 1 unit long and the lower 2, and the target lies about 1.56 from the
        // root at (5, 0), so it is within reach.
        var target = new Node("target") { Position = (4, 1.2) };
        // The follower is added before the Reach, yet a single step must bring it to where the
        // hand ends up after reaching.
        var follower = new Node("cup").Add(new BoneFollower { Rig = rig, Bone = "hand" });
        rig.Node.Add(new Reach { Rig = rig, Bone = "hand", Joints = joints, Target = target });
        world.Step();
        Assert.InRange(Vec2.Distance(follower.Node.Position, target.Position), 0, 0.05f);
    }

    [Fact]
    public void A_loose_tip_trails_a_moving_figure_and_settles()
    {
        for (int frame = 0; frame < 20; frame++)
        {
            rig.Node.X += 0.05f;
            world.Step();
        }
        // The figure moves right, so a trailing tip has a smaller x than the root: at least 0.05
        // behind, but no more than 0.5.
        Assert.InRange(rig.BonePosition("earTip").X - rig.Node.X, -0.5f, -0.05f);
        world.Run(2);
        Assert.Equal(rig.Node.X, rig.BonePosition("earTip").X, 0.01f);
    }

    [Fact]
    public void Something_can_be_drawn_between_the_halves_of_a_split_rig()
    {
        new Node("camera").Add(new Camera());
        var halves = RigData.Parse("halves", "limb back root root 0 1 300:#ff0000:0; limb front root root 0 1 100:#0000ff:0");
        var figure = new Node("figure").Add(new Rig { Data = halves });
        new Node("between")
            .Add(new Rig { Data = RigData.Parse("dot", "limb dot root root 0 1 200:#00ff00:0"), SortingOrder = 1 });
        figure.Node.Add(new RigFront { Rig = figure, FromSlot = "front", SortingOrder = 2 });
        using var picture = Snapshot.Take();
        // The limbs are 300, 200 and 100 wide around x = 640. At 75 pixels out, the front (50 to a
        // side) has ended and the dot (100 to a side) shows; at 125 only the back (150 to a side)
        // is left.
        Assert.Equal(
            [Color.Hex(0x0000ff), Color.Hex(0x00ff00), Color.Hex(0xff0000)],
            [picture.ColorAt(640, 360), picture.ColorAt(715, 360), picture.ColorAt(765, 360)]);
    }

    [Fact]
    public void An_animator_plays_on_a_change_and_follows_on()
    {
        var animator = rig.Node.Add(new Animator());
        animator.SetBool("Open", true);
        world.Run(0.2f);
        // Setting the same value again must not restart Open; if it did, the animation read next
        // would be Open and not Lift.
        animator.SetBool("Open", true);
        Assert.Equal("Lift", rig.Animation);
        animator.SetBool("Open", false);
        Assert.Equal("Open_off", rig.Animation);
    }

    [Fact]
    public void A_missing_animation_is_reported_and_still_completes()
    {
        Listen(rig.Play("Juggle"));
        world.Step();
        Assert.Contains("\"Juggle\"", Assert.Single(world.TakeFaults()));
        Assert.Equal(["complete"], heard);
    }

    [Theory]
    [InlineData("bone arm nobody 0 0", "no bone \"nobody\"")]
    [InlineData("bone arm arm 0 0", "no bone \"arm\"")]
    [InlineData("limb arm root root 40 1 8:#ff0000ff0000", "WIDTH:COLOUR")]
    [InlineData("limb arm root root 40 1 8:#ff0000:0,2", "within 0 to 1")]
    [InlineData("wiggle", "unknown statement")]
    [InlineData("animation A 1; root.spin 0 1", "unknown property")]
    [InlineData("animation A 1; root.x .5:1 .2:0", "earlier")]
    [InlineData("slot eyes root; animation A 1; eyes shut", "no picture \"shut\"")]
    public void A_faulty_line_is_reported_by_number_and_the_rest_loads(string line, string complaint)
    {
        var data = RigData.Parse("faulty", $"mix 0\n{line}\nanimation Good 2");
        Assert.Matches($"line 2: .*{complaint}", Assert.Single(world.TakeFaults()));
        Assert.Equal(2, data.Duration("Good"));
    }

    [Fact]
    public void A_child_takes_a_berry_where_the_usual_hand_offset_puts_it()
    {
        var figure = new Node("child").Add(new Rig { Data = "cast/pimbo", Animation = "TakeBerriesWithBasket" });
        figure.EventPassed += heard.Add;
        // The berry's place is checked at the moment the event passes, since the hand moves on
        // afterwards.
        world.RunUntil(() => heard.Contains("ActivateBerry"));
        Assert.InRange(Vec2.Distance(figure.BonePosition("berry"), (1.2, 1.45)), 0, 0.1f);
    }

    /// <summary>
    /// Notes each callback of the entry in the order it comes, events by their own name and the
    /// rest by a fixed word, and returns the entry so that the call can wrap a Play.
    /// </summary>
    TrackEntry Listen(TrackEntry entry)
    {
        entry.EventPassed += heard.Add;
        entry.Completed += () => heard.Add("complete");
        entry.Interrupted += () => heard.Add("interrupt");
        entry.Ended += () => heard.Add("end");
        return entry;
    }
}
