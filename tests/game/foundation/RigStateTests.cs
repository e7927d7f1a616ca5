/*
 * Checks how rig animations are switched as states of a controller. RigState.Create makes a state
 * on its own node, AddState files it under a FingerAnimations key, and ActivateState leaves the
 * current state and starts the requested one. The states of a test share a single rig, so starting
 * one can interrupt another. Listened writes start, complete and interrupt events to the heard
 * list, whose order the assertions compare.
 */
using QRV_Tutorials;
using RigStateController;

namespace Bunting.Tests.Game.Foundation;

public sealed class RigStateTests : IDisposable
{
    readonly TestWorld world = new();
    /// <summary>
    /// Initialisers run from top to bottom, so the world is in place before a finger is requested.
    /// </summary>
    readonly Rig rig = FingerManager.GetAvaliableFinger().skeleton;
    readonly List<string> heard = [];

    public RigStateTests() => rig.Node.SetActive(true);

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_switch_interrupts_a_state_still_playing_but_not_one_done_and_an_unknown_state_leaves_none()
    {
        var poses = new Node("Poses").Add(new Poses());
        var (tap, point) = (Listened(RigState.Create(rig, "Tap", loop: true)), Listened(RigState.Create(rig, "Point_Up", loop: false)));
        poses.AddState(new(FingerAnimations.Tap, tap));
        poses.AddState(new(FingerAnimations.Point_Up, point));
        // The key is already taken. The assertion below shows that the first state added under it
        // stays.
        poses.AddState(new(FingerAnimations.Tap, point));

        Assert.Same(tap, poses.ActivateState(FingerAnimations.Tap)?.RigState);
        // Two and a half rounds give two completions, and the switch then interrupts the third
        // round.
        world.Run(2.5f * rig.Data.Duration("Tap"));
        poses.ActivateState(FingerAnimations.Point_Up);
        // Runs just past the end, so the next activation finds the state done and starts it again
        // without an interruption. The one after that finds it playing and interrupts it.
        world.Run(rig.Data.Duration("Point_Up") + 0.1f);
        poses.ActivateState(FingerAnimations.Point_Up);
        poses.ActivateState(FingerAnimations.Point_Up);

        // An unknown key still ends the playing state, which accounts for the last interruption
        // heard.
        Assert.Null(poses.ActivateState(FingerAnimations.Shake));
        Assert.Null(poses.CurrentState);
        Assert.False(point.Node.IsActive);
        Assert.Equal(["Tap start", "Tap complete", "Tap complete", "Tap interrupt", "Point_Up start", "Point_Up complete",
            "Point_Up start", "Point_Up interrupt", "Point_Up start", "Point_Up interrupt"], heard);
    }

    [Fact]
    public void A_state_asked_for_wins_over_what_a_listener_to_the_interruption_switches_to()
    {
        var poses = new Node("Poses").Add(new Poses());
        var (tap, point, shake) = (RigState.Create(rig, "Tap", loop: true), RigState.Create(rig, "Point_Up"), RigState.Create(rig, "Shake"));
        poses.AddState(new(FingerAnimations.Tap, tap));
        poses.AddState(new(FingerAnimations.Point_Up, point));
        poses.AddState(new(FingerAnimations.Shake, shake));
        poses.ActivateState(FingerAnimations.Tap);
        var heardShake = 0;
        // This switches states from inside another switch. Activating Point_Up interrupts Tap, the
        // listener activates Shake, and the outer call then interrupts Shake once and finishes on
        // Point_Up.
        tap.OnInterrupt += () => poses.ActivateState(FingerAnimations.Shake);
        shake.OnInterrupt += () => heardShake++;

        poses.ActivateState(FingerAnimations.Point_Up);

        Assert.Same(point, poses.CurrentState?.RigState);
        // Compares nodes too, as a state left active beside the current one would go on driving
        // the same rig.
        Assert.Equal([point.Node], new[] { tap, point, shake }.Select(state => state.Node).Where(node => node.IsActive));
        Assert.Equal(1, heardShake);
    }

    [Theory]
    [InlineData(new[] { "Tap_Down", "Tap_Up" }, "Queue complete,Queue complete")]
    [InlineData(new string[0], "")]
    public void A_state_of_several_names_plays_each_once_and_one_of_none_only_starts(string[] names, string completions)
    {
        // A queue waits for the track's loop to come round.
        rig.ClearTrack(0);
        var node = rig.Node.AddChild("Queue");
        // Switched off first, so that nothing plays until the names are set and the listeners
        // attached. Activating the node is what starts the state.
        node.SetActive(false);
        var state = node.Add(new RigState { skeletonAnimation = rig });
        // Looping is requested, yet the expected list has one completion per name.
        state.SetValues(rig, names, isLoop: true);
        Listened(state).SetActive(true);
        world.Run(names.Sum(rig.Data.Duration) + 1);

        // Where one queued animation hands over to the next, the track reports an interruption too.
        Assert.Equal(["Queue start", .. completions.Split(',', StringSplitOptions.RemoveEmptyEntries)],
            heard.Where(what => !what.EndsWith("interrupt", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_one_shot_state_hands_over_when_it_completes_and_not_once_it_was_left_early()
    {
        var poses = new Node("Poses").Add(new Poses());
        var (tap, point) = (RigState.Create(rig, "Tap", loop: true), RigState.Create(rig, "Point_Up", loop: false));
        // Sits on the state's own node and moves the controller to Tap when Point_Up completes.
        point.Node.Add(new AutoChangeStateAfterComplete<FingerAnimations> { stateController = poses, nextState = FingerAnimations.Tap });
        poses.AddState(new(FingerAnimations.Tap, tap));
        poses.AddState(new(FingerAnimations.Point_Up, point));
        var pointing = rig.Data.Duration("Point_Up");

        poses.ActivateState(FingerAnimations.Point_Up);
        world.Run(pointing + 0.1f);
        Assert.Same(tap, poses.CurrentState?.RigState);

        // Left for a state of no handing over, the one-shot's end no longer reaches the controller.
        poses.ActivateState(FingerAnimations.Point_Up);
        world.Run(pointing / 2);
        // Plays the Tap animation under the Shake key, which makes it a different state from the
        // one the handover would choose.
        poses.AddState(new(FingerAnimations.Shake, RigState.Create(rig, "Tap", loop: true)));
        var shaking = poses.ActivateState(FingerAnimations.Shake);
        // Well beyond the half of Point_Up that was left. A late completion would have replaced
        // shaking with Tap.
        world.Run(pointing * 2);
        Assert.Same(shaking, poses.CurrentState);
    }

    RigState Listened(RigState state)
    {
        // The node's name labels the events, so two states created from one animation would be
        // indistinguishable in the list.
        var name = state.Node.Name;
        state.OnStart += () => heard.Add($"{name} start");
        state.OnComplete += () => heard.Add($"{name} complete");
        state.OnInterrupt += () => heard.Add($"{name} interrupt");
        return state;
    }

    sealed class Poses : RigStateController<FingerAnimations, AvatarStateContainer<FingerAnimations>>;
}
