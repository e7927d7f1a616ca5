namespace Game.Scripts.Game.Stories.Childrens.Field.Football.Behaviors;

/// <summary>Follows the ball about the bot's own half, and falls back under a high one.</summary>
public sealed class DefenceTerritoryBehavior : BehaviorInstructionBase
{
    const float HighBall = 2.8f;
    const float LowBall = 1.5f;
    const float NearBall = 2.2f;
    const float CarefulPace = 0.65f;

    public float ballOffsetRight = 1;
    public float ballOffsetLeft = 1;

    // At full speed the bot would shove such a ball into its own goal.
    bool IsCloseBehindLowBall =>
        !player.IsJump && (conditions.ball.IsJumpable || BallHeight < LowBall) && BallX - BotX < NearBall;

    bool HasRoomToAdvance =>
        BotX > conditions.leftRangePoint.X || BotX > BallX + CalculateInvertWithEnemyComplexity(ballOffsetRight);

    public override void LogicInstruction()
    {
        if (BallHeight > HighBall)
            MoveRight();
        else if (BallX < BotX && HasRoomToAdvance)
            MoveLeft();
        else if (BotX < BallX - CalculateInvertWithEnemyComplexity(ballOffsetLeft))
            MoveRight(IsCloseBehindLowBall ? CarefulPace : 1);
    }

    protected override bool CheckAppropriateInstruction() => conditions.Condition1 && conditions.Condition3;
}
