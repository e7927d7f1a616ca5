/*
 * Drives a BoneFollower on the same node and keeps a starting parent, position, scale and
 * direction to return to. StartFollowing attaches the node to a rig and StopFollowing ends the
 * pull of the bone. Going back is separate: the caller chains the ToDefault calls it wants, since
 * the methods that act return the controller itself.
 */
namespace Game.Scripts.Additions.Utils;

/// <summary>Pins a thing to a figure's hand, and later puts it back where it was.</summary>
public sealed class BoneFollowerController : Component
{
    public Node? startParent;
    public Vec2 startPosition;
    public Vec2 startScale = Vec2.One;
    public Direction startDirection = Direction.Right;

    /// <summary>
    /// Looked up at each use and added on the first, so a node needs no follower beforehand.
    /// </summary>
    BoneFollower Follower => Node.GetOrAdd<BoneFollower>();

    /// <summary>Adds a controller whose place to return to is where the node stands now.</summary>
    public static BoneFollowerController AddTo(Node node) =>
        node.Add(new BoneFollowerController
        {
            startParent = node.Parent,
            startPosition = node.Position,
            startScale = node.LocalScale,
        });

    public BoneFollowerController StartFollowing(Rig skeleton, CharacterFollowBones followBones, Action? action = null)
    {
        (Follower.Rig, Follower.Bone, Follower.FollowPosition) = (skeleton, followBones.ToString(), true);
        // Puts the node on the bone at once, after the change of parent, so that the action
        // already finds it in place.
        SetParent(skeleton.Node).SetPosition(skeleton.BonePosition(followBones.ToString()));
        action?.Invoke();
        return this;
    }

    public BoneFollowerController StopFollowing()
    {
        // The node keeps the rig as its parent and stays where it is until told otherwise.
        Follower.FollowPosition = false;
        return this;
    }

    public BoneFollowerController SetParent(Node? targetParent)
    {
        Node.SetParent(targetParent);
        return this;
    }

    public BoneFollowerController SetPosition(Vec2 position)
    {
        Node.Position = position;
        return this;
    }

    public BoneFollowerController SetScale(Vec2 scale)
    {
        Node.LocalScale = scale;
        return this;
    }

    /// <summary>The scale after a turn. It is relative: turning left twice turns back.</summary>
    public Vec2 ChangeDirection(Direction direction) => Node.LocalScale.WithX(Node.LocalScale.X * (int)direction);

    /// <summary>
    /// Multiplies X by -1 for Left and 1 for Right: an X scale of 2 turned Left becomes -2, and
    /// Right then leaves it at -2.
    /// </summary>
    public BoneFollowerController SetDirection(Direction direction) => SetScale(ChangeDirection(direction));
    public BoneFollowerController SetTarget(Node? target) => SetParent(target);
    public BoneFollowerController ToDefaultParent() => SetParent(startParent);
    public BoneFollowerController ToDefaultPosition() => SetPosition(startPosition);
    public BoneFollowerController ToDefaultScale() => SetScale(startScale);
    public BoneFollowerController ToDefaultDirection() => SetDirection(startDirection);
}
