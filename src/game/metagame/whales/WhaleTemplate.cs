/*
 * Builds a whale and its surroundings as a tree of nodes under a given parent. AddWhale makes one
 * sea node, has AddAnimal assemble the whale with its rig, animation states and particles, and
 * then gives each behaviour a child node of its own. These nodes start inactive; the
 * WhaleOnSeaController added at the end activates the one that was asked for when it awakes.
 */
using RigStateController;

namespace Bunting.Game.Metagame.Whales;

/// <summary>Puts a whale into a stretch of sea.</summary>
public static class WhaleTemplate
{
    /// <summary>
    /// Relative to the rig's node, to which the fountain is attached.
    /// </summary>
    static readonly Vec2 Blowhole = (0.5, 1.5);

    /// <summary>
    /// Each read builds a new effect from the shared recipe, so the recipe itself stays as it was.
    /// </summary>
    static ParticleEffect Fountain => ParticleRecipes.Splash with
    {
        Burst = 0,
        Rate = 45,
        Duration = 1.2f,
        Area = Vec2.Zero,
        Spread = 30,
        Speed = (4.2, 5.4),
        Gravity = 8,
        Lifetime = (0.8, 1.1),
    };

    static ParticleEffect Wake => ParticleRecipes.Dust with
    {
        Colors = [Color.White.WithAlpha(0.8f)],
        Burst = 0,
        Rate = 9,
        Duration = 1,
        Loop = true,
        Area = (2, 0.1),
        Speed = (0.1, 0.4),
        Size = (0.2, 0.4),
        Lifetime = (0.9, 1.4),
    };

    public static Whale AddWhale(this Node parent, Rect waters, WhaleBehaviorType behavior, int order, float scale = 1)
    {
        var sea = parent.AddChild("Whale on the sea");
        var whale = AddAnimal(sea.AddChild("Whale", waters.Center), order).Scaled(scale);
        // Both moving behaviours are given this one rectangle, so they keep to the same waters.
        var corners = new CubeMovingRect(sea.AddChild("Left bottom", waters.Min), sea.AddChild("Right upper", waters.Max));
        WhaleBehaviorBase[] behaviors =
        [
            new WhaleBehaviorStandardMoving
            {
                whale = whale,
                whaleBehaviorType = WhaleBehaviorType.StandardMoving,
                rectCubeMoving = corners,
            },
            new WhaleBehaviorPseudoMoving
            {
                whale = whale,
                whaleBehaviorType = WhaleBehaviorType.PsevdoMoving,
                rectCubeMoving = corners,
            },
            new WhaleBehaviorIdle
            {
                whale = whale,
                whaleBehaviorType = WhaleBehaviorType.IdleOnPoint,
                idlePoint = sea.AddChild("Idle point", waters.Center),
            },
        ];

        var controller = sea.Add(new WhaleBehaviorsController());
        foreach (var each in behaviors)
            controller.behaviors.Add(new(each.BehaviorType, sea.AddChild(each.BehaviorType.ToString()).Add(each).Inactive()));
        // Added after the list is filled, because its Awake looks the first behaviour up there.
        sea.Add(new WhaleOnSeaController { initBehavior = behavior, whale = whale, whaleBehaviorsController = controller });
        return whale;
    }

    static Whale AddAnimal(Node node, int order)
    {
        node.Add(new SortingGroup { SortingOrder = order });
        var rig = node.AddRig("sea/whale", playing: "Under");
        var states = node.Add(new WhaleRigStateController());
        // None gets no state. The enum names double as the rig's state names: FloatUp asks for
        // "FloatUp", and a renamed member would ask for another state.
        foreach (var state in (WhaleRigState[])[WhaleRigState.FloatUp, WhaleRigState.Idle, WhaleRigState.DriveDown])
            states.AddState(new(state, RigState.Create(rig, state.ToString())));
        return node.Add(new Whale
        {
            skeletonAnimation = rig,
            skeletonOffset = (0.3, 0),
            wavesOffset = (0.3, 0),
            stateController = states,
            fountainParticle = rig.Node.AddParticles(Fountain, Blowhole),
            wavesParticleMoving = node.AddParticles(Wake),
            wavesParticleFloatDive =
                node.AddParticles(ParticleRecipes.Splash with { Area = (2.4, 0), Burst = 22, Speed = (2, 4.5) }),
        });
    }
}
