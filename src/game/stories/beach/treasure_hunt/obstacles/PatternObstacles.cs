using LevelGenerator;

namespace Game.Scripts.Game.Stories.Childrens.Beach.TreasureHunt.Obstacle;

/// <summary>Restores a pattern's obstacles when it is taken from behind the runner to be used again.</summary>
public sealed class PatternObstacles : Component
{
    public required PatternLevelBase pattern;
    public required List<Obstacles> obstacles;

    public void RestorationObstacles() => obstacles.ForEach(obstacle => obstacle.Restoration());

    protected override void OnEnable() => pattern.OnPatternDeactivate += RestorationObstacles;

    protected override void OnDisable() => pattern.OnPatternDeactivate -= RestorationObstacles;
}
