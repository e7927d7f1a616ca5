namespace Stories.Childrens.Field.Berries;

/// <summary>A bush that holds berries of several kinds and shows those of one.</summary>
public sealed class Bush : Component, IPointerClickHandler
{
    // A child picks from beside the bush, where its body hides little of it: feet no nearer the bush's middle than this,
    // reaching for the berries further in, but stepping closer rather than stretch an arm further than that.
    const float StandOff = 1.8f;
    const float FurthestReach = 0.6f;

    // In front of the bush's foot, so that the child never stands inside the bush it is drawn over.
    const float InFront = 0.4f;

    // A berry this far right of the bush's middle is picked from the bush's right, facing back; the others from its left.
    const float RightOfMiddle = 0.1f;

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

    /// <summary>
    /// Where a child stands to pick a berry, facing which way: where its hand, this far from its feet facing right, would meet
    /// the berry unaided, unless that is in front of the bush; then beside it, the hand reaching the rest of the way.
    /// </summary>
    public (Vec2 Spot, Direction Facing) PickingSpot(Berry berry, Vec2 toHand)
    {
        var facing = berry.Node.X > Node.X + RightOfMiddle ? Direction.Left : Direction.Right;
        int side = (int)facing;
        var unaided = berry.Node.Position + toHand.WithX(toHand.X * side);
        float fromMiddle = side * (Node.X - unaided.X);
        fromMiddle = MathF.Max(fromMiddle, MathF.Min(StandOff, fromMiddle + FurthestReach));
        return (new(Node.X - side * fromMiddle, MathF.Min(unaided.Y, Node.Y - InFront)), facing);
    }

    public void DeactivateAllCurrentBerries() => currentBerries.ForEach(berry => berry.SetActive(false));

    public void OnPointerClick(PointerEvent pointer)
    {
        if (clickable)
            OnClick?.Invoke(this);
    }

    protected override void OnDisable() => DeactivateAllCurrentBerries();
}
