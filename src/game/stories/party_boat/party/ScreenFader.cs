/*
 * Hides the screen in two halves, with the caller's rearranging run between them. Fade tweens the
 * image's opacity, FastFade switches the image on and off, and both go through Cover, which blocks
 * the pointer and raises the events.
 */
namespace Bunting.Game.Stories.PartyBoat.Party;

/// <summary>Covers the screen for a moment, while the scene is rearranged behind it.</summary>
sealed class ScreenFader : Component
{
    public required Image image;

    public event Action? OnFadeStart;
    public event Action? OnFadeComplete;

    /// <summary>
    /// A duration of 1 gives half a second to darken and half a second to clear.
    /// </summary>
    public void Fade(float duration, Action? onFadeAction, Action? callback) =>
        Cover(image.TweenFade(1, duration / 2), onFadeAction, image.TweenFade(0, duration / 2), callback);

    /// <summary>Shows the image as it is, and hides it again.</summary>
    public void FastFade(float showDuration, Action? onFadeAction, Action? callback)
    {
        image.Node.SetActive(true);
        // Appended after Cover's own ending, so the image goes off last.
        Cover(Hold(), onFadeAction, Hold(), callback).AppendCallback(() => image.Node.SetActive(false));

        Tween Hold() => new Sequence().AppendInterval(showDuration / 2);
    }

    protected override void Awake() => image.BlocksPointer = false;

    Sequence Cover(Tween darken, Action? whileDark, Tween clear, Action? callback)
    {
        image.BlocksPointer = true;
        OnFadeStart?.Invoke();
        return new Sequence().Append(darken).AppendCallback(() => whileDark?.Invoke()).Append(clear).AppendCallback(() =>
        {
            // The pointer is released only after the callback and the listeners have run.
            callback?.Invoke();
            OnFadeComplete?.Invoke();
            image.BlocksPointer = false;
        });
    }
}
