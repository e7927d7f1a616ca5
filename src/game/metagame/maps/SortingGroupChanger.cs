namespace Game.Scripts.Game.Stories.Childrens.Field.FieldMap;

/// <summary>Moves a figure between the sorting orders that its scene knows.</summary>
public sealed class SortingGroupChanger : Component
{
    public required SortingGroup sortingGroup;
    public bool changeOnAwake;

    /// <summary>The order to which it returns after being carried.</summary>
    public int defaultSortingLayer = Cast.Order;

    public int startSortingOrder = Cast.Order;

    public void SetDefaultSortingLayer() => SetSortingOrder(defaultSortingLayer);

    public void SetStartSortingOrder() => SetSortingOrder(startSortingOrder);

    public void SetNumbOfGroup(int numb) => SetSortingOrder(numb);

    public void SetSortingOrder(int order) => sortingGroup.SortingOrder = order;

    protected override void Awake()
    {
        if (changeOnAwake)
            SetStartSortingOrder();
    }
}
