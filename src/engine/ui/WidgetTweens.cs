/*
 * Wraps single properties of widgets as tweens, each handing Tween.To the object, a getter, a
 * setter, the target and the seconds. Values are written through the ordinary properties, so
 * whatever a setter does happens during the tween as well.
 */
namespace Bunting.Engine.Ui;

/// <summary>Tweens of the interface's own properties. A widget's node takes the usual moves, turns and scales.</summary>
public static class WidgetTweens
{
    public static Tween TweenAnchoredPosition(this UiRect rect, Vec2 to, float seconds) =>
        Tween.To(rect, () => rect.AnchoredPosition, value => rect.AnchoredPosition = value, to, seconds);

    /// <summary>
    /// Reads the position afresh at each write and replaces only X, so Y can be changed meanwhile.
    /// </summary>
    public static Tween TweenAnchoredX(this UiRect rect, float to, float seconds) =>
        Tween.To(rect, () => rect.AnchoredPosition.X, x => rect.AnchoredPosition = rect.AnchoredPosition.WithX(x), to, seconds);

    public static Tween TweenSize(this UiRect rect, Vec2 to, float seconds) =>
        Tween.To(rect, () => rect.Size, size => rect.Size = size, to, seconds);

    public static Tween TweenFade(this Graphic graphic, float to, float seconds) =>
        Tween.To(graphic, () => graphic.Alpha, alpha => graphic.Alpha = alpha, to, seconds);

    /// <summary>
    /// Fades the whole subtree, since the painter multiplies the group's alpha into everything
    /// below it.
    /// </summary>
    public static Tween TweenFade(this CanvasGroup group, float to, float seconds) =>
        Tween.To(group, () => group.Alpha, alpha => group.Alpha = alpha, to, seconds);

    public static Tween TweenColor(this Graphic graphic, Color to, float seconds) =>
        Tween.To(graphic, () => graphic.Color, color => graphic.Color = color, to, seconds);

    public static Tween TweenFill(this Image image, float to, float seconds) =>
        Tween.To(image, () => image.Fill, fill => image.Fill = fill, to, seconds);

    /// <summary>
    /// Each write is clamped, rounded when WholeNumbers is set, and raises Changed if the result
    /// differs.
    /// </summary>
    public static Tween TweenValue(this Slider slider, float to, float seconds) =>
        Tween.To(slider, () => slider.Value, value => slider.Value = value, to, seconds);
}
