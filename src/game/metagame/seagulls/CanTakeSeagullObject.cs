using Game.Scripts.Game.Stories.Childrens.Boat.SeagullAndHat;

namespace Game.Stories.Childrens.Boat.SeagullAndHat;

/// <summary>Something that a seagull can carry in its beak.</summary>
public class CanTakeSeagullObject : Component
{
    /// <summary>Its angle while carried.</summary>
    public float takeTurn;

    public Vec2 takeScale = Vec2.One;
    public LookingDirection lookingDirection;

    public event Action? OnTake;

    /// <summary>It has been let go.</summary>
    public event Action? OnQuite;

    public bool IsTaken { get; private set; }

    public virtual void Take()
    {
        OnTake?.Invoke();
        IsTaken = true;
    }

    /// <summary>Goes to a point in its carried pose, and raises no event.</summary>
    public virtual void Take(Node takenPoint, bool flipDirection)
    {
        IsTaken = true;
        (Node.Position, Node.LocalScale, Node.Angle) = (takenPoint.Position, takeScale, takeTurn);
        if (flipDirection)
            FlipDirection();
    }

    public virtual void Quite()
    {
        OnQuite?.Invoke();
        IsTaken = false;
    }

    public void FlipDirection() =>
        FlipDirection(lookingDirection == LookingDirection.Left ? LookingDirection.Right : LookingDirection.Left);

    public void FlipDirection(LookingDirection direction) => (lookingDirection, Node.TurnY) = (direction, (float)direction);

    public void CopyCurrentRotateToTakeTurn() => takeTurn = Node.Angle;

    public void CopyCurrentScaleToTakeScale() => takeScale = Node.LocalScale;
}
