/*
 * Checks how nodes and components live and die: waking, enabling, updating, copying, destruction,
 * faults, routines and scene changes. Most tests attach a Probe, which writes its node's name and
 * the callback into a shared list, then step the world and compare that list with the expected
 * order. Others look at references, clocks or transforms directly.
 */
namespace Bunting.Tests.Engine.Scenes;

public sealed class LifecycleTests : IDisposable
{
    readonly TestWorld world = new();
    readonly List<string> calls = [];

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_scene_change_ends_the_old_scene_and_then_wakes_the_new_one_in_execution_order()
    {
        AddProbe("old");
        SceneDirector.Register("Next", _ =>
        {
            // Added in the reverse of their execution order, so the expected list can only come
            // from sorting by that order and not from the order of creation.
            AddProbe("last", order: 10);
            AddProbe("first", order: -10);
            // Switched off while the scene is still being built, this probe must not even wake, so
            // its name is absent from the expected calls.
            AddProbe("hidden").Node.SetActive(false);
        });
        var load = SceneDirector.Load("Next");
        world.Step();
        // The load takes two steps: after the first it is under way but unfinished, and the second
        // makes the change.
        Assert.InRange(load.Progress, 0.46f, 0.99f);
        // Drops what the old probe recorded while it was alive, leaving only the calls of the
        // change itself.
        calls.Clear();

        world.Step();

        // Awake and enable come in pairs, one component after the other, but no start runs until
        // both are enabled, and no update until both have started.
        Assert.Equal(
            ["old disable", "old destroy", "first awake", "first enable", "last awake", "last enable",
             "first start", "last start", "first update", "last update"],
            calls);
    }

    [Fact]
    public void A_component_that_switches_its_node_off_while_enabling_leaves_its_children_asleep()
    {
        var parent = new Node("parent");
        // Off while it is put together, so that parent and child would both be woken by the one
        // SetActive(true) below.
        parent.SetActive(false);
        parent.Add(new Probe { Record = calls.Add, enabling = () => parent.SetActive(false) });
        parent.AddChild("child").Add(new Probe { Record = calls.Add });

        parent.SetActive(true);
        world.Step();

        Assert.Equal(["parent awake", "parent enable", "parent disable"], calls);
    }

    [Fact]
    public void A_destroyed_object_reads_as_none_from_the_end_of_the_frame()
    {
        var probe = AddProbe("doomed");
        probe.Node.Destroy();
        // Destroy only marks the object; it counts as alive until the step ends the frame.
        Assert.True(probe != null);

        world.Step();

        // The variable still holds the object, so this comparison is the component's own notion of
        // null. OrNull turns that into a real null reference, which Assert.Null needs.
        Assert.True(probe == null);
        Assert.Null(probe.OrNull());
        Assert.Empty(SceneDirector.Active.Roots);
    }

    [Fact]
    public void A_copy_points_into_itself_and_shares_what_lies_outside()
    {
        var outside = new Node("outside");
        var template = Node.Template("toy");
        var wheel = template.AddChild("wheel");
        var original =
            template.Add(new Probe { Record = calls.Add, parts = [wheel, outside], enabling = () => wheel.Tag = "turned" });
        // Components on a template do not wake, so nothing is recorded until a copy is made.
        Assert.Empty(calls);

        var copy = original.Copy(at: (2, 3));

        Assert.Equal([copy.Node.Children[0], outside], copy.parts);
        // The enabling hook captured the template's wheel, yet it is the copy's wheel that turns.
        // Copying therefore redirects captured references as well as those in arrays, while the
        // outside node stays shared.
        Assert.Equal(("turned", ""), (copy.parts[0].Tag, wheel.Tag));
        Assert.Equal(new Vec2(2, 3), copy.Node.Position);
    }

