/*
 * Decides whether a carried part may stand on a target, then either breaks it or places it.
 * PlacingRequest runs the target, type, height and joint checks in that order, stopping at the
 * first that fails. Only a part that passes them all occupies a joint, raises dust and is
 * announced through the static event.
 */
namespace Stories.Children.Beach.SandCastle;

/// <summary>The rules of building: what stands on what, how high, and on which joint.</summary>
public sealed class PartPlacigOperator : Component
{
    public required DustParticles dust;
    public required List<PartPlacingPosibility> typeSettings;
    public required Castle castle;

    public static event Action? OnPartPlaced;

    public readonly record struct PartPlacingPosibility(PartType Type, PartType[] PosibleBases);

    public void PlacingRequest(CastlePart partToPlace, CastlePart? target)
    {
        // The null test must come first, since the later checks read the target.
        if (target is null || !BasikChecks(partToPlace, target) || !CheckPlacingPosible(partToPlace, target))
        {
            partToPlace.Break();
            return;
        }

        target.GetParametersForNext(partToPlace, out var joint, out var level, out var order);
        // The joint is taken as non-null because CheckPlacingPosible has just found a free one on
        // this target.
        partToPlace.Place(joint!.Node, level, order);
        target.Occupy(joint);
        dust.PlayParticles(partToPlace.Node);
        OnPartPlaced?.Invoke();
    }

    public bool BasikChecks(CastlePart partToPlace, CastlePart? target) =>
        CheckTarget(target) && CheckTypes(partToPlace.PartType, target!.PartType) && CheckHeight(partToPlace, target);

    public bool PlacingChecks(CastlePart partToPlace, CastlePart target) => CheckPlacingPosible(partToPlace, target);

    public static bool CheckTarget(CastlePart? target) => target != null;

    /// <summary>
    /// A type without an entry has null PosibleBases, which compares as false, so it can stand on
    /// nothing.
    /// </summary>
    public bool CheckTypes(PartType toPlace, PartType target) =>
        typeSettings.FirstOrDefault(entry => entry.Type == toPlace).PosibleBases?.Contains(target) == true;

    /// <summary>Roofs may crown any height; everything else stops at the castle's.</summary>
    public bool CheckHeight(CastlePart partToPlace, CastlePart bottomPart) =>
        partToPlace.PartType == PartType.Roof || bottomPart.CurrentLevel + bottomPart.Height <= castle.MaxHeight;

    public static bool CheckPlacingPosible(CastlePart part, CastlePart target) =>
        target.FreeToSet && target.GetClothestTopJoint(part.Node) is { IsFree: true };
}
