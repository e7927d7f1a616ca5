using Additions.Holders;

namespace Stories.Children.Beach.SandCastle;

/// <summary>A card of the castle's tray, whose piece shrinks away and grows back when the stage changes.</summary>
public sealed class PartHolder : ShrinkingHolder
{
    public HoldableObject? CurrentlyHoldingPart { get; private set; }

    public override void Initialize() { }

    protected override void CreateNewPart(HoldableObject template)
    {
        if (Fabrick.CreatePart(template, Node.Position) is not { } part)
            return;
        CurrentlyHoldingPart = part;
        part.StartDrag();
    }
}
