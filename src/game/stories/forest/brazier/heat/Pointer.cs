/*
 * Slides the marker by tweening its horizontal anchor from where it is now to the given share of
 * the gauge's width, setting both anchors to the same X.
 */
namespace Game.Scripts.Game.Stories.Childrens.Field.Brazier.FirstScene.UI;

/// <summary>The marker that slides along the heat gauge.</summary>
public sealed class Pointer : Component
{
    public required UiRect rectTransform;
    public float time = 0.3f;

    public void SetPosition(float percentValue) =>
        Tween.Value(rectTransform.AnchorMin.X, percentValue, time, MoveTo).SetTarget(this);

    void MoveTo(float x) =>
        (rectTransform.AnchorMin, rectTransform.AnchorMax) = (rectTransform.AnchorMin.WithX(x), rectTransform.AnchorMax.WithX(x));
}
