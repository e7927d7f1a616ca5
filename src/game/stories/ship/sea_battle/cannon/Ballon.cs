using Pool;

namespace Game.Scripts.Game.Stories.Childrens.Boat.SeaBattle;

/// <summary>A water balloon that the cannon throws: it shrinks into the distance, bursts, and sinks a ship still there.</summary>
public sealed class Ballon : ComponentPoolObject
{
    const float BurstDrop = 1.1f;

    /// <summary>
    /// The share of the way at which the balloon bursts. It flies on as it bursts, and finds what it hit where it ends.
    /// </summary>
    const float BurstShare = 0.9f;

    const float QueryLength = 10;

    public float reductionScale = 0.6f;
    public float defaultScale = 1;
    public required Rig skeletonAnimation;

    public enum BallonSkin
    {
        Green_Balloon = 0,
        Red_Balloon = 1,
        Yellow_Balloon = 2,
    }

    public void FlightToTarget(Vec2 targetPos, float canonAngle, float speed)
    {
        Node.LocalAngle = canonAngle;
        Node.TweenMove(targetPos - (0, BurstDrop), speed / BurstShare).SetEase(Ease.Linear);
        Node.TweenScale(reductionScale, speed).SetEase(Ease.Linear);
        this.AfterRealSeconds(speed, Blast);
    }

    public void Blast()
    {
        skeletonAnimation.Play("animation", loop: false).Completed += () =>
        {
            HitShip();
            skeletonAnimation.Play("idle", loop: true);
            ChangeRandomSkin();
            Push();
            Node.LocalScale = (defaultScale, defaultScale);
        };
    }

    /// <summary>Only a ship's slot answers; whatever else the burst lands on is left alone.</summary>
    public void HitShip()
    {
        if (PhysicsWorld.Raycast(Node.Position, Vec2.Zero, QueryLength) is { } hit
            && hit.Collider.Get<ShipController>() is { } slot)
        {
            slot.HitShip();
        }
    }

    public void ChangeRandomSkin()
    {
        skeletonAnimation.SetSkin(Utils.GetRandomEnum<BallonSkin>().ToString());
        skeletonAnimation.SetToSetupPose();
    }

    public override void Push() => BallonPool.Instance.Push(this);
}
