using System.Numerics;

namespace Bunting.Engine.Rigs;

/// <summary>Makes the end of a limb reach for a node, over whatever the rig plays.</summary>
public sealed class Reach : Component
{
    const int Passes = 8;

    int tip;

    /// <summary>The figure that reaches.</summary>
    public required Rig Rig { get; init; }

    /// <summary>The bone at the limb's end.</summary>
    public required string Bone { get; init; }

    /// <summary>How many bones above it turn. With none the bone itself moves, which suits a limb drawn as a line.</summary>
    public int Joints { get; set; }

    /// <summary>What it reaches for.</summary>
    public Node? Target { get; set; }

    /// <summary>From 0, as animated, to 1, at the target.</summary>
    public float Weight { get; set; } = 1;

    /// <summary>After ordinary late updates, and before bone followers.</summary>
    public override int ExecutionOrder => 100;

    protected override void Awake() => tip = Rig.Data.BoneIndex(Bone);

    protected override void LateUpdate()
    {
        if (Rig == null || Target == null || tip < 0 || Weight <= 0 || !Matrix3x2.Invert(Rig.ToWorld, out var toRig))
            return;
        var goal = Vec2.Lerp(Rig.Skeleton.PositionOf(tip), Target.Position.Transformed(toRig), Weight);
        if (Joints == 0)
            Rig.Skeleton.Pull(tip, goal);

        var bones = Rig.Data.Bones;
        for (int pass = 0; pass < Passes; pass++)
        {
            for (int joint = 0, bone = bones[tip].Parent; joint < Joints && bone >= 0; joint++, bone = bones[bone].Parent)
                Rig.Skeleton.Aim(bone, tip, goal);
        }
    }
}
