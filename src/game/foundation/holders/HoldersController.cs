/*
 * Joins the container, which owns the holders, with the content manager, which fills them. Awake
 * hands the container its template and parent, so it must have run before SwitchType is called.
 */
namespace Additions.Holders;

/// <summary>A tray's row of holders, refilled whenever the child switches to another kind of part.</summary>
public sealed class HoldersController : Component
{
    public required ObjectFabrick fabrick;
    public required Holder holderTemplate;
    public required Node holdersParent;

    readonly HoldersContainer container = new();
    readonly HolderContentManager contentManager = new();

    public List<Holder> HoldableObjects => container.Holders;

    public void SwitchType(IReadOnlyList<HoldableObject> neededParts)
    {
        contentManager.HideAllContent();
        // The row is resized before it is filled, because parts are matched to holders by index.
        container.PrepareHolders(neededParts.Count);
        contentManager.UpdateHolders(container.Holders);
        contentManager.UpdateContent(neededParts);
    }

    protected override void Awake() => container.Initialize(fabrick, holderTemplate, holdersParent);
}
