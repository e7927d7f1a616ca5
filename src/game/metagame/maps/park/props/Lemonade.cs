using Game.Scripts.Additions.Utils;

namespace Game.Scripts.Game.Stories.Childrens.Field.FieldMap.InteractivePlaces.MapPark.LemonadePlace;

/// <summary>A cup that a child takes, tilts and puts back.</summary>
public sealed class Lemonade : Component
{
    public required BoneFollowerController boneFollowerController;
    public Vec2 targetScale = Vec2.One;

    /// <summary>Makes a picture a cup that returns to where it stands now. Its pivot is where the hand holds it.</summary>
    public static Lemonade AddTo(SpriteRenderer picture) =>
        picture.Add(new Lemonade { boneFollowerController = BoneFollowerController.AddTo(picture.Node) });

    public void StartFollow(Rig skeleton, CharacterFollowBones bone) =>
        boneFollowerController.StartFollowing(skeleton, bone).SetScale(targetScale);

    public void StopFollow() => boneFollowerController.ToDefaultParent().ToDefaultPosition().ToDefaultScale().StopFollowing();

    public void RotateLemonade(float angle, float durationRotate, Action? callback = null)
    {
        Node.KillTweens();
        Node.TweenRotate(angle, durationRotate).OnComplete(callback);
    }
}
