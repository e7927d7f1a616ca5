using Game.Scripts.Additions.Utils;
using Stories.Childrens.Field.Berries;

namespace Bunting.Game.Metagame.Maps.Forest;

/// <summary>A berry that a child can take in its hand, and that goes back to its twig afterwards.</summary>
public sealed class ActionBerry : Berry
{
    BoneFollowerController boneFollowerController = null!;

    public void StartFollowing(Rig skeleton, CharacterFollowBones bone) => boneFollowerController.StartFollowing(skeleton, bone);

    public void StopFollowing() => boneFollowerController.ToDefaultParent().ToDefaultPosition().ToDefaultScale().StopFollowing();

    protected override void Awake() => boneFollowerController = BoneFollowerController.AddTo(Node);
}
