/*
 * Passes a tap on with the lantern's number and runs two animations for the panel that owns it.
 * The panel starts the bulge once it has opened; after a choice it folds the chosen button, and
 * OnButtonDeactivate at the end of the fold makes the panel hide. Reset belongs after
 * DeactivateAnimation, since it puts back the size saved there.
 */
namespace Stories.Childrens.Field.ChineseLanterns.UI;

/// <summary>A lantern on the panel, which bulges every few seconds to invite a tap.</summary>
public sealed class LanternButton : Component, IPointerClickHandler
{
    public int lanternID;
    public required Node lanternImage;

    /// <summary>Hundredths of the picture's size by which it bulges.</summary>
    public float scaleStrengthJoy = 7;
    public float durationJoy = 0.25f;
    public float delaySequenceJoy = 4;
    public float deactivationDurationJoy = 0.75f;
    public UiRect RectTransform => field ??= Node.Require<UiRect>();

    Vec2 deltaSize;
    Sequence? joySequence;
    Vec2 restScale;

    public event Action<int, LanternButton>? OnLanternButtonClick;
    public event Action? OnButtonDeactivate;

    public int LanternID => lanternID;
    public Node LanternImage => lanternImage;

    public void OnPointerClick(PointerEvent pointer)
    {
        SoundsController.PlaySound(SoundNames.LanternClick);
        OnLanternButtonClick?.Invoke(lanternID, this);
    }

    /// <summary>
    /// Call it with the picture at rest, as the present scale becomes the one each bulge returns
    /// to. At strength 7 a scale of 1 stretches to 1.07, first in height, then in width; with the 4
    /// second wait a round lasts 5 seconds.
    /// </summary>
    public void JoyAnimation()
    {
        var image = lanternImage;
        restScale = image.LocalScale;
        var (x, y) = (restScale.X, restScale.Y);
        joySequence = new Sequence()
            .AppendInterval(delaySequenceJoy)
            .Append(image.TweenScaleY(y + y / 100 * scaleStrengthJoy, durationJoy))
            .Append(image.TweenScale(restScale, durationJoy))
            .Append(image.TweenScaleX(x + x / 100 * scaleStrengthJoy, durationJoy))
            .Append(image.TweenScale(restScale, durationJoy))
            .SetLoops(Tween.Endless).SetTarget(image);
    }

    public void StopJoyAnimation()
    {
        // Until JoyAnimation has run, restScale is zero, and restoring it would shrink the picture
        // to nothing.
        if (joySequence is not { IsActive: true })
            return;
        joySequence.Kill();
        lanternImage.LocalScale = restScale;
    }

    /// <summary>Folds the button away so that those below move up; a height below nothing would turn it inside out.</summary>
    public void DeactivateAnimation(float deltaY)
    {
        deltaSize = RectTransform.Size;
        lanternImage.SetActive(false);
        var rect = RectTransform;
        // The panel passes its spacing negated: -18 folds to height 0.
        Tween.To(Node, () => rect.Height, height => rect.Height = height, MathF.Max(deltaY, 0), deactivationDurationJoy)
            .OnComplete(() => OnButtonDeactivate?.Invoke());
    }

    public void Reset()
    {
        lanternImage.SetActive(true);
        RectTransform.Size = deltaSize;
    }
}
