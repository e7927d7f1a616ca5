using Pool;

namespace Game.Stories.Childrens.Boat.WaterPistols.Shooting;

/// <summary>
/// One shot of water. It flies to where the crosshair was, and only there, for a moment after it lands, can it hit.
/// </summary>
public sealed class Water : ComponentPoolObject
{
    public const float FlightSeconds = 0.5f;

    /// <summary>From the shot; the drop has landed by then.</summary>
    public const float WetSeconds = 0.6f;

    public const float GoneSeconds = 0.7f;

    /// <summary>How much smaller a drop looks where it lands, far out over the water.</summary>
    const float FarScale = 0.45f;

    public required Collider boxCollider;
    public required Node particle;

    public void MoveToTarget(Vec2 endPosition)
    {
        var pool = WaterPool.Instance;
        pool.Launched();
        boxCollider.Enabled = false;
        Node.LocalScale = Vec2.One;
        Node.TweenMove(endPosition, FlightSeconds).SetEase(Ease.Linear);
        Node.TweenScale(FarScale, FlightSeconds).SetEase(Ease.Linear);
        this.DelayedCall(WetSeconds, () => boxCollider.Enabled = true);
        this.DelayedCall(GoneSeconds, () =>
        {
            boxCollider.Enabled = false;
            Push();
            pool.Landed();
        });
    }

    /// <summary>Lays the drop's streak along its flight.</summary>
    public void Rotation(float canonRotation) => particle.LocalAngle = canonRotation;

    public override void Push() => WaterPool.Instance.Push(this);
}
