namespace Additions.UI;

/// <summary>A world object that slides between a hidden and a shown position.</summary>
public class RetractebleGameElement : Retractable
{
    /// <summary>Whether the two positions are local rather than in the world.</summary>
    public bool localPosition;

    protected override Vec2 SlidingPosition
    {
        get => localPosition ? Node.LocalPosition : Node.Position;
        set
        {
            if (localPosition)
                (Node.LocalPosition, Node.LocalZ) = (value, 0);
            else
                (Node.Position, Node.Z) = (value, 0);
        }
    }
}
