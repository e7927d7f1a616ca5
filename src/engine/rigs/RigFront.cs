namespace Bunting.Engine.Rigs;

/// <summary>Draws a rig's front slots at a sorting order of its own, so that something can pass between the halves.</summary>
public sealed class RigFront : Renderer
{
    /// <summary>The figure to split.</summary>
    public required Rig Rig { get; init; }

    /// <summary>The first slot of the front half.</summary>
    public required string FromSlot { get; init; }

    /// <inheritdoc/>
    public override Rect Bounds => Rig != null ? Rig.Bounds : default;

    protected internal override void Draw(Painter painter)
    {
        if (Rig != null && Rig.IsActiveAndEnabled)
            Rig.DrawHalf(painter, front: true);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Rig.Split = Rig.Data.SlotIndex(FromSlot);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Rig.Split = int.MaxValue;
    }
}
