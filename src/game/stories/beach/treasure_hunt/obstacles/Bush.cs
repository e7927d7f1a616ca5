/*
 * Meets the runner through the base class, which plays the rustle and slows it, and undoes both
 * when the runner leaves the collider.
 */
namespace Game.Scripts.Game.Stories.Childrens.Beach.TreasureHunt.Obstacle;

/// <summary>Slows the runner to a walk, and rustles.</summary>
public sealed class Bush : Obstacles
{
    public override ObstacleType Obstacle => ObstacleType.Bush;

    protected override void EntityStart(RunningCharacter runner)
    {
        base.EntityStart(runner);
        Figure.SetAnimation(runner.Jumpings ? CharacterState.Jump : CharacterState.Walk);
    }

    protected override void EntityEnd(RunningCharacter runner)
    {
        SoundManager.StopWalkingThroughBush();
        // Does nothing in mid-air, where the landing resumes the run.
        runner.SlowDownEnd();
        Figure.SetAnimation(CharacterState.Idle);
    }
}
