/*
 * Plays the trip and the stumble through the base class, then turns its own collider off 0.3 real
 * seconds later, until Restoration.
 */
namespace Game.Scripts.Game.Stories.Childrens.Beach.TreasureHunt.Obstacle;

/// <summary>Trips the runner once.</summary>
public sealed class Branch : Obstacles
{
    const float DisarmDelay = 0.3f;

    public override ObstacleType Obstacle => ObstacleType.Branch;

    protected override void EntityStart(RunningCharacter runner)
    {
        base.EntityStart(runner);
        this.AfterRealSeconds(DisarmDelay, Disarm);
    }
}
