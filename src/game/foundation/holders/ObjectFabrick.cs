namespace Additions.Holders;

/// <summary>Makes the parts that holders hand out.</summary>
public abstract class ObjectFabrick : Component
{
    /// <summary>Whether <see cref="CanCreateObject"/> is heeded.</summary>
    public bool TrackCreatingPosibility { get; set; }

    protected bool CanCreateObject { get; set; } = true;

    public HoldableObject? CreatePart(HoldableObject template, Vec2 position)
    {
        if (TrackCreatingPosibility && !CanCreateObject)
            return null;
        var part = HoldableObjectsPool.Instance.Pop(template);
        part.Node.Position = position;
        Initialize(part);
        return part;
    }

    /// <summary>Prepares a part that was just taken from the pool.</summary>
    protected abstract void Initialize<T>(T part) where T : HoldableObject;
}
