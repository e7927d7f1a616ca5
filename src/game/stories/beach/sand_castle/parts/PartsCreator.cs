using Additions.Holders;

namespace Stories.Children.Beach.SandCastle;

/// <summary>Makes the pieces that the holders hand out; while it keeps count, one at a time until it is placed or gone.</summary>
public sealed class PartsCreator : ObjectFabrick
{
    public required PartPlacigOperator placingOperator;

    /// <summary>Readies a piece that is already in the scene, as the base is.</summary>
    public void Prepare(CastlePart part) => part.Initialize(placingOperator);

    protected override void Initialize<T>(T part)
    {
        if (part is not CastlePart piece)
            return;
        piece.Initialize(placingOperator);
        piece.OnPartInactive += OnPartDestroyed;
        if (TrackCreatingPosibility)
            CanCreateObject = false;
    }

    void OnPartDestroyed(CastlePart part)
    {
        part.OnPartInactive -= OnPartDestroyed;
        if (TrackCreatingPosibility)
            CanCreateObject = true;
    }
}
