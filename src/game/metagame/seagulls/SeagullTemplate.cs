namespace Game.Stories.Childrens.Boat.SeagullAndHat.Seagulls;

/// <summary>Draws a seagull, for its story and the ship's map.</summary>
public static class SeagullTemplate
{
    const float ArcSpeed = 4;

    /// <summary>Inside the seagull's own group: what it carries sorts below this, so that the beak closes over it.</summary>
    const int BirdOrder = 2;

    /// <summary>A seagull about two units tall, facing left, with its feet at a point and a generous box for taps.</summary>
    public static Seagull AddSeagull(this Node parent, Vec2 at = default, int order = 0)
    {
        var node = parent.AddChild("Seagull", at);
        node.Add(new SortingGroup { SortingOrder = order });
        var flying = node.AddRig("ship/seagull", order: BirdOrder, playing: "Fly");
        var idle = node.AddRig("ship/seagull", order: BirdOrder, playing: "Idle");
        var animator = node.Add(new SeagullAnimator
        {
            flyingSeagullSkeleton = flying,
            idleSeagullSkeleton = idle,
            flySeagullAnimations = new(flying),
            idleSeagullAnimations = new(idle),
        });
        return node.Add(new Seagull
        {
            seagullAnimator = animator,
            seagullMoving = node.Add(new SeagullMoving { seagullAnimator = animator, speedMovingPointToPoint = ArcSpeed }),
            beakPointInFlyingState = Beak(flying),
            beakPointInIdleState = Beak(idle),
        }).Touchable(size: (3.8, 3), offset: (-0.4, 1.15));

        Node Beak(Rig rig) => node.AddChild("Beak").Add(new BoneFollower { Rig = rig, Bone = "grip" }).Node;
    }
}
