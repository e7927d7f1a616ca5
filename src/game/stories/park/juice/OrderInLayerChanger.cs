namespace Stories.Childrens.Field.Juice;

/// <summary>Moves everything drawn below its object forwards or back by a number of sorting orders at once.</summary>
public sealed class OrderInLayerChanger : Component
{
    public int step = 1;

    /// <summary>Adds to the order of every sprite below, and to both ends of the range of every mask below.</summary>
    public void Plus(int increase)
    {
        foreach (var sprite in Node.GetAllInChildren<SpriteRenderer>(includeInactive: true))
            sprite.SortingOrder += increase;
        foreach (var mask in Node.GetAllInChildren<SpriteMask>(includeInactive: true))
            (mask.BackOrder, mask.FrontOrder) = (mask.BackOrder + increase, mask.FrontOrder + increase);
    }
}