    [Fact]
    public void Faults_name_their_object_and_the_frame_goes_on()
    {
        // Two faults in one component: a null reference field, reported first, and an exception on
        // enabling. Neither may keep the update from running.
        new Node("stage").AddChild("kite")
            .Add(new Probe { Record = calls.Add, parts = null!, enabling = () => throw new IOException("snag") });
        world.Step();

        Assert.Contains("kite update", calls);
        Assert.Collection(world.TakeFaults(),
            fault => Assert.Contains("stage/kite (Probe): the reference 'parts'", fault),
            fault => Assert.Contains("stage/kite (Probe): System.IO.IOException: snag", fault));
    }

    [Fact]
    public void Routines_start_inside_the_call_follow_scaled_time_and_end_with_deactivation()
    {
        var probe = AddProbe("host");
        var ticks = 0;
        IEnumerator<Wait> Tick()
        {
            while (true)
            {
                ticks++;
                yield return Wait.Seconds(1);
            }
        }

        probe.StartRoutine(Tick());
        // The routine runs up to its first yield inside StartRoutine, before any step.
        Assert.Equal(1, ticks);
        Clock.TimeScale = 0.5f;
        world.Run(4);
        // Four seconds at half speed are two scaled seconds, which add two ticks to the first.
        Assert.Equal(3, ticks);

        probe.Node.SetActive(false);
        // A routine started on an inactive node does not run at all, and switching the node on
        // again revives neither this one nor the earlier one.
        probe.StartRoutine(Tick());
        probe.Node.SetActive(true);
        world.Run(4);
        Assert.Equal(3, ticks);
    }

    [Fact]
    public void An_awaited_delay_is_dropped_with_its_scene()
    {
        Isolated.Run(static () =>
        {
            using var game = new TestWorld();
            var steps = 0;
            async Task Story()
            {
                await Clock.Delay(500);
                steps++;
                await Clock.Delay(500);
                steps++;
            }

            _ = Story();
            // The first delay ends at 0.5 s, so one step is counted and the second delay is
            // pending when the scene is replaced. It would have ended at 1 s, well inside the run
            // that follows.
            game.Run(0.6f);
            SceneDirector.Register("Next", _ => { });
            SceneDirector.LoadNow("Next");
            game.Run(2);
            Assert.Equal(1, steps);
        });
    }

    [Fact]
    public void Flat_and_mirrored_parents_never_give_nan()
    {
        var mirrored = new Node("mirrored") { LocalScale = (-2, 2), LocalAngle = -90 };
        var child = new Node("child") { Position = (3, 1) };
        child.SetParent(mirrored);
        // Taking a new parent keeps the child's place and size in the world, even under a flipped,
        // turned and doubled one.
        Assert.True(child.Position == (3, 1) && child.WorldScale == Vec2.One);
        // Angles in the world read from 0 up to 360, so -90 comes back as 270.
        Assert.Equal(270, mirrored.Angle);

        mirrored.LocalScale = Vec2.Zero;
        // Under a parent of zero scale no local position could give (5, 5), so the assignment is
        // ignored. The old local position survives and yields (3, 1) once the scale returns.
        child.Position = (5, 5);
        mirrored.LocalScale = (-2, 2);
        Assert.True(child.Position == (3, 1));
    }

    Probe AddProbe(string name, int order = 0) => new Node(name).Add(new Probe { Record = calls.Add, order = order });

    sealed class Probe : Component
    {
        public int order;
        /// <summary>
        /// Empty and not null, because a null reference field is reported as a fault.
        /// </summary>
        public Node[] parts = [];
        public Action? enabling;

        public required Action<string> Record { get; init; }
        public override int ExecutionOrder => order;

        protected override void Awake() => Record($"{Node.Name} awake");
        protected override void Start() => Record($"{Node.Name} start");
        protected override void Update() => Record($"{Node.Name} update");
        protected override void OnDisable() => Record($"{Node.Name} disable");
        protected override void OnDestroy() => Record($"{Node.Name} destroy");

        protected override void OnEnable()
        {
            Record($"{Node.Name} enable");
            // Runs after the record, so "enable" is in the list even when the hook throws or
            // switches the node off.
            enabling?.Invoke();
        }
    }
}
