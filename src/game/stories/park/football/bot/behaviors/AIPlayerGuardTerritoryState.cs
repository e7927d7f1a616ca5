/*
 * Sends the bot to random spots between two points. The Patrol routine picks a target and raises
 * isMovingToPoint; LogicInstruction walks there frame by frame and lowers the flag on arrival.
 * Stopping the behaviour must stop the routine too, or it would go on picking targets.
 */
namespace Game.Scripts.Game.Stories.Childrens.Field.Football.Behaviors;

/// <summary>Strolls about the bot's half when there is nothing better to do.</summary>
public sealed class AIPlayerGuardTerritoryState : BehaviorInstructionBase
{
    const float FirstWaitShare = 0.1f;

    public required Node leftPoint;
    public required Node rightPoint;
    public float minMoveDistance = 0.5f;
    public float minWaitStay = 4;
    public float maxWaitStay = 5;

    bool isMovingToPoint;
    float movingPointX;
    Direction directionPoint;
    Routine? cycleMoving;

    public override void StartLogicInstruction()
    {
        isMovingToPoint = false;
        cycleMoving = StartRoutine(Patrol());
    }

    public override void StopLogicInstruction() => cycleMoving?.Stop();

    public override void LogicInstruction()
    {
        if (isMovingToPoint)
            isMovingToPoint = !WalkTo(movingPointX, directionPoint);
    }

    protected override bool CheckAppropriateInstruction() => true;

    IEnumerator<Wait> Patrol()
    {
        for (var share = FirstWaitShare; ; share = 1)
        {
            // The wait runs from the choice of a target, not from the arrival. The first is a
            // tenth as long, 0.4 to 0.5 seconds by default.
            yield return Wait.Seconds(Rng.Range(minWaitStay, maxWaitStay) * share);
            movingPointX = NextTarget();
            (directionPoint, isMovingToPoint) = (DirectionTo(movingPointX), true);
        }
    }

    float NextTarget()
    {
        var (nearLeft, nearRight) = (BotX - minMoveDistance, BotX + minMoveDistance);
        // With leftPoint at 0 and the bot at 0.3, nearLeft is -0.2, so it must go right.
        var goesRight = leftPoint.X > nearLeft || (rightPoint.X >= nearRight && QRV.Utils.RandomBool());
        return goesRight ? Rng.Range(nearRight, rightPoint.X) : Rng.Range(leftPoint.X, nearLeft);
    }
}
