using Orvane;

namespace Bunting.Game.Foundation.Staging;

/// <summary>
/// Makes a widget wait beyond the screen edge it is anchored to, and come to the place it was given when shown.
/// </summary>
public static class SlidingTemplates
{
    /// <summary>Enough for what sticks out of a widget's rectangle, such as the star of a progress bar.</summary>
    const float Clearance = 40;

    public static RetractableUiElement Sliding(this Component widget) => widget.Sliding(new RetractableUiElement());

    public static T Sliding<T>(this Component widget, T element) where T : RetractableUiElement
    {
        (element.showPosition, element.hiddenPosition) = widget.MoveOutOfSight();
        element.ease = Ease.OutCubic;
        return widget.Node.Add(element);
    }

    public static T SlidingPanel<T>(this Component widget, T panel) where T : Panel
    {
        panel.panel = widget.Node.Require<UiRect>();
        panel.showPosition = widget.MoveOutOfSight().Shown;
        return widget.Node.Add(panel);
    }

    /// <summary>Puts a sliding element in view from the start, for one that nothing ever asks to show.</summary>
    public static T InView<T>(this T element) where T : RetractableUiElement
    {
        element.RectTransform.AnchoredPosition = element.showPosition;
        return element;
    }

    /// <summary>A widget in a corner leaves by the top or the bottom, and one in the middle by the top.</summary>
    public static (Vec2 Shown, Vec2 Hidden) MoveOutOfSight(this Component widget)
    {
        var rect = widget.Node.Require<UiRect>();
        var (shown, bounds) = (rect.AnchoredPosition, rect.LocalBounds.Inflated(Clearance));
        rect.AnchoredPosition = rect.AnchorMin switch
        {
            (_, 0) => shown.WithY(-bounds.Top),
            (_, 1) => shown.WithY(-bounds.Bottom),
            (0, _) => shown.WithX(-bounds.Right),
            (1, _) => shown.WithX(-bounds.Left),
            _ => shown.WithY(Screen.Height / 2f - bounds.Bottom),
        };
        return (shown, rect.AnchoredPosition);
    }
}
