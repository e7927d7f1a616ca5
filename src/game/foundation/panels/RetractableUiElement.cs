namespace Additions.UI;

/// <summary>A rectangle that slides between a hidden and a shown anchored position.</summary>
public class RetractableUiElement : Retractable
{
    /// <summary>The rectangle that slides; this object's own unless another is set.</summary>
    public UiRect RectTransform { get => field ??= Node.Require<UiRect>(); set; }

    protected override Vec2 SlidingPosition
    {
        get => RectTransform.AnchoredPosition;
        set => RectTransform.AnchoredPosition = value;
    }
}
