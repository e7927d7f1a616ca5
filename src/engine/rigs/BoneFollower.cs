namespace Bunting.Engine.Rigs;

/// <summary>Keeps its node on a bone of a rig, wherever in the tree the node is.</summary>
public sealed class BoneFollower : Component
{
    (RigData? Data, string? Name, int Index) found;

    /// <summary>The figure to follow; with none, the node is left alone.</summary>
    public Rig? Rig { get; set; }

    /// <summary>The bone's name.</summary>
    public string? Bone { get; set; }

    /// <summary>Whether the node takes the bone's position.</summary>
    public bool FollowPosition { get; set; } = true;

    /// <summary>Whether the node turns as the bone does.</summary>
    public bool FollowRotation { get; set; }

    /// <summary>Whether the node's x scale takes the sign of the rig's <see cref="Rig.ScaleX"/>.</summary>
    public bool FollowFlip { get; set; }

    /// <summary>After everything that poses a rig in a late update.</summary>
    public override int ExecutionOrder => 200;

    /// <summary>Goes to the bone now.</summary>
    public void Follow()
    {
        if (Rig == null || Bone == null)
            return;
        if (found.Data != Rig.Data || found.Name != Bone)
            found = (Rig.Data, Bone, Rig.Data.BoneIndex(Bone));
        if (found.Index < 0)
            return;

        var bone = Rig.Skeleton[found.Index] * Rig.ToWorld;
        if (FollowPosition)
            Node.Position = Vec2.Zero.Transformed(bone);

        // Measured on the y axis, which a mirrored figure keeps upright.
        if (FollowRotation)
            Node.Angle = new Vec2(bone.M21, bone.M22).Angle - 90;
        if (FollowFlip)
            Node.LocalScale = Node.LocalScale.WithX(MathF.Abs(Node.LocalScale.X) * Mathx.Sign(Rig.ScaleX));
    }

    protected override void LateUpdate() => Follow();
}
