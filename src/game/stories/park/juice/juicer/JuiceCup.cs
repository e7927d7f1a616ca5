namespace Stories.Childrens.Field.Juice;

/// <summary>A cup of the garden's table, empty until it stands under the spout, and drawn in its place in the row after.</summary>
public sealed class JuiceCup : Cup
{
    public required SortingGroup cupSortingGroup;

    public void StartFilling() => pictures.Fill.SetActive(true);

    public void FinishFilling() => cupSortingGroup.Enabled = true;

    public void SetOrderInLayer(int order) => cupSortingGroup.SortingOrder = order;

    protected override void Awake()
    {
        base.Awake();
        cupSortingGroup.Enabled = false;
        pictures.Fill.SetActive(false);
    }
}
