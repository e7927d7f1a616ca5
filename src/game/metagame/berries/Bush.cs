namespace Stories.Childrens.Field.Berries;

/// <summary>A bush that holds berries of several kinds and shows those of one.</summary>
public sealed class Bush : Component, IPointerClickHandler
{
    public List<Berry> berries = [];

    List<Berry> currentBerries = [];
    bool clickable;

    public event Action<Bush>? OnClick;

    public BerriesType Type { get; private set; }
    public List<BerriesType> BerriesTypes => [.. berries.Select(berry => berry.Type).Distinct()];
    public int BerriesLeft => currentBerries.Count;
    public bool IsEmpty => BerriesLeft == 0;

    public void ActivateBerries(BerriesType type)
    {
        Type = type;
        currentBerries = berries.FindAll(berry => berry.Type == type);
        currentBerries.ForEach(berry => berry.SetActive(true));
        clickable = true;
    }

    /// <summary>Takes the next berry off the list. It stays in sight until whoever picks it hides it.</summary>
    public Berry PopBerry()
    {
        var berry = currentBerries[0];
        currentBerries.RemoveAt(0);
        return berry;
    }

    public void DeactivateAllCurrentBerries() => currentBerries.ForEach(berry => berry.SetActive(false));

    public void OnPointerClick(PointerEvent pointer)
    {
        if (clickable)
            OnClick?.Invoke(this);
    }

    protected override void OnDisable() => DeactivateAllCurrentBerries();
}
