namespace Game.Scripts.Game.Stories.Childrens.Field.Football.Behaviors;

/// <summary>Runs at a ball that lies between the two players, when it is near or in the bot's half.</summary>
public sealed class AttackBehavior : BehaviorInstructionBase
{
    public float minDistanceToBall = 3;
    public float ballOffsetRight = 1;
    public float ballOffsetLeft = 1;

    public override void LogicInstruction()
    {
        if (BotX > BallX + CalculateInvertWithEnemyComplexity(ballOffsetLeft))
            MoveLeft();
        else if (BotX < BallX - CalculateInvertWithEnemyComplexity(ballOffsetRight))
            MoveRight();
    }

    protected override bool CheckAppropriateInstruction() =>
        conditions.Condition3 && BallX <= BotX
            && (conditions.Condition1 || BotX - BallX < CalculateWithEnemyComplexity(minDistanceToBall));
}
