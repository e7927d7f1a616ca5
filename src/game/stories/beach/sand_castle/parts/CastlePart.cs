
namespace Stories.Children.Beach.SandCastle;

/// <summary>
/// A piece that stands on a joint of another. While carried it remembers the pieces its trigger touches; on the drop the
/// nearest of them is asked to take it, and it snaps onto that piece's nearest top joint or breaks.
/// </summary>
public class CastlePart : Part, ITriggerEnter, ITriggerExit
{
    public static event Action<CastlePart>? OnPartPlaced;

    /// <summary>Other pieces may stand on it; true once it is placed.</summary>
    public bool freeToSet;
    public float height;
    public float currentLevel;
    public List<CastleJoint> topJoints = [];
    public List<CastleJoint> decorationJoints = [];
    public required Node bottomJoint;

    readonly List<CastlePart> currentlyTargetingParts = [];
    readonly CastlePartsSounds sounds = new();
    int sortingOrder;

    public event Action<CastlePart>? OnPartInactive;

    public float CurrentLevel => currentLevel;
    public IReadOnlyList<CastleJoint> TopJoints => topJoints;
    public int SortingOrder => sortingOrder;
    public float Height => height;
    public bool FreeToSet => freeToSet;
    public PartPlacigOperator? Operator { get; set; }

    public void Initialize(PartPlacigOperator placingOperator)
    {
        Operator = placingOperator;
        foreach (var joint in topJoints.Concat(decorationJoints))
            joint.Initialize(placingOperator, this);
    }

    /// <summary>From the piece's origin to the point it stands on.</summary>
    public Vec2 GetPlaceOffset() => bottomJoint.LocalPosition * Node.LocalScale;

    public void Place(Node joint, float level, int order)
    {
        Dragger.SetInteractable(false);
        TurnOffTriggers();
        Node.Position = joint.Position - GetPlaceOffset();
        (currentLevel, sortingOrder, freeToSet) = (level, order, true);
        (image.SortingLayer, image.SortingOrder) = (SortingLayer.Default, order);
        sounds.PartSet();
        OnThisPartPlaced();
    }

    public void GetParametersForNext(CastlePart partToPlace, out CastleJoint? newPos, out float level, out int order)
    {
        newPos = GetClothestTopJoint(partToPlace.Node);
        level = currentLevel + height;
        order = sortingOrder + (newPos?.LayerModifyer ?? 0);
    }

    public CastleJoint? GetClothestDecorJoint(Node target) => GetClothestJoint(decorationJoints, target);

    public CastleJoint? GetClothestTopJoint(Node target) => GetClothestJoint(topJoints, target);

    /// <summary>The nearest across the screen; of equals, the first.</summary>
    public static CastleJoint? GetClothestJoint(IReadOnlyList<CastleJoint> joints, Node target) =>
        Nearest(joints, joint => joint.Node.Position, target.Position);

    /// <summary>
    /// The nearest of the pieces that stand and that it touches; one that it passed on the way and left no longer counts.
    /// </summary>
    public CastlePart? GetClothestPart() => Nearest(
        currentlyTargetingParts.Where(part => part.FreeToSet && Touches(part)), part => part.Node.Position, Node.Position);

    public void Occupy(CastleJoint joint) => joint.Occupy();

    public void Break()
    {
        sounds.PartSetFail();
        PartInactive();
        Push();
    }

    public void PartInactive() => OnPartInactive?.Invoke(this);

    public void OnTriggerEnter(Collider other)
    {
        if (other.Get<CastlePart>() is { } part && part != this)
            currentlyTargetingParts.Add(part);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Get<CastlePart>() is { } part)
            currentlyTargetingParts.Remove(part);
    }

    protected void OnThisPartPlaced()
    {
        PartInactive();
        OnPartPlaced?.Invoke(this);
    }

    protected override void DragEnd()
    {
        Drop();
        FinishDrag();
    }

    /// <summary>Asks for a place where it was let go.</summary>
    protected virtual void Drop() => Operator?.PlacingRequest(this, GetClothestPart());

    protected void FinishDrag() => base.DragEnd();

    // Placed pieces are found by their solid box alone, so that a carried one touches them but they touch nothing.
    void TurnOffTriggers()
    {
        foreach (var collider in Node.GetAll<Collider>().Where(collider => collider.IsTrigger))
            collider.Enabled = false;
        currentlyTargetingParts.Clear();
    }

    bool Touches(CastlePart other) =>
        Node.GetAll<Collider>().Where(mine => mine.IsTrigger && mine.Enabled).Any(mine =>
            other.Node.GetAll<Collider>().Any(theirs => theirs.Enabled && mine.Bounds.Overlaps(theirs.Bounds)));

    static T? Nearest<T>(IEnumerable<T> things, Func<T, Vec2> place, Vec2 to) where T : class
    {
        T? nearest = null;
        var best = float.MaxValue;
        foreach (var thing in things)
        {
            var distance = (place(thing) - to).Length;
            if (distance < best)
                (nearest, best) = (thing, distance);
        }

        return nearest;
    }
}
