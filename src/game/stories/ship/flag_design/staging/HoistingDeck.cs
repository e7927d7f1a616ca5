/*
 * Assembles the winch and the flag under one node and wires them together, so that laps counted by
 * the RotatorController move the flag through the FlagUpMover. The rig's three states go into the
 * state controller that the FlagRigController drives. The properties hand the built pieces on to
 * the rest of the scene.
 */
using RigStateController;
using Stories.Childrens.Boat.FlagDesign.Flag;
using Stories.Childrens.Boat.FlagDesign.Hoisting;

namespace Stories.Childrens.Boat.FlagDesign.Staging;

/// <summary>The hoisting part of the scene: the flag that goes up the mast, and the winch that raises it.</summary>
sealed class HoistingDeck
{
    public const string FlagRig = "ship/flag";
    const int FlagOrder = 3;
    const int WinchOrder = 14;
    const float HandleReach = 1.15f;

    /// <summary>Round the whole crank, knob and all.</summary>
    const float GripRadius = 1.8f;

    /// <summary>Just below the knob's place at a lap's end, so that the first lap is a whole one.</summary>
    const float HandleStart = 350;

    static readonly Vec2 DrumAt = (0, 0.95);

    /// <summary>
    /// The places are in flagUp's space, since the flag and the winch are moved by their local
    /// positions.
    /// </summary>
    public HoistingDeck(Node flagUp, Vec2 hoist, Vec2 top, float scale, Vec2 winchAway)
    {
        Winch = flagUp.AddChild("Winch", winchAway);
        Winch.AddSprite(FlagChoices.Pictures + "winch", order: WinchOrder);
        var handle = Winch.AddChild("Handle", DrumAt);
        handle.AddSprite(FlagChoices.Pictures + "handle", order: WinchOrder + 1);
        Knob = handle.AddChild("Knob", (HandleReach, 0));
        // RotatorController starts from this angle: 350 is over 180, so the first lap is armed,
        // and under its first limit of 355, so the first drag is taken.
        handle.LocalAngle = HandleStart;
        handle.Add(new CircleCollider { Radius = GripRadius, IsTrigger = true });
        Rotator = handle.Add(new RotatorController { dragPos = Knob });

        var flag = flagUp.AddChild("Flag", hoist);
        // FlagUpMover grows the flag from nothing to its scale when enabled.
        flag.LocalScale = Vec2.Zero;
        var sorting = flag.Add(new SortingGroup { SortingOrder = FlagOrder });
        var rig = flag.AddRig(FlagRig);
        var states = flag.Add(new FlagStateController());
        var startFlying = RigState.Create(rig, nameof(FlagState.StartFlying));
        // FlagUpMover asks only for StartFlying; this moves the flag on to Flying once the
        // unfurling has played.
        startFlying.Node.Add(new AutoChangeStateAfterComplete<FlagState> { stateController = states, nextState = FlagState.Flying });
        states.AddState(new(FlagState.Hanging, RigState.Create(rig, nameof(FlagState.Hanging))));
        states.AddState(new(FlagState.StartFlying, startFlying));
        states.AddState(new(FlagState.Flying, RigState.Create(rig, nameof(FlagState.Flying))));
        // Its Awake activates Hanging, its default start state, so the states are added before it.
        Flag = flag.Add(new FlagRigController { skeletonAnimation = rig, stateController = states });
        flagUp.Add(new FlagLoader { flagRig = Flag });
        // The start must be the flag's own place, as each step is measured from there towards the
        // top.
        Mover = flag.Add(new FlagUpMover
        {
            rotationController = Rotator,
            flagRig = Flag,
            sortingGroup = sorting,
            startPos = hoist,
            finishPos = top,
            scale = scale,
            particleSystem = flagUp.AddParticles(ParticleRecipes.Sparkle, hoist + (1.2, -1)),
        });
    }

    public Node Winch { get; }
    public Node Knob { get; }
    public RotatorController Rotator { get; }
    public FlagRigController Flag { get; }
    public FlagUpMover Mover { get; }
}
