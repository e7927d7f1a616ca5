namespace Characters;

/// <summary>Turns a figure to the left or right by mirroring its rig.</summary>
public class CharacterFlipController : Component
{
    public enum Direction { Left = -1, Right = 1 }

    /// <summary>The facing taken on the first frame, unless one was set before.</summary>
    public Direction initDirection = Direction.Right;

    public required Rig skeletonAnimation;

    /// <summary>For a figure that is drawn facing left.</summary>
    public bool isInvertFlip;

    bool isDirectionSeted;

    public Direction CurrentDirection { get; private set; } = Direction.Right;

    public void SetDirection(Direction direction)
    {
        isDirectionSeted = true;
        CurrentDirection = CalculateFlip(direction);
        Rotate();
    }

    public Direction CalculateFlip(Direction direction) => isInvertFlip ? (Direction)(-(int)direction) : direction;

    protected virtual void Rotate() => skeletonAnimation.ScaleX = (int)CurrentDirection;

    protected override void Start()
    {
        if (!isDirectionSeted)
            SetDirection(initDirection);
    }
}
