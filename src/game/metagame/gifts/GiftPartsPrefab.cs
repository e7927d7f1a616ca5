namespace Stories.Childrens.Field.CreatingGift;

/// <summary>A toy to be put together: it starts without its parts, and reports when the last is back.</summary>
public sealed class GiftPartsPrefab : Component
{
    public const int countParts = 3;

    public List<GiftPart> parts = [];

    int countDeactivatedParts;

    public event Action? OnFixComplete;

    /// <summary>Chooses the parts that the child must put back, in a random order.</summary>
    public List<GiftPart> DeactivateParts()
    {
        Utils.ShuffleThis(parts);
        countDeactivatedParts = countParts;
        var missing = parts.GetRange(0, countParts);
        missing.ForEach(part => part.Deactivate());
        return missing;
    }

    protected override void Awake() => parts.ForEach(part => part.HideImage());

    protected override void OnEnable() => GiftPart.OnActivated += CountPart;

    protected override void OnDisable() => GiftPart.OnActivated -= CountPart;

    void CountPart(GiftPart part)
    {
        if (--countDeactivatedParts == 0)
            OnFixComplete?.Invoke();
    }
}
