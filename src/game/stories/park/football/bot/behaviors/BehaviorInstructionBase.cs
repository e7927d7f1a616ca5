using Game.Scripts.Game.Stories.Childrens.Field.Football.Complexity;
using Game.Scripts.Game.Stories.Childrens.Field.Football.EnemyAIPlayerFolder;

namespace Game.Scripts.Game.Stories.Childrens.Field.Football.Behaviors;

/// <summary>One way for the bot to move, with the situations and the difficulties in which it does.</summary>
public abstract class BehaviorInstructionBase : Component
{
    public EnemyAiPlayer player = null!;
    public BehaviorConditions conditions = null!;
    public BehaviorSetting behaviorSetting = new();
    public int priority;
    public float minAppropriateComplexity;
    public float maxAppropriateComplexity;

    public bool InstructionIsPlaying { get; set; }

    /// <summary>The last answer of <see cref="IsAppropriate"/>.</summary>
    public bool InstructionIsAppropriate { get; private set; }

    protected float BotX => conditions.EnemyPos.X;
    protected float BallX => conditions.BallPos.X;
    protected float BallHeight => conditions.ball.GetDistanceToGround();

    static float ComplexityShare => FootballBotComplexityController.EnemyBotComplexityWithCoef / 100;

    public bool IsAppropriateComplexity()
    {
        var complexity = EnemyBotComplexityBuffer.GetEnemyComplexityNonCoefficient();
        return minAppropriateComplexity <= complexity && complexity <= maxAppropriateComplexity;
    }

    public bool IsAppropriate() => InstructionIsAppropriate = IsAppropriateComplexity() && CheckAppropriateInstruction();

    /// <summary>Every frame while it is the current one. A command stays in force until the next.</summary>
    public abstract void LogicInstruction();

    public virtual void StartLogicInstruction()
    {
    }

    public virtual void StopLogicInstruction()
    {
    }

    protected abstract bool CheckAppropriateInstruction();

    /// <summary>Larger for a harder bot.</summary>
    protected static float CalculateWithEnemyComplexity(float value) => value * (1 + ComplexityShare);

    /// <summary>Smaller for a harder bot.</summary>
    protected static float CalculateInvertWithEnemyComplexity(float value) => value * (1 - ComplexityShare);

    protected void MoveLeft() => player.MoveLeft(behaviorSetting.movingSettings.moveSpeedLeft);

    protected void MoveRight(float pace = 1) => player.MoveRight(behaviorSetting.movingSettings.moveSpeedRight * pace);

    protected Direction DirectionTo(float x) => x < BotX ? Direction.Left : Direction.Right;

    /// <summary>Walks on until the bot has passed a point, then stands facing the child and answers true.</summary>
    protected bool WalkTo(float x, Direction direction)
    {
        var hasArrived = (x - BotX) * (int)direction <= 0;
        if (hasArrived)
        {
            player.Stay();
            player.Character.SetDirection(player.StartDirection);
        }
        else if (direction == Direction.Left)
        {
            MoveLeft();
        }
        else
        {
            MoveRight();
        }

        return hasArrived;
    }
}
