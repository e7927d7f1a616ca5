/*
 * Ties a tray card to the piece made from it: tweens scale the card's picture, and CreateNewPart
 * has Fabrick make a piece at the card's position, then starts its drag at once.
 */
using Additions.Holders;

namespace Stories.Children.Beach.SandCastle;

/// <summary>A card of the castle's tray, whose piece shrinks away and grows back when the stage changes.</summary>
public sealed class PartHolder : DragableObjectHolder
{
    const int ScaleMilliseconds = 500;

    public HoldableObject? CurrentlyHoldingPart { get; private set; }

    public override void Initialize() { }

    public override Task HidePart(Action? callback = null) => ScalePicture(0, callback);

    public override Task ShowPart(Action? callback = null)
    {
        objectImage.Node.LocalScale = Vec2.Zero;
        return ScalePicture(1, callback);
    }

    protected override void CreateNewPart(HoldableObject template)
    {
        if (Fabrick.CreatePart(template, Node.Position) is not { } part)
            return;
        CurrentlyHoldingPart = part;
        part.StartDrag();
    }

    async Task ScalePicture(float scale, Action? callback)
    {
        // The tween counts in seconds and the delay in milliseconds: 500 / 1000f is 0.5, so both
        // last equally long.
        objectImage.Node.TweenScale(scale, ScaleMilliseconds / 1000f).OnComplete(callback);
        await Clock.Delay(ScaleMilliseconds);
    }
}
