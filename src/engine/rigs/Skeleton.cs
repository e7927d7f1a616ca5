using System.Numerics;

namespace Bunting.Engine.Rigs;

/// <summary>One figure's pose, and where that puts each bone in the rig's own space.</summary>
sealed class Skeleton
{
    readonly BoneData[] bones;
    readonly Matrix3x2[] matrices;
    readonly TrailingTip?[] tips;
    bool solved;

    public Skeleton(RigData data)
    {
        bones = data.Bones;
        matrices = new Matrix3x2[bones.Length];
        tips = Array.ConvertAll(bones, bone => bone.Trail == Vec2.Zero ? null : new TrailingTip(bone.Trail));
        Pose = [.. data.SetupPose];
    }

    /// <summary>Laid out by <see cref="Channels"/>. Whoever writes to it calls <see cref="Invalidate"/>.</summary>
    public float[] Pose { get; }

    public Matrix3x2 this[int bone]
    {
        get
        {
            if (!solved)
                Solve(0, Vec2.Zero);
            return matrices[bone];
        }
    }

    public void Invalidate() => solved = false;

    public Vec2 PositionOf(int bone) => Vec2.Zero.Transformed(this[bone]);

    public float OfSlot(int slot, int channel) => Pose[Channels.OfSlot(bones.Length, slot) + channel];

    /// <summary>Places every bone, and lets time pass for the trailing ones while the whole figure moves.</summary>
    public void Solve(float seconds, Vec2 moved)
    {
        for (int index = 0; index < bones.Length; index++)
        {
            var matrix = Place(index, 0);
            if (tips[index] is { } tip)
            {
                if (seconds > 0)
                    tip.Follow(matrix, moved, seconds);
                matrix = Place(index, tip.Swing);
            }
            matrices[index] = matrix;
        }
        solved = true;
    }

    /// <summary>Turns a bone so that another one below it points at the target.</summary>
    public void Aim(int bone, int tip, Vec2 target)
    {
        var joint = PositionOf(bone);
        float turn = Vec2.SignedAngle(PositionOf(tip) - joint, target - joint);
        Pose[Channels.OfBone(bone) + Channels.Turn] += turn * Mathx.Sign(ParentOf(bone).GetDeterminant());
        Invalidate();
    }

    /// <summary>Moves a bone onto the target.</summary>
    public void Pull(int bone, Vec2 target)
    {
        var position = PositionOf(bone);
        if (!Matrix3x2.Invert(ParentOf(bone), out var toParent))
            return;
        var step = target.Transformed(toParent) - position.Transformed(toParent);
        Pose[Channels.OfBone(bone) + Channels.X] += step.X;
        Pose[Channels.OfBone(bone) + Channels.Y] += step.Y;
        Invalidate();
    }

    Matrix3x2 ParentOf(int bone) => bones[bone].Parent < 0 ? Matrix3x2.Identity : matrices[bones[bone].Parent];

    Matrix3x2 Place(int index, float swing)
    {
        var bone = bones[index];
        var keyed = Pose.AsSpan(Channels.OfBone(index));
        var local = Matrix3x2.CreateScale(bone.Scale.X * keyed[Channels.ScaleX], bone.Scale.Y * keyed[Channels.ScaleY])
            * Matrix3x2.CreateRotation((bone.Angle + keyed[Channels.Turn] + swing) * Mathx.DegToRad);
        local.Translation = new Vector2(bone.Offset.X + keyed[Channels.X], bone.Offset.Y + keyed[Channels.Y]);
        return local * ParentOf(index);
    }
}
