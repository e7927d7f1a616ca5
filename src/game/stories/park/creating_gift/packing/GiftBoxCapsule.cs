/*
 * Shows one design and reports a click on it through the action given to Initialize. The ring is a
 * node scaled between 0 and 1, and a single tween field is shared by showing and hiding, so the
 * latest request replaces the one before.
 */
namespace Stories.Childrens.Field.CreatingGift;

/// <summary>A round sample of one design, ringed while it is the chosen one.</summary>
public sealed class GiftBoxCapsule : Component
{
    const float ShowTime = 0.5f;
    const float HideTime = 0.2f;

    public required Button button;
    public required Image image;
    public required Node selection;

    Tween? tween;

    public int Index { get; private set; }

    public void Initialize(Sprite? sprite, Color colors, int index, Action<GiftBoxCapsule> action)
    {
        (image.Sprite, image.Color, Index) = (sprite, colors, index);
        // Adds a handler at each call, so initialize a sample only once or one click will act
        // twice.
        button.Clicked += () => action(this);
    }

    public void ShowSelection() => ScaleRing(1, ShowTime).SetEase(Ease.OutBack);

    public void HideSelection() => ScaleRing(0, HideTime);

    public void StopAnimation() => tween.KillIfValid();

    Tween ScaleRing(float scale, float time)
    {
        // The running tween is stopped first; otherwise a hide and a show started together would
        // both drive the ring's scale.
        StopAnimation();
        return tween = selection.TweenScale(scale, time);
    }
}
