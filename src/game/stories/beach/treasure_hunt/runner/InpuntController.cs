namespace Game.Scripts.Game.Stories.Childrens.Beach.TreasureHunt;

/// <summary>Steps any node up and down between two limits, by two buttons. No scene uses it.</summary>
public sealed class InpuntController : Component
{
    const float StepTime = 0.5f;

    public required Node maxPosition;
    public required Node minPosition;
    public required Node target;
    public float moveDiatantion;
    public required Button up;
    public required Button down;

    public enum Direction { Down = -1, Up = 1 }

    public void Move(Direction direction)
    {
        var end = target.Y + moveDiatantion * (int)direction;
        if (end <= maxPosition.Y && end >= minPosition.Y)
            target.TweenMoveY(end, StepTime);
    }

    protected override void Awake()
    {
        up.Clicked += () => Move(Direction.Up);
        down.Clicked += () => Move(Direction.Down);
    }
}
