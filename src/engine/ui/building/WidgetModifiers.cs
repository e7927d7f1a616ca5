namespace Bunting.Engine.Ui;

/// <summary>Finishing touches to a widget that was just added; each returns it.</summary>
public static class WidgetModifiers
{
    /// <summary>Makes it cover its parent, but for a margin.</summary>
    public static T Stretched<T>(this T widget, float margin = 0) where T : Component
    {
        var rect = widget.Node.GetOrAdd<UiRect>();
        rect.SetAnchors(Vec2.Zero, Vec2.One, Vec2.One * (-2 * margin));
        rect.AnchoredPosition = (Vec2.One - rect.Pivot * 2) * margin;
        return widget;
    }

    /// <summary>Makes this point of it, not its middle, the one that sits at its position.</summary>
    public static T Pivoted<T>(this T widget, Anchor pivot) where T : Component
    {
        widget.Node.GetOrAdd<UiRect>().Pivot = pivot.Point();
        return widget;
    }

    /// <summary>Draws it and its children at an order of their own instead of with their canvas.</summary>
    public static T SortedAt<T>(this T widget, int order, SortingLayer layer = SortingLayer.UI) where T : Component
    {
        widget.Node.Add(new Canvas { Mode = CanvasMode.Free, SortingLayer = layer, SortingOrder = order });
        return widget;
    }

    /// <summary>Makes it a button.</summary>
    public static Button Clickable(this Graphic graphic, Action? onClick = null)
    {
        graphic.BlocksPointer = true;
        return graphic.Node.Add(new Button { onClick = onClick });
    }

    /// <summary>Lets presses through to what lies beneath.</summary>
    public static T PassThrough<T>(this T graphic) where T : Graphic
    {
        graphic.BlocksPointer = false;
        return graphic;
    }

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <summary>Shows only part of it, growing from a side or, from the top, round the clock.</summary>
    public static Image Filled(this Image image, float amount, FillMethod method = FillMethod.Horizontal)
    {
        (image.Fill, image.FillMethod) = (amount, method);
        image.FillOrigin = method switch
        {
            FillMethod.Horizontal => FillOrigin.Left,
            FillMethod.Vertical => FillOrigin.Bottom,
            _ => FillOrigin.Top,
        };
        return image;
    }

    /// <summary>Gives it a plum outline round white letters, or round another colour, to stand on any picture.</summary>
    public static Label Outlined(this Label label, Color? letters = null)
    {
        (label.Color, label.OutlineWidth) = (letters ?? Color.White, MathF.Max(2, label.FontSize / 12));
        return label;
    }
}
