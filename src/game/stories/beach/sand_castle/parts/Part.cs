using Additions.Holders;

namespace Stories.Children.Beach.SandCastle;

/// <summary>A piece of the castle on its way from the tray. Refused pieces go to a pool of their own, and stay there.</summary>
public class Part : HoldableObject
{
    /// <summary>Above the tray and everything in the scene, while it is carried.</summary>
    const int DraggingLayer = 100;

    public PartType type;

    public PartType PartType => type;

    public override void Push() => PartsPool.Instance.Push(this);

    protected override void DragStart()
    {
        base.DragStart();
        (image.SortingLayer, image.SortingOrder) = (SortingLayer.UI, DraggingLayer);
    }
}
