/*
 * Turns button clicks into rope changes through the base class and rests both buttons after each
 * press or obstacle, on one shared timer that the latest lock restarts.
 */
namespace Game.Scripts.Game.RopeRace.Characters;

/// <summary>The child's climber, on the rightmost rope to begin with, moved across by the two buttons.</summary>
public sealed class Player : RopeCharacter
{
    public required Button left;
    public required Button right;

    Routine? delay;
    float additionalControlLockedTime;

    public override void JumpLeft(Direction direction)
    {
        base.JumpLeft(direction);
        ControlLocked(jumpTime + additionalControlLockedTime);
    }

    public override void JumpRight(Direction direction)
    {
        base.JumpRight(direction);
        ControlLocked(jumpTime + additionalControlLockedTime);
    }

    public override void ObstacleExpectations(float obstacleTime, CharacterState characterState)
    {
        base.ObstacleExpectations(obstacleTime, characterState);
        // Outlasts the stop by half: 0.55 s on the rope keeps the buttons off for 0.825 s.
        ControlLocked(obstacleTime * 1.5f);
    }

    /// <summary>Both buttons rest for a while, however the press went.</summary>
    public void ControlLocked(float time)
    {
        // Otherwise an earlier lock's timer would switch the buttons back on during this one.
        delay?.Stop();
        left.Interactable = right.Interactable = false;
        delay = this.AfterRealSeconds(time, () => left.Interactable = right.Interactable = true);
    }

    protected override void Awake()
    {
        left.Clicked += PressedLeft;
        right.Clicked += PressedRight;
        // Taken once, here: a jump time of 0.3 s adds 0.099 s, so a press locks for about 0.4 s.
        additionalControlLockedTime = jumpTime * 0.33f;
    }

    protected override void OnDestroy()
    {
        left.Clicked -= PressedLeft;
        right.Clicked -= PressedRight;
    }

    /// <summary>
    /// Not in Awake, since the course sets PosMax in its own Awake.
    /// </summary>
    protected override void Start() => StartPos(ropeController.PosMax);

    void PressedLeft() => JumpLeft(Direction.Left);

    void PressedRight() => JumpRight(Direction.Right);
}
