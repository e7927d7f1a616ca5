/*
 * Moves the player through the pauses of a match: the opening pose, the reaction to a goal, the
 * walk back and the final cheer. isAnimation keeps CheckGround from replacing a pose with run or
 * idle, while the walk clears it and drives HorizontalAxis like a command. The routines wait for
 * the ground first, so a jump is finished before they act.
 */
using Bunting.Game.Stories.Shared;

namespace Stories.Childrens.Field.Football;

public abstract partial class PlayerControllerBase
{
    const float ShortestCheer = 1;
    const float LongestCheer = 2;

    public List<CharacterState> startPlayReactions =
        [CharacterState.Joy, CharacterState.SuperCatPose, CharacterState.IdleClappingFootball, CharacterState.LookingIntoTheDown];

    /// <summary>Whether a reaction owns the figure, which then neither runs nor idles by itself.</summary>
    bool isAnimation;

    Routine? moveToPoint;

    public bool InStartPlayPosition { get; private set; }

    public void PlayStartReaction()
    {
        isAnimation = true;
        Character.SetAnimation(Rng.Pick(startPlayReactions));
    }

    /// <summary>
    /// The argument is the goal the ball went into, so theirGoal means one conceded.
    /// </summary>
    public void OnGoalReaction(Goal goal)
    {
        StandStill();
        StartRoutine(React(goal == theirGoal ? CharacterState.Sadness : CharacterState.Joy));
    }

    public void GameIsEndReaction()
    {
        isActive = false;
        StandStill();
        StartRoutine(Celebrate());
    }

    public void MoveToStartPlayPoint(Node point)
    {
        StopPlay();
        (isAnimation, InStartPlayPosition) = (false, false);
        // Two walks at once would both write HorizontalAxis.
        moveToPoint?.Stop();
        moveToPoint = StartRoutine(MoveToPoint(point));
    }

    void StandStill()
    {
        StopPlay();
        (isAnimation, HorizontalAxis) = (true, 0);
    }

    IEnumerator<Wait> React(CharacterState state)
    {
        yield return Wait.Until(() => isGrounded);
        Character.React(state);
    }

    IEnumerator<Wait> Celebrate()
    {
        while (true)
        {
            // After the winning goal the players still walk back to their places.
            yield return Wait.Until(() => isGrounded && HorizontalAxis == 0);
            // Set again on every round, because the walk back clears it.
            isAnimation = true;
            Character.SetAnimation(CharacterState.Joy);
            yield return Wait.Seconds(Rng.Range(ShortestCheer, LongestCheer));
        }
    }

    IEnumerator<Wait> MoveToPoint(Node point)
    {
        yield return Wait.Until(() => isGrounded);
        // The sign lets one test serve both ways: from 3 to 1 the axis is -1 and (1 - 3) * -1 = 2,
        // which drops to 0 or below on arrival, even if a step overshoots.
        HorizontalAxis = point.X < Node.X ? -1 : 1;
        while ((point.X - Node.X) * HorizontalAxis > 0)
            yield return Wait.PhysicsStep;

        (InStartPlayPosition, HorizontalAxis) = (true, 0);
        Character.SetDirection(startDirection).SetAnimation(CharacterState.Idle);
    }
}
