namespace Stories.Childrens.Beach.Cocktails;

/// <summary>Ties a bone follower to a bone by its name, and stops it taking the bone's place.</summary>
public sealed class BoneFinder : Component
{
    public required BoneFollower boneFollower;
    public required string boneName;

    public void FindBone()
    {
        boneFollower.Bone = boneName;
        boneFollower.FollowPosition = false;
    }
}
