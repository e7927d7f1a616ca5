namespace Stories.Childrens.Congrats;

/// <summary>A chair at the table, which tells whoever listens when a child sits down or gets up.</summary>
sealed class Chair : Component
{
    public bool isBirthdayBoysChair;
    public required Node characterSitPosition;

    public static event Action<Chair>? OnChairOccupied;
    public static event Action<Chair>? OnChairFreed;

    public void Occupy() => OnChairOccupied?.Invoke(this);

    public void Free() => OnChairFreed?.Invoke(this);
}
