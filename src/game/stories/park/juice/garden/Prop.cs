using VantoIC;

namespace Stories.Childrens.Field.Juice;

/// <summary>Something that slides into the scene when its step comes, and out again when that step is over.</summary>
public class Prop : Component
{
    public const float SlideSeconds = 0.5f;

    public required Node showPosition;
    public required Node hidePosition;

    DragNDrop2D? dragNDrop2D;

    public void Show()
    {
        Node.SetActive(true);
        Node.TweenMove(showPosition.Position, SlideSeconds);
        OnShow();
    }

    public void Remove()
    {
        dragNDrop2D?.EndDrag();
        OnRemove();
        Node.TweenMove(hidePosition.Position, SlideSeconds).OnComplete(() => Node.SetActive(false));
    }

    protected virtual void OnShow()
    {
    }

    protected virtual void OnRemove()
    {
    }

    protected override void Awake() => dragNDrop2D = Node.Get<DragNDrop2D>();
}

/// <summary>The basket, which shows a bunch of each kind of fruit put in it.</summary>
public sealed class Basket : Prop
{
    const float GrowSeconds = 0.2f;

    public List<Greens> greens = [];

    public List<Greens> Greens => greens;

    public void PutGreen(GreensType greenType)
    {
        foreach (var bunch in greens.Where(bunch => bunch.GreensType == greenType))
            bunch.Node.TweenScale(1, GrowSeconds);
    }

    public void DisableAllGreens() => greens.ForEach(bunch => bunch.Node.LocalScale = Vec2.Zero);

    public void SetGreensInteractable(bool value) => greens.ForEach(bunch => bunch.DragNDrop2D.Interactable = value);

    protected override void Start() => DisableAllGreens();
}
