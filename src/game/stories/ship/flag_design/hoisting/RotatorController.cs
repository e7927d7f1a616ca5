using Stories.Childrens.Boat.FlagDesign.Sounds;

namespace Stories.Childrens.Boat.FlagDesign.Hoisting;

/// <summary>
/// The winch's handle, which follows a finger only clockwise. Each full lap raises the flag a step. A backward turn of up
/// to ten degrees holds the handle until the finger lifts; a larger one puts it back just past the last angle it took, and
/// holds it there until the finger lifts too.
/// </summary>
public sealed class RotatorController : Component, IMouseDownHandler, IMouseDragHandler, IMouseUpHandler
{
    /// <summary>Within this of 0 degrees, turning clockwise, a lap is done.</summary>
    const float LapAngle = 5;

    /// <summary>Past this a lap is counted again, so that a finger resting near 0 counts only one.</summary>
    const float HalfTurn = 180;

    const float HeldBack = 5;
    const float ReleaseCeiling = 2;
    const float MaxDifferenceAngles = 10;

    /// <summary>The knob, which the finger holds.</summary>
    public required Node dragPos;

    public int turnover = 4;

    FlagDesignSoundManager soundManager = null!;
    float lastPosZ = 355;
    int numberTurnover;
    bool interactivity = true;
    bool armed;
    bool heldBack;
    Vec2 offset;

    /// <summary>A lap is done; the last one follows its lap's.</summary>
    public event Action? OnTurnoverCompleted;

    public event Action? OnLastTurnoverCompleted;

    public int Turnover => turnover;

    /// <summary>The laps done so far.</summary>
    public int Laps => numberTurnover;

    /// <summary>The handle's angle, 0 to 360, which clockwise turning lowers.</summary>
    public float Z => Node.Angle;

    public void OnMouseDown()
    {
        offset = Pointer.WorldPosition - dragPos.Position;
        heldBack = false;
        soundManager.PlayRaising();
    }

    public void OnMouseDrag()
    {
        // Put back, the handle would otherwise take the finger's angle again at once, and then be put back again, and so
        // creep round by itself while the finger stays still.
        if (!interactivity || heldBack)
            return;
        var finger = Pointer.WorldPosition - offset - Node.Position;
        var target = Mathx.Repeat(MathF.Atan2(finger.Y, finger.X) * Mathx.RadToDeg, 360);
        if (Z <= lastPosZ)
        {
            soundManager.PlayRaising();
            lastPosZ = Z;
            Node.Angle = target;
            armed |= lastPosZ > HalfTurn;
            if (lastPosZ <= LapAngle)
            {
                // Round past 0 the next angle may be anything up to a whole turn; the lap counts once a half turn was done.
                lastPosZ = 360;
                if (armed)
                    AddLap();
            }
        }
        else
        {
            soundManager.PauseRaising();
        }
        if (Z - lastPosZ > MaxDifferenceAngles)
        {
            Node.Angle = lastPosZ - HeldBack;
            heldBack = true;
        }
    }

    public void OnMouseUp()
    {
        if (Z > lastPosZ)
            lastPosZ = Z + ReleaseCeiling;
        soundManager.PauseRaising();
    }

    [Quack]
    void Construct(FlagDesignSoundManager sounds) => soundManager = sounds;

    // A handle that starts in the second half of its turn has its first lap to go whole.
    protected override void Awake() => armed = Z > HalfTurn;

    void AddLap()
    {
        armed = false;
        numberTurnover++;
        OnTurnoverCompleted?.Invoke();
        if (numberTurnover != turnover)
            return;
        interactivity = false;
        OnLastTurnoverCompleted?.Invoke();
    }
}
