/*
 * Walks the bot to leftPoint and lets it stand there, with the walking direction fixed at the
 * start so that WalkTo can tell when the point is passed.
 */
namespace Game.Scripts.Game.Stories.Childrens.Field.Football.Behaviors;

/// <summary>Goes to guard the goal while the child drives the ball through the bot's half.</summary>
public class DefenceGateBehavior : BehaviorInstructionBase
{
    const float DribblingDistance = 2.5f;

    public required Node leftPoint;

    bool isStayInPoint;
    Direction directionPoint;

    public override void StartLogicInstruction() => (directionPoint, isStayInPoint) = (DirectionTo(leftPoint.X), false);

    public override void LogicInstruction()
    {
        // After arrival the position is checked again only while the ball is to the bot's right.
        if (BallX > BotX || !isStayInPoint)
            isStayInPoint = WalkTo(leftPoint.X, directionPoint);
    }

    protected override bool CheckAppropriateInstruction() =>
        conditions is { Condition1: true, Condition2: true, Condition3: true }
            && BallX - conditions.PlayerPos.X < DribblingDistance;
}
