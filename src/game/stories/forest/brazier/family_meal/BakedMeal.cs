using Game.Scripts.Game.Stories.Childrens.Field.Brazier.FirstScene.Props;
using VantoIC;

namespace Stories.Children.Field.Brazier;

/// <summary>A roasted piece that waits on the serving table to be dragged to a plate.</summary>
public sealed class BakedMeal : Component
{
    public PlateItem plateItem = null!;
    public DragNDrop2D dragNDrop2D = null!;

    public Skewer.ItemType Type => plateItem.Type;

    public void InitStartPosition(Node pos, Node parent)
    {
        Node.Position = pos.Position;
        Node.SetParent(parent);
        dragNDrop2D.StartPoint = pos;
    }
}
