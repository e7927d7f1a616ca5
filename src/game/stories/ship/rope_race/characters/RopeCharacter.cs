namespace Game.Scripts.Game.RopeRace.Characters;

/// <summary>
/// A climber on the course. It rises by its speed every physics step while it may move, changes rope on request and is
/// stopped a while by whatever it meets on the rope, unless it is immune just then.
/// </summary>
public abstract class RopeCharacter : Component
{
    /// <summary>Added to every spell of immunity, so that a rope change is over for the obstacles before its move is.</summary>
    const float ImmunityTime = -0.1f;

    public required RopeController ropeController;
    public required RaceController raceController;

    /// <summary>Seconds of the move across to the next rope.</summary>
    public float jumpTime = 0.3f;

    /// <summary>Units a physics step; negative is up.</summary>
    public float moveSpeed = -0.05f;

    /// <summary>The rope it was last sent to.</summary>
    public float currentPos;

    Routine? routineImmunity;
    bool canMove;
    bool finished;
    bool immunity;

    public CharacterAnimation Figure { get; set; } = null!;
    public float CurrentMoveSpeed { get; protected set; }
    public bool CanMove => canMove;
    public bool Finished => finished;
    public bool Immunity => immunity;

    public void StartPos(float posX)
    {
        Node.LocalPosition = Node.LocalPosition.WithX(posX);
        currentPos = posX;
    }

    public void StartMove()
    {
        canMove = true;
        CurrentMoveSpeed = moveSpeed;
    }

    public void StopMove()
    {
        canMove = false;
        finished = true;
    }

    public virtual void JumpLeft(Direction direction) => Jump(-1, direction);

    public virtual void JumpRight(Direction direction) => Jump(1, direction);

    public void SetParametersObstacle(float obstacleTime, CharacterState characterState) =>
        ObstacleExpectations(obstacleTime, characterState);

    /// <summary>
    /// Stops the climber for the obstacle's time, showing its state. A climber that has finished meanwhile stays where it
    /// finished.
    /// </summary>
    public virtual void ObstacleExpectations(float obstacleTime, CharacterState characterState)
    {
        if (immunity)
            return;
        canMove = false;
        Figure.Obstacle(characterState, obstacleTime);
        ImmunityToObstacles(obstacleTime);
        this.AfterRealSeconds(obstacleTime, () =>
        {
            if (finished)
                return;
            canMove = true;
            CurrentMoveSpeed = moveSpeed;
        });
    }

    public void ImmunityToObstacles(float additionalTime)
    {
        routineImmunity?.Stop();
        immunity = true;
        routineImmunity = this.AfterRealSeconds(ImmunityTime + additionalTime, () => immunity = false);
    }

    protected override void OnEnable()
    {
        raceController.RaceStart += StartMove;
        Finish.OnCharterFinish += StopMove;
    }

    protected override void OnDisable()
    {
        raceController.RaceStart -= StartMove;
        Finish.OnCharterFinish -= StopMove;
    }

    protected override void PhysicsUpdate()
    {
        if (canMove && !finished)
            Node.LocalPosition -= (0, CurrentMoveSpeed);
    }

    /// <summary>
    /// One rope on from the rope it was last sent to, never past the outer ropes: a second press while it is still
    /// crossing goes on from where the first is taking it.
    /// </summary>
    void Jump(int side, Direction direction)
    {
        if (!canMove)
            return;
        var target = Mathx.Clamp(currentPos + side * ropeController.RopeSpacing, ropeController.PosMin, ropeController.PosMax);
        if (MathF.Abs(target - currentPos) < ropeController.RopeSpacing / 2)
            return;
        currentPos = target;
        Figure.ClimbingJump(target, jumpTime, direction);
        ImmunityToObstacles(jumpTime);
    }
}
