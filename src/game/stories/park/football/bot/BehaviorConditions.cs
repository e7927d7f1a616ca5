using Game.Scripts.Game.Stories.Childrens.Field.Football.EnemyAIPlayerFolder;
using Stories.Childrens.Field.Football;

namespace Game.Scripts.Game.Stories.Childrens.Field.Football.Behaviors;

/// <summary>What the bot sees of the pitch. It defends the right half.</summary>
public sealed class BehaviorConditions : Component
{
    public required Ball ball;
    public required PlayerController playerController;
    public required EnemyAiPlayer enemyAIPlayer;
    public required Node centerStadium;
    public required Node leftRangePoint;

    public Vec2 BallPos => ball.Node.Position;
    public Vec2 EnemyPos => enemyAIPlayer.Node.Position;
    public Vec2 PlayerPos => playerController.Node.Position;
    public float PlayersGap => MathF.Abs(EnemyPos.X - PlayerPos.X);

    /// <summary>The ball is in the bot's half.</summary>
    public bool Condition1 => BallPos.X >= centerStadium.X;

    /// <summary>The child is in the bot's half.</summary>
    public bool Condition2 => PlayerPos.X >= centerStadium.X;

    /// <summary>The ball is on the bot's side of the child.</summary>
    public bool Condition3 => BallPos.X >= PlayerPos.X;
}
