/*
 * Hits the runner through the base class, then plays its Run animation and turns its collider off
 * when that ends.
 */
namespace Game.Scripts.Game.Stories.Childrens.Beach.TreasureHunt.Obstacle;

/// <summary>Trips the runner, and digs itself in.</summary>
public sealed class Crab : Obstacles
{
    public override ObstacleType Obstacle => ObstacleType.Crab;

    protected override void EntityStart(RunningCharacter runner)
    {
        base.EntityStart(runner);
        SoundManager.PlayCrabHide();
        Figure.SetAnimation(CharacterState.Run, Disarm);
    }

    /// <summary>
    /// Restoration brings back only the collider, so the pose is reset here.
    /// </summary>
    protected override void OnDisable() => Figure.SetAnimation(CharacterState.Idle);
}
