namespace Stories.Childrens.Field.ConnectPoints.Burnout.Magnifier;

/// <summary>Turns the glass so that its handle points away from the middle of the board, off the figure.</summary>
public sealed class DirectionController : Component
{
    const float TurnSeconds = 0.3f;

    /// <summary>The glass's picture, which turns.</summary>
    public required Node turning;

    public required Node centerPoint;
    public required Node objectToCheckDirection;

    Direction direction = Direction.None;

    public enum Direction { None = -1, Right = 0, Left = 180 }

    protected override void Update()
    {
        var centreIsLeft = centerPoint.Position.X < objectToCheckDirection.Position.X;
        var wanted = centreIsLeft ? Direction.Left : Direction.Right;
        if (wanted == direction)
            return;
        direction = wanted;
        turning.KillTweens();
        turning.TweenScaleX(direction == Direction.Left ? 1 : -1, TurnSeconds).SetEase(Ease.OutBack);
    }
}
