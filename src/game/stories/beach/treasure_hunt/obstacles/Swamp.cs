/*
 * Inherits the hit, which starts the wading and its sound, and ends both when the runner leaves
 * the collider.
 */
namespace Game.Scripts.Game.Stories.Childrens.Beach.TreasureHunt.Obstacle;

/// <summary>Makes the runner wade.</summary>
public sealed class Swamp : Obstacles
{
    public override ObstacleType Obstacle => ObstacleType.Swamp;

    protected override void EntityEnd(RunningCharacter runner)
    {
        SoundManager.StopWalkingThroughSwamp();
        runner.SlowDownEnd();
    }
}
