namespace Additions.Extensions;

/// <summary>Switches a rig's animation.</summary>
public static class SkeletonAnimationExtension
{
    /// <summary>Switches animation without restarting the one that is playing.</summary>
    public static void SetAnimationIfDifferent(this Rig rig, string name)
    {
        if (rig.Animation != name)
            rig.Animation = name;
    }
}
