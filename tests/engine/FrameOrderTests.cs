/*
 * Checks the order of the stages within one frame. Components, routines, a tween, a rig event and
 * the draw callback all write their names into one list. A first frame sets everything going, the
 * list is cleared, and the second frame's entries are compared with the full expected order.
 */
namespace Bunting.Tests.Engine;

public sealed class FrameOrderTests : IDisposable
{
    // The second frame, at 2/60 s, is the first to hold a physics step of 0.02 s.
    const string Puppet = """
        bone hand root 0 0
        animation Wave 1 loop
          hand.y linear 0 72
          event .025 waved
        """;

    readonly TestWorld world = new();
    readonly List<string> calls = [];

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_frame_runs_input_starts_physics_update_routines_tweens_rigs_late_update_draw_and_then_destruction()
    {
        var actor = new Node("Actor").Add(new Actor { Record = calls.Add });
        actor.Node.Add(new CircleCollider());
        actor.Node.Add(new Body { Kind = BodyKind.Kinematic });
        // The zone lies over the actor, so the first physics step, which the second frame holds,
        // reports the contact.
        new Node("Zone").Add(new BoxCollider { Size = (2, 2), IsTrigger = true });
        actor.StartRoutine(Every(Wait.Frame, "routine"));
        actor.StartRoutine(Every(Wait.PhysicsStep, "routine after the step"));
        actor.StartRoutine(Every(Wait.EndOfFrame, "end of frame"));
        actor.Node.TweenMoveX(1, 5).OnUpdate(() => calls.Add("tween"));
        // The event at 0.025 s falls between the first frame at 0.017 s and the second at 0.033 s,
        // so it is heard in the second.
        new Node("Puppet").Add(new Rig { Data = RigData.Parse("puppet", Puppet) }).Play("Wave").EventPassed += calls.Add;
        world.Step();
        calls.Clear();

        InputQueue.MouseDown((100, 100));
        // Made after the press is queued but before the frame, so its Start can tell whether input
        // was handled first.
        new Node("Newcomer").Add(new Actor { Record = calls.Add, starting = true });
        Runtime.Step(() => calls.Add("draw"));

        Assert.Equal(
            [
                "start after the press", "physics update", "contact", "routine after the step", "update", "routine",
                "continuation", "tween", "waved", "late update", "draw", "end of frame", "destroyed",
            ],
            calls.Where(call => !call.StartsWith("Newcomer ", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Waits before it writes, so a name in the list means that the wait has ended once.
    /// </summary>
    IEnumerator<Wait> Every(Wait wait, string name)
    {
        while (true)
        {
            yield return wait;
            calls.Add(name);
        }
    }

    sealed class Actor : Component, ITriggerEnter
    {
        public bool starting;

        public required Action<string> Record { get; init; }

        public void OnTriggerEnter(Collider other) => Record("contact");

        protected override void Start()
        {
            if (starting)
                Record(Pointer.Pressed ? "start after the press" : "start before the press");
        }

        protected override void PhysicsUpdate() => Say("physics update");

        protected override void LateUpdate() => Say("late update");

        protected override void Update()
        {
            // Say comes first so that the update is recorded in either case; it is false for the
            // newcomer, which leaves the continuation and the doomed node to the actor alone.
            if (!Say("update") || Clock.Frame != 2)
                return;
            Resume();
            // Destroyed in the middle of the update, yet heard last, after the end of the frame's
            // routines.
            new Node("Doomed").Add(new Doomed { Record = Record }).Node.Destroy();
        }

        async void Resume()
        {
            // Puts the rest off, so that it runs later in the frame, after the routines and before
            // the tweens.
            await Task.Yield();
            Record("continuation");
        }

        // The newcomer's own calls are told apart, so that the actor's are heard once.
        bool Say(string call)
        {
            Record(starting ? $"Newcomer {call}" : call);
            return !starting;
        }
    }

    sealed class Doomed : Component
    {
        public required Action<string> Record { get; init; }

        protected override void OnDestroy() => Record("destroyed");
    }
}
