using Bunting.Game.Foundation.Cameras;

namespace Addition;

/// <summary>Eases its object, usually a camera, towards a target.</summary>
public class SmoothFollow : Follower
{
    /// <summary>The share of the gap closed in a second.</summary>
    public float speed = 0.1f;

    public SmoothFollow() => (offset, followY) = ((1.3f, 1.81f), false);

    public Vec2 Offset => offset;

    protected override Vec2 CloseIn(Vec2 from, Vec2 goal) => Vec2.Lerp(from, goal, speed * Clock.DeltaTime);
}
