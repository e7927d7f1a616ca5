/*
 * Fills in the two steps the diving cycle leaves open: ChooseHeading picks the end of the swim
 * while the whale is under water, and StayUp swims there, rests and spouts.
 */
namespace Bunting.Game.Metagame.Whales;

/// <summary>The whale swims a stretch before it rests and spouts.</summary>
public sealed class WhaleBehaviorStandardMoving : WhaleBehaviorDiving
{
    public bool movingOnlyInRect = true;
    public float whaleMovingSpeed = 0.75f;
    public float minMovingWhaleDistance = 3;
    public float maxMovingWhaleDistance = 6;

    Vec2 endMovePoint;

    protected override void Start()
    {
        base.Start();
        // The cycle waits before its first swim, so the speed is in place by then.
        whale.MoveSpeed = whaleMovingSpeed;
    }

    protected override void ChooseHeading()
    {
        var distance = Rng.Range(minMovingWhaleDistance, maxMovingWhaleDistance);
        endMovePoint = whale.Node.Position + (Rng.Chance(0.5f) ? Vec2.Right : Vec2.Left) * distance;
        // Clamping can shorten the swim below the minimum: one unit from the edge, a drawn
        // distance of 4 becomes 1.
        if (movingOnlyInRect)
            endMovePoint = rectCubeMoving.Area.Clamp(endMovePoint);
        whale.LookAt(endMovePoint);
    }

    protected override IEnumerator<Wait> StayUp()
    {
        whale.MoveTo(endMovePoint);
        yield return Wait.While(() => whale.IsMoving);
        whale.Idle(playWaves: false);
        yield return Wait.Seconds(idleDuration);
        whale.PlayFountain();
    }
}
