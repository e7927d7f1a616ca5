using Additions.Holders;

namespace Stories.Children.Beach.SandCastle;

/// <summary>
/// A place on a piece where another stands, or a decoration sits. While free it shows a pale ghost of what would fit: the
/// stage's own piece, or the piece being carried if this joint would take it.
/// </summary>
public sealed class CastleJoint : Component
{
    public JointType jointType;
    public int layerModifyer = 1;
    public required DragTarget target;

    CastlePart? defaultPart;
    PartPlacigOperator? placingOperator;
    bool ghostShown;

    public event Action<CastleJoint>? Occupied;

    public bool IsFree { get; private set; } = true;

    public int LayerModifyer => layerModifyer;

    public CastlePart Parent { get; private set; } = null!;

    public void Initialize(PartPlacigOperator op, CastlePart parent) => (placingOperator, Parent) = (op, parent);

    public void Occupy()
    {
        IsFree = false;
        HideGhost();
        Occupied?.Invoke(this);
    }

    public void SetDefaultPart(CastlePart? part) => defaultPart = part;

    /// <summary>Shows the ghost of its default piece, and takes away that of an earlier stage's, which may not fit here.</summary>
    public void ShowDefault()
    {
        HideGhost();
        ShowDragTarget(defaultPart);
    }

    public void ShowDragTarget(HoldableObject? dragged)
    {
        if (!IsFree || dragged is not CastlePart part || part == Parent || !Accepts(part))
            return;
        target.SetImage(part.Image.Sprite!, Parent.SortingOrder + layerModifyer);
        target.PlaceInPosition(part is CastleDecoration ? Vec2.Zero : part.GetPlaceOffset());
        target.Show(part.Node.LocalScale.X);
        ghostShown = true;
    }

    public void HideDragTarget(HoldableObject dragged)
    {
        if (dragged is not CastlePart part || part == Parent || !ghostShown)
            return;
        HideGhost();
        ShowDragTarget(defaultPart);
    }

    protected override void OnEnable()
    {
        HoldableObject.OnDragStart += ShowDragTarget;
        HoldableObject.OnDrop += HideDragTarget;
    }

    protected override void OnDisable()
    {
        HoldableObject.OnDragStart -= ShowDragTarget;
        HoldableObject.OnDrop -= HideDragTarget;
    }

    /// <summary>Whether the piece would stand, or sit, here.</summary>
    public bool Accepts(CastlePart part) => jointType == JointType.Decor
        ? part.PartType == PartType.Decoration
        : placingOperator != null && part.PartType != PartType.Decoration && placingOperator.BasikChecks(part, Parent);

    void HideGhost()
    {
        if (ghostShown)
            target.HideTarget();
        ghostShown = false;
    }
}
