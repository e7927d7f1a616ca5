/*
 * Answers a click with a sound and a short press animation, and reports its direction to
 * ScrollsArrowMediator. It locks itself first, so further clicks do nothing until the animation
 * ends or the strip's move does, whichever comes first.
 */
using Game.Scripts.Game.Stories.Childrens.ChooseLocation.Sounds;

namespace Game.Scripts.Game.Stories.Childrens.ChooseLocation.Arrows;

/// <summary>An arrow that moves the strip by one card.</summary>
public sealed class ScrollArrow : Component, IPointerClickHandler
{
    const float HalfPressTime = 0.25f;

    public required ArrowDirection arrowDirection;
    public Vec2 scaleTo = (0.8, 0.8);
    public Vec2 startScale = Vec2.One;

    ChooseLocationSoundManager soundManager = null!;
    Sequence? press;
    bool isLock;

    public event Action<ArrowDirection>? OnArrowSelected;

    public void Activate() => isLock = false;

    public void Deactivate() => isLock = true;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (isLock)
            return;
        soundManager.PlayArrowButton();
        Deactivate();
        // The strip can unlock the arrow in mid-animation, and two sequences would then pull at
        // one scale.
        press.KillIfValid();
        press = new Sequence()
            .Append(Node.TweenScale(scaleTo, HalfPressTime).SetEase(Ease.Linear))
            .Append(Node.TweenScale(startScale, HalfPressTime).SetEase(Ease.Linear))
            .OnComplete(Activate);
        OnArrowSelected?.Invoke(arrowDirection);
    }

    [Quack]
    void Construct(ChooseLocationSoundManager sounds) => soundManager = sounds;
}
