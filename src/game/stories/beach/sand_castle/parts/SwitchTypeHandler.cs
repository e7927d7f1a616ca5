/*
 * Hands the tray the prefabs matching a part type, skipping the switch when that type is already
 * current.
 */
using Additions.Holders;

namespace Stories.Children.Beach.SandCastle;

/// <summary>Fills the tray with the pieces of one kind.</summary>
public sealed class SwitchTypeHandler : Component
{
    public required HoldersController holdersController;
    public required List<Part> prefabs;

    /// <summary>
    /// Ground counts as already shown, so a first request for it changes nothing.
    /// </summary>
    PartType currentType = PartType.Ground;

    public void ShowParts(PartType type)
    {
        if (type == currentType)
            return;
        holdersController.SwitchType([.. prefabs.Where(part => part.PartType == type)]);
        currentType = type;
    }
}
