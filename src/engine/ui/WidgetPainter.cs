/*
 * Draws a canvas by recursing from its node, painting each node's graphic before its children, so
 * later siblings cover earlier ones. Tint and press scaling travel down as arguments, so a held
 * control dips with its whole subtree.
 */
using System.Numerics;

namespace Bunting.Engine.Ui;

/// <summary>Walks a canvas's widgets from back to front and draws them.</summary>
static class WidgetPainter
{
    public static void Draw(Canvas canvas, Painter painter) =>
        Draw(canvas.Node, painter, Color.White.WithAlpha(CanvasGroup.Over(canvas.Node.Parent).Alpha), Matrix3x2.Identity);

    static void Draw(Node node, Painter painter, Color tint, Matrix3x2 pressDip)
    {
        if (node.Get<CanvasGroup>() is { Enabled: true } group)
            tint = tint.WithAlpha(tint.A * group.Alpha);
        // Alpha is only multiplied on the way down, so zero here hides the whole subtree.
        if (tint.A <= 0 || node.IsFlat)
            return;
        if (node.Get<Control>() is { Enabled: true } control)
        {
            var middle = node.ToWorld(control.UiRect.LocalBounds.Center);
            // Scales about the control's centre in world space, ahead of the dips from controls
            // above, so nested dips compound.
            pressDip = Matrix3x2.CreateScale(control.DrawnScale, new Vector2(middle.X, middle.Y)) * pressDip;
            tint *= control.Tint;
        }

        painter.Transform = node.LocalToWorld * pressDip;
        if (node.Get<Graphic>() is { Enabled: true, Alpha: > 0 } graphic)
            graphic.Draw(painter, graphic.UiRect.LocalBounds, tint);

        // The node's own graphic is already drawn, so its mask clips only what lies below it.
        var mask = node.Get<ClipMask>() is { Enabled: true } found ? found : null;
        if (mask is not null)
            painter.PushClip(mask.UiRect.LocalBounds);
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { ActiveSelf: true } child && child.Get<Canvas>() is not { Enabled: true })
                Draw(child, painter, tint, pressDip);
        }
        if (mask is not null)
            painter.PopClip();
    }
}
