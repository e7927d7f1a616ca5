using Additions.Holders;

namespace Stories.Children.Beach.SandCastle;

/// <summary>Makes the pieces that the holders hand out; while it keeps count, one at a time until it is placed or gone.</summary>
public sealed class PartsCreator : ObjectFabrick
{
    public required PartPlacigOperator placingOperator;

    CastlePart? handedOut;

    /// <summary>Readies a piece that is already in the scene, as the base is.</summary>
    public void Prepare(CastlePart part) => part.Initialize(placingOperator);

    protected override void Initialize<T>(T part)
    {
        if (part is not CastlePart piece)
            return;
        piece.Initialize(placingOperator);
        piece.OnPartInactive += OnPartDestroyed;
        handedOut = piece;
        if (TrackCreatingPosibility)
            CanCreateObject = false;
    }

    // A piece that nothing carries any more, and that was never let go, would keep the tray shut for good.
    protected override void Update()
    {
        if (handedOut is { } part && !part.Dragger.IsDraggingNow && !Pointer.Held)
            part.LetGo();
    }

    void OnPartDestroyed(CastlePart part)
    {
        part.OnPartInactive -= OnPartDestroyed;
        if (part == handedOut)
            handedOut = null;
        if (TrackCreatingPosibility)
            CanCreateObject = true;
    }
}
