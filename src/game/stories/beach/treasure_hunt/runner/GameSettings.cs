namespace Game.Scripts.Game.Stories.Childrens.Beach.TreasureHunt;

/// <summary>The pace of the run, its lanes and its three buttons.</summary>
public sealed class GameSettings : Component
{
    public float minSpeed;
    public float maxSpeed;
    public float accelerationTime;
    public Curve curveSpeed = Curve.Linear;

    /// <summary>The height of one lane change.</summary>
    public float moveHorizontalDiatantion;

    /// <summary>A point on each lane, from the top.</summary>
    public required List<Node> roads;

    public required Button moveUp;
    public required Button moveDown;
    public required Button jump;

    public float SpeedAt(float acceleration) => Mathx.Lerp(minSpeed, maxSpeed, curveSpeed.Evaluate(acceleration));

    public void ControlLock(bool isAvailable) => moveDown.Interactable = moveUp.Interactable = jump.Interactable = isAvailable;
}
