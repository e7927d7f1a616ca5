namespace Characters;

public sealed partial class Character
{
    /// <summary>Added to a target so that the hand, not the feet, reaches it.</summary>
    public Vec2 offsetToTakeItemWithHand = (-1.2, -1.45);

    /// <summary>In units a second.</summary>
    public float moveSpeed = 2;

    public GroundType groundType;

    MovingType movingType;
    Tween? moveTween;
    Action? moveCallback;

    public bool IsMoving => moveTween is { IsActive: true };

    CharacterMovementSound Footsteps => field ??= new(groundType);

    CharacterState MovingState => movingType switch
    {
        MovingType.Run => CharacterState.Run,
        MovingType.WalkWithBasket => CharacterState.MoveWithBasket,
        MovingType.RunCup => CharacterState.RunCup,
        MovingType.WalkHold => CharacterState.WalkHold,
        _ => CharacterState.Walk,
    };

    /// <summary>Walks in a straight line, then runs what was given to <see cref="OnMoveComplete"/>.</summary>
    public Character MoveTo(Vec2 target, bool lookAtTarget = true)
    {
        if (lookAtTarget)
            LookAt(target);
        return Move(Node.TweenMove(target, moveSpeed), RunMoveCallbacks);
    }

    /// <summary>Walks in a straight line, then runs only this callback.</summary>
    public Character MoveTo(Vec2 target, Action? callback) => LookAt(target).Move(Node.TweenMove(target, moveSpeed), callback);

    public Character MoveToTargetWithOffset(Vec2 target) => MoveTo(target + offsetToTakeItemWithHand);

    public Character MoveToTargetWithOffset(Vec2 target, Action? callback) => MoveTo(target + offsetToTakeItemWithHand, callback);

    public Character MovePath(IEnumerable<Vec2> path) => MovePath([.. path], RunMoveCallbacks);

    public Character MovePath(Vec2[] path, Action? callback) => Move(
        Node.TweenPath(path, moveSpeed, PathType.Linear).OnWaypoint(index =>
        {
            if (index < path.Length - 1)
                LookAt(path[index + 1]);
        }),
        callback);

    /// <summary>Ends the move where it is, with no callback and no change of state.</summary>
    public Character StopMoving()
    {
        moveTween?.Kill();
        Footsteps.StopSound();
        return this;
    }

    public Character SetMoveSpeed(float speed)
    {
        moveSpeed = speed;
        return this;
    }

    public Character SetMoveType(MovingType type)
    {
        movingType = type;
        return this;
    }

    public Character SetGroundType(GroundType type)
    {
        groundType = type;
        Footsteps.SetGroundType(type);
        return this;
    }

    /// <summary>Adds a callback for the next arrival of a move that was given none of its own.</summary>
    public Character OnMoveComplete(Action callback)
    {
        moveCallback += callback;
        return this;
    }

    Character Move(Tween move, Action? arrived)
    {
        SetAnimation(MovingState);
        moveTween?.Kill();
        moveTween = move.SetSpeedBased().SetEase(Ease.Linear).OnComplete(() =>
        {
            State = movingType == MovingType.WalkWithBasket ? CharacterState.IdleWithBasket : CharacterState.Idle;
            Footsteps.StopSound();
            arrived?.Invoke();
        });
        Footsteps.StartSound();
        return this;
    }

    // Taken first, so that a callback may register the one for the move it starts.
    void RunMoveCallbacks()
    {
        (var callbacks, moveCallback) = (moveCallback, null);
        callbacks?.Invoke();
    }
}
