/*
 * Lines the children up along one axis in two passes. The first sums their lengths, resizing them
 * if asked, and the second places them from that total, after the layout's own rectangle has been
 * fitted.
 */
namespace Bunting.Engine.Ui;

/// <summary>A row from left to right, or a column from top to bottom.</summary>
public sealed class LineLayout : Layout
{
    public bool Vertical { get; set; }

    /// <summary>Sizes the children to share the whole rectangle equally.</summary>
    public bool StretchChildren { get; set; }

    private protected override void Arrange(List<UiRect> children)
    {
        var (along, across) = Vertical ? (Vec2.Up, Vec2.Right) : (Vec2.Right, Vec2.Up);
        var gaps = along * Spacing * Math.Max(0, children.Count - 1);
        var margins = Vec2.One * 2 * Padding;

        var length = gaps;
        foreach (var child in children)
        {
            // A row 340 wide with padding 10, spacing 10 and three children gives each (340 - 20 -
            // 20) / 3 = 100, and the full height less the padding.
            if (StretchChildren)
                child.Size = (UiRect.Size - margins - gaps) * (across + along / children.Count);
            length += child.Size * along;
        }
        if (FitContent)
            UiRect.Size = UiRect.Size * across + (length + margins) * along;

        var advance = Vec2.Zero;
        foreach (var child in children)
        {
            // The total has no cross component, so adding the child's own aligns each child
            // separately across the line.
            Place(child, CornerFor(length + child.Size * across) + advance);
            advance += Vertical ? new Vec2(0, -child.Height - Spacing) : new Vec2(child.Width + Spacing, 0);
        }
    }
}
