namespace Characters;

/// <summary>A named picture in a slot of a rig.</summary>
public readonly record struct SlotAttachment(string Slot, string Attachment);

/// <summary>Pictures that are put into a rig's slots together.</summary>
public sealed class Skin(params SlotAttachment[] slotAttachments)
{
    public IReadOnlyList<SlotAttachment> SlotAttachments => slotAttachments;

    public void ApplyTo(Rig rig)
    {
        foreach (var (slot, attachment) in slotAttachments)
            rig.SetAttachment(slot, attachment);
    }

    public override string ToString() => slotAttachments is [var first, ..] ? first.Attachment : "";
}
