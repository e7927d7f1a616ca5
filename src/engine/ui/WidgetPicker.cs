/*
 * Finds the node under a screen point by searching in the reverse of the drawing order, so the
 * topmost picture wins. A first pass uses exact bounds; if it finds nothing, or only a graphic
 * outside any control, a second pass adds each graphic's hit padding.
 */
namespace Bunting.Engine.Ui;

/// <summary>Finds the widget of a canvas that a press lands on.</summary>
static class WidgetPicker
{
    public static Node? At(Canvas canvas, Vec2 screen)
    {
        if (!CanvasGroup.Over(canvas.Node.Parent).BlocksPointer)
            return null;
        var world = canvas.ScreenToWorld(screen);

        // One control's padding never takes a press from the picture of its neighbour.
        return Topmost(canvas.Node, world, padded: false) is { } exact && exact.GetInParents<Control>() is not null
            ? exact
            : Topmost(canvas.Node, world, padded: true);
    }

    static Node? Topmost(Node node, Vec2 world, bool padded)
    {
        if (node.IsFlat || node.Get<CanvasGroup>() is { Enabled: true, BlocksPointer: false })
            return null;
        // A point outside the mask misses the node's own graphic too, padding included.
        if (node.Get<ClipMask>() is { Enabled: true } mask && !mask.UiRect.LocalBounds.Contains(node.ToLocal(world)))
            return null;

        // Children are drawn over their parent and later ones over earlier, so they are asked
        // first, from the last.
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            var child = node.Children[i];
            if (child.ActiveSelf && child.Get<Canvas>() is not { Enabled: true } && Topmost(child, world, padded) is { } hit)
                return hit;
        }
        return node.Get<Graphic>() is { Enabled: true, BlocksPointer: true } graphic
            && graphic.UiRect.LocalBounds.Inflated(padded ? graphic.HitPadding : 0).Contains(node.ToLocal(world))
            ? node
            : null;
    }
}
