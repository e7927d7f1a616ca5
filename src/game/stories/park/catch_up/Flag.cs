using Game.Scripts.Additions.Utils;

namespace Stories.Childrens.Field.Catch_up;

/// <summary>A small flag that rides in a child's hand. It is drawn flying to the right, and turns to trail behind a runner.</summary>
public sealed class Flag : Component
{
    public required SpriteRenderer flag;
    public required BoneFollowerController boneFollowerController;

    Direction currentDirection;

    public void Enable() => flag.Enabled = true;

    public void Disable() => flag.Enabled = false;

    public void SetDirection(Direction direction)
    {
        if (direction == currentDirection)
            return;
        currentDirection = direction;
        var scale = Node.LocalScale;
        Node.LocalScale = scale.WithX(direction == Direction.Left ? -scale.X : Math.Abs(scale.X));
    }

    public void SetRotateZ(float degrees) => Node.LocalAngle = degrees;

    public void StartFollowing(Rig skeleton, CharacterFollowBones bone) => boneFollowerController.StartFollowing(skeleton, bone);

    /// <summary>Lets go of the bone and flies to the right again.</summary>
    public void StopFollowing()
    {
        boneFollowerController.StopFollowing();
        SetDirection(Direction.Right);
    }
}
