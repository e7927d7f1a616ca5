/*
 * Makes callbacks change the tree, the scenes or other components while the engine is still at
 * work on them, and checks that the outcome stays in order. Most of this goes through Probe, which
 * writes its callbacks into the shared list and carries out a given deed inside one of them. The
 * tests then compare the list, or the state of nodes and scenes, with what an undisturbed engine
 * would leave. Copies, failing pause handlers and looping sounds are checked here as well.
 */
namespace Bunting.Tests.Engine;

/// <summary>What callbacks may do to the tree while the engine is in the middle of changing it.</summary>
public sealed class ReentrancyTests : IDisposable
{
    readonly TestWorld world = new();
    readonly List<string> calls = [];

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData("awake", "enable itself")]
    [InlineData("awake", "switch off and on")]
    [InlineData("disable", "switch off and on")]
    [InlineData("disable", "destroy")]
    [InlineData("destroy", "switch off and on")]
    [InlineData("destroy", "destroy")]
    [InlineData("destroy", "unload")]
    public void Whatever_a_callback_does_every_component_goes_from_wake_to_destruction_in_order(string call, string deed)
    {
        var node = new Node("toy");
        // Probe a does the deed, while b shares its node and c sits on a child, so the deed
        // catches neighbours and children halfway through the same change.
        var probes = Node.Assemble(() => new[] { Add(node, "a", call, Do), Add(node, "b"), Add(node.AddChild("wheel"), "c") });
        world.Step();
        // Where the deed has already destroyed the node, this second destruction must add no
        // further calls.
        node.DestroyNow();
        world.Step();

        // Names are one letter, so line[0] picks the probe and line[2..] is the call. Switching
        // off and on adds another round of enable and disable; start and update may be missing
        // from a round, but wake and destruction come exactly once.
        Assert.All(probes, probe => Assert.Matches(
            "^awake (enable (start )?(update )?disable )+destroy$",
            string.Join(' ', calls.Where(line => line[0] == probe.name[0]).Select(line => line[2..]))));
        Assert.Empty(SceneDirector.Active.Roots);

        void Do(Probe probe)
        {
            switch (deed)
            {
                case "enable itself":
                    probe.Enabled = true;
                    break;
                case "switch off and on":
                    node.SetActive(false);
                    node.SetActive(true);
                    break;
                case "destroy":
                    node.DestroyNow();
                    break;
                case "unload":
                    SceneDirector.Unload(node.Scene);
                    break;
            }
        }
    }

    [Fact]
    public void A_child_taken_away_during_a_destruction_lives_and_one_brought_in_dies()
    {
        var (boat, shore, crate) = (new Node("boat"), new Node("shore"), new Node("crate"));
        var (mast, cat) = (boat.AddChild("mast"), boat.AddChild("cat"));
        // The deed runs while boat is being destroyed: cat leaves the doomed tree and crate joins
        // it.
        Add(mast, "mast", "destroy", _ =>
        {
            cat.SetParent(shore);
            crate.SetParent(boat);
        });

        boat.DestroyNow();

        // The variable crate was assigned above and can equal null only because a destroyed node
        // compares as null.
        Assert.True(cat != null && cat.IsActive && crate == null);
    }

    [Fact]
    public void A_destroyed_node_is_no_parent_and_cannot_be_put_back_in_a_scene()
    {
        var (gone, ball) = (new Node("gone"), new Node("hand").AddChild("ball"));
        gone.DestroyNow();

        gone.SiblingIndex = 0;
        gone.KeepAcrossScenes();
        ball.SetParent(gone);
        ball.Copy(gone);

        // The two balls are the one that left hand for the destroyed parent and its copy; both end
        // up as roots of the scene instead of under gone.
        Assert.Equal(["hand", "ball", "ball"], SceneDirector.Active.Roots.Select(root => root.Name));
        Assert.Empty(SceneDirector.Persistent.Roots);
    }

    [Fact]
    public void What_is_made_while_scenes_are_left_belongs_to_a_scene_that_will_end_it()
    {
        Node? ofHandler = null, ofOverlay = null;
        // The sign makes dust from its own destruction, at a time when its scene is already being
        // left.
        SceneDirector.Register("Overlay", _ => Add(new Node("sign"), "sign", "destroy", _ => ofOverlay = new Node("dust")));
        SceneDirector.Register("Next", _ => { });
        SceneDirector.LoadNow("Overlay", additive: true);
        SceneDirector.SceneUnloaded += _ => ofHandler = new Node("receipt");

        // Not additive, so the scenes loaded so far are unloaded. Dust must end with them, while
        // the receipt made by the handler must land in the scene that follows.
        var next = SceneDirector.LoadNow("Next");

        Assert.True(ofOverlay!.IsDestroyed);
        Assert.Same(next, ofHandler!.Scene);
    }

    [Fact]
    public void An_added_scene_that_unloads_the_active_one_as_it_wakes_takes_its_place()
    {
        var first = SceneDirector.Active;
        // The first scene is unloaded from inside the overlay's loading, before LoadNow has
        // returned it, so the active place falls empty halfway.
        SceneDirector.Register("Overlay", _ => Add(new Node("sign"), "sign", "awake", _ => SceneDirector.Unload(first)));

        var overlay = SceneDirector.LoadNow("Overlay", additive: true);

        Assert.Same(overlay, SceneDirector.Active);
    }

    [Fact]
    public void The_last_to_start_also_waits_for_what_the_others_switch_on()
    {
        var panel = Node.Assemble(() => Add(new Node("panel"), "panel").Inactive());
        Add(new Node("last"), "last", order: 20);
        // The opener has the default order 0 and starts before last, which has 20. The panel it
        // switches on joins the same round of starts and must still come ahead of last.
        Add(new Node("opener"), "opener", "start", _ => panel.Node.SetActive(true));

        world.Step();

        Assert.Equal(["opener start", "panel start", "last start"], calls.Where(line => line.EndsWith("start")));
    }

    [Fact]
    public void A_copy_rewires_a_record_of_its_parts_and_shares_one_that_names_its_template()
    {
        var template = Node.Template("cart");
        var original = Add(template, "cart");
        // The first link points to a part inside the template, the second to the template itself.
        original.links = [new(template.AddChild("wheel")), new(template)];

        var copy = original.Copy();

        // A link to a part is made anew to point at the copy's own wheel; the other stays the very
        // same record.
        Assert.Same(copy.Node.Children[0], copy.links[0].To);
        Assert.Same(original.links[1], copy.links[1]);
    }

    [Fact]
    public void A_failing_handler_of_the_pause_neither_silences_the_next_nor_ends_the_process()
    {
        var saved = false;
        Runtime.PauseChanged += _ => throw new IOException("at once");
        // Fails only after a yield, when the call that raised the event has moved on, so the
        // exception cannot be caught around that call.
        Runtime.PauseChanged += async _ =>
        {
            saved = true;
            await Task.Yield();
            throw new IOException("later");
        };

        Runtime.SetPaused(true);
        // Gives the later failure frames to surface in, so that both faults are there to be
        // counted.
        world.Step(2);

        Assert.True(saved);
        Assert.Equal(2, world.TakeFaults().Count);
    }

    [Fact]
    public void A_loop_ends_with_its_source_even_if_that_never_woke()
    {
        // Inactive from the start, so the source never wakes, and its loop would not run out by
        // itself.
        var source = Node.Assemble(() =>
            new Node("hum").Add(new AudioSource { Clip = AudioClip.Silence("hum", 1), Loop = true }).Inactive());
        source.Play();

        source.Node.DestroyNow();
        world.Step();

        Assert.False(source.IsPlaying);
    }

    /// <summary>
    /// With no callback named, when stays empty and matches no call, so the probe merely records.
    /// </summary>
    Probe Add(Node node, string name, string when = "", Action<Probe>? deed = null, int order = 0) =>
        node.Add(new Probe { name = name, record = calls.Add, when = when, deed = deed, order = order });

    sealed record Link(Node To);

    sealed class Probe : Component
    {
        public string name = "";
        public string when = "";
        public int order;
        public Link[] links = [];
        public Action<string>? record;
        public Action<Probe>? deed;

        public override int ExecutionOrder => order;

        protected override void Awake() => Hear("awake");
        protected override void OnEnable() => Hear("enable");
        protected override void Start() => Hear("start");
        protected override void Update() => Hear("update");
        protected override void OnDisable() => Hear("disable");
        protected override void OnDestroy() => Hear("destroy");

        // A wake is recorded as it ends, so that an enable from inside it shows as out of order.
        void Hear(string call)
        {
            if (call != "awake")
                record!($"{name} {call}");
            if (call == when)
            {
                // Cleared before the deed runs, because the deed can bring about the same callback
                // again and would otherwise repeat itself without end.
                when = "";
                deed!(this);
            }
            if (call == "awake")
                record!($"{name} {call}");
        }
    }
}
