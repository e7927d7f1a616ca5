namespace Game.Scripts.Game.Stories.Childrens.Beach.TreasureHunt.Obstacle;

/// <summary>Knocks the runner back, and the crab that lives in it looks out to complain.</summary>
public sealed class Barrel : SolidObstacle
{
    public override ObstacleType Obstacle => ObstacleType.Barrel;

    protected override void EntityStart(RunningCharacter runner)
    {
        base.EntityStart(runner);
        Figure.SetAnimation(CharacterState.Impact, () =>
        {
            SoundManager.PlayCrabOut();
            Figure.SetAnimation(CharacterState.Open, () => GiveWay(StandingOrder - 1));
        });
    }
}
