namespace Game.Stories.Childrens.Beach.SeaTurtles.Seagulls.States;

/// <summary>What a gull does this frame, and what it does next.</summary>
public interface ISeagullBehaviourState
{
    void OnStateEntered(Seagull seagull);

    ISeagullBehaviourState Process(Seagull seagull);
}

/// <summary>Flies at a turtle, beak opening as it nears; on arrival does its errand and goes on to the next state.</summary>
public sealed class MoveToTargetState(Turtle target, ISeagullBehaviourState nextState, Action onTargetReached)
    : ISeagullBehaviourState
{
    public Turtle Target => target;

    public void OnStateEntered(Seagull seagull) => seagull.StartAttack();

    public ISeagullBehaviourState Process(Seagull seagull)
    {
        // A turtle that the sea took, or that another gull threw back, is no errand any more: off it goes.
        if (target.IsAtSea || target.IsThrownBack || !target.Node.IsActive)
            return seagull.SetState(nextState);
        var distance = Vec2.Distance(seagull.Node.Position, target.Node.Position);
        seagull.SeagullAnimations.SetAnimation(
            distance < seagull.DistanceToOpenBeak ? AnimationName.FlyOpenBeak : AnimationName.FlyClosedBeak, 1);
        if (distance > seagull.MinDistanceToTarget)
        {
            seagull.Movement.MoveToTarget(target.Node);
            return this;
        }

        seagull.Arrived();
        onTargetReached();
        return seagull.SetState(nextState);
    }
}

/// <summary>Flies off to its leave point at double speed.</summary>
public sealed class LeaveState : ISeagullBehaviourState
{
    const float Hurry = 2;

    public void OnStateEntered(Seagull seagull) => seagull.SeagullAnimations.SetAnimation(AnimationName.FlyClosedBeak, Hurry);

    public ISeagullBehaviourState Process(Seagull seagull)
    {
        if (Vec2.Distance(seagull.Node.Position, seagull.LeavePosition.Position) <= seagull.MinDistanceToTarget)
            return seagull.SetState(new BackToPoolState());
        seagull.Movement.MoveToTarget(seagull.LeavePosition.Position, Hurry);
        return this;
    }
}

public sealed class BackToPoolState : ISeagullBehaviourState
{
    public void OnStateEntered(Seagull seagull) => seagull.Push();

    public ISeagullBehaviourState Process(Seagull seagull) => new IdleState();
}

public readonly struct IdleState : ISeagullBehaviourState
{
    public void OnStateEntered(Seagull seagull)
    {
    }

    public ISeagullBehaviourState Process(Seagull seagull) => this;
}
