/*
 * Moves the child along the track. PhysicsUpdate sets the velocity from stateMovment, and leaves
 * it alone while that is None, as in a jump, a collision or after Finish. The buttons, wired in
 * Awake, start lane changes and jumps, so Construct must have supplied gameSettings by then.
 * Whatever halts the run calls Stay, and RestorationMovement starts it again and then unlocks the
 * buttons. The jump and obstacle code shares stateMovment, obstacle and Jumpings with this code.
 */
using Game.Scripts.Game.Stories.Childrens.Beach.TreasureHunt.Obstacle;
using Game.Scripts.Game.Stories.Childrens.Beach.TreasureHunt.Sounds;

namespace Game.Scripts.Game.Stories.Childrens.Beach.TreasureHunt;

/// <summary>The child on the track: its pace and its lanes. Jumps and obstacles are in the other parts of this class.</summary>
public sealed partial class RunningCharacter : Component
{
    const float WalkingAcceleration = 0.03f;
    const float LaneChangeTime = 0.5f;
    const float ProbeLength = 2;
    const int UnlockMilliseconds = 10;

    /// <summary>The runner is drawn before the things of its own lane, and behind those of the next.</summary>
    const float BeforeLane = 0.1f;

    public required Body rb;
    public required Character character;
    public required CharacherAnimation characherAnimation;

    /// <summary>Where the look for an obstacle in the next lane starts.</summary>
    public required Node centerMassTest;

    public StateMovment stateMovment = StateMovment.Run;
    public CuttentRoad currentCuttentRoad = CuttentRoad.RoadTwo;

    GameSettings gameSettings = null!;
    TreasureHuntSoundManager soundManager = null!;
    TreasureHuntDictorManager dictorManager = null!;

    public enum StateMovment { None, Run, Walk, WalkSawmp }

    public enum Direction { Down = -1, Up = 1 }

    public Names Name => character.Name;
    public StateMovment StateMovments => stateMovment;
    public CuttentRoad CurrentCuttentRoad => currentCuttentRoad;

    /// <summary>0 from a standstill, and 1 or more at full speed.</summary>
    public float AccelerationCurve { get; private set; }

    public bool HasFinished { get; private set; }

    float RoadY => gameSettings.roads[(int)currentCuttentRoad].Y;

    public void Idle() => characherAnimation.Idle();
    public void Joy() => characherAnimation.Happy();
    public void Clapping() => characherAnimation.Clapping();
    public void Astonishment() => characherAnimation.Astonishment();
    public void ControlLock(bool isAvailable) => gameSettings.ControlLock(isAvailable);

    public void GetItem()
    {
        if (!Jumpings)
            characherAnimation.GetItem();
    }

    /// <summary>
    /// With the acceleration at 0, the next run builds up from the start of the speed curve.
    /// </summary>
    public void Stay() => (stateMovment, rb.Velocity, AccelerationCurve) = (StateMovment.None, Vec2.Zero, 0);

    public void Finish()
    {
        HasFinished = true;
        dictorManager.PlayGreatWeFindChest();
        Stay();
        Joy();
    }

    public async void RestorationMovement()
    {
        // A landing or an animation that ends after the finish must not set the child running
        // again.
        if (HasFinished)
            return;
        stateMovment = StateMovment.Run;
        await Clock.Delay(UnlockMilliseconds);

        // A stumble may have begun meanwhile, and a jump out of it would never get the run going again.
        if (obstacle)
            return;
        ControlLock(true);
        UnLockJump();
    }

    public void MoveVertical(Direction direction, Action? complete = null)
    {
        // An obstacle within 2 units on that side refuses the move before anything has changed,
        // and complete is not called.
        var beside = PhysicsWorld.RaycastAll(centerMassTest.Position, (0, (int)direction), ProbeLength);
        if (beside.Exists(hit => hit.Collider.Get<Obstacles>() != null))
            return;

        soundManager.PlayInterTrackMovement();
        var end = RoadY + gameSettings.moveHorizontalDiatantion * (int)direction;
        if (end > gameSettings.roads[0].Y || end < gameSettings.roads[^1].Y)
            return;

        // Lanes are numbered from the top, so from index 1 Up gives 0 and Down gives 2. The new
        // lane counts from here on, before the tween ends, and entities on the track compare
        // theirs with it.
        currentCuttentRoad -= (int)direction;
        Node.Z = RoadY - BeforeLane;
        ControlLock(false);
        Node.TweenMoveY(end, LaneChangeTime).OnComplete(() =>
        {
            ControlLock(true);
            EffectiveValuePosY();
            complete?.Invoke();
        });
    }

    /// <summary>Goes down to a lane, one lane at a time.</summary>
    public void MoveToCenterRoad(CuttentRoad road)
    {
        // Each step starts the next when its tween ends. It only goes down, so the lane asked for
        // must not lie above.
        if (currentCuttentRoad != road)
            MoveVertical(Direction.Down, () => MoveToCenterRoad(road));
    }

    [Quack]
    void Construct(GameSettings settings, TreasureHuntSoundManager sounds, TreasureHuntDictorManager narrator) =>
        (gameSettings, soundManager, dictorManager) = (settings, sounds, narrator);

    protected override void Awake()
    {
        // Saved before the first jump lifts the freeze on Y; EndJumping puts it back.
        runningFreeze = rb.Freeze;
        Node.Z = RoadY - BeforeLane;
        gameSettings.moveDown.Clicked += () => MoveVertical(Direction.Down);
        gameSettings.moveUp.Clicked += () => MoveVertical(Direction.Up);
        gameSettings.jump.Clicked += Jumping;
    }

    protected override void PhysicsUpdate()
    {
        // Landing comes first, because it can set the state back to Run, and the block below then
        // gives the speed in the same step.
        if (Jumpings)
            CheckLanding();

        if (stateMovment == StateMovment.Run)
        {
            // With accelerationTime 2, a step of 0.02 adds 0.01, so the curve reaches 1 after two
            // seconds and goes on growing.
            AccelerationCurve += Clock.DeltaTime / gameSettings.accelerationTime;
            rb.Velocity = (gameSettings.SpeedAt(AccelerationCurve), 0);
        }
        else if (stateMovment != StateMovment.None)
        {
            // Held here, it keeps the gait at a walk, and the run that follows builds up from
            // 0.03.
            AccelerationCurve = WalkingAcceleration;
            rb.Velocity = (gameSettings.minSpeed, 0);
        }
    }

    void EffectiveValuePosY() => Node.Y = RoadY;
}
