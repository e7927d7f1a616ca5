/*
 * Keeps a child at scale zero until its house calls Activate, then lets it grow, swell under the
 * pointer and report a tap. Each change of size goes through ScaleTo, and isShown decides whether
 * hovering counts.
 */
namespace Map;

/// <summary>A child in front of an opened house, waiting to be picked.</summary>
public sealed class CharacterInHouse : Component, IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler
{
    const float Seconds = 0.5f;
    const float HoverScale = 1.2f;

    public Names character;

    MapSoundManager sounds = null!;
    Tween? scaling;
    bool isShown;

    /// <summary>
    /// Being static, it tells a listener of every child's tap without a reference to any child, but
    /// the listener has to unsubscribe itself or the event keeps hold of it.
    /// </summary>
    public static event Action<Names>? OnClick;

    public Names CharacterName => character;

    [Quack]
    public void Construct(MapSoundManager sounds) => this.sounds = sounds;

    public void Activate()
    {
        isShown = true;
        ScaleTo(1, Ease.OutBack);
    }

    public void Deactivate()
    {
        isShown = false;
        ScaleTo(0, Ease.InBack);
    }

    void IPointerEnterHandler.OnPointerEnter(PointerEvent pointer) => Hover(HoverScale, Ease.OutBack);

    void IPointerExitHandler.OnPointerExit(PointerEvent pointer) => Hover(1, Ease.InBack);

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer)
    {
        sounds.PlayButton();
        OnClick?.Invoke(character);
    }

    protected override void Awake() => Node.LocalScale = Vec2.Zero;

    void Hover(float scale, Ease ease)
    {
        // A child on the way back into its house must not be called out again.
        if (isShown)
            ScaleTo(scale, ease);
    }

    void ScaleTo(float scale, Ease ease)
    {
        // Hovering can begin while the child is still growing; the running tween is ended so that
        // two never drive one scale.
        scaling.KillIfValid();
        scaling = Node.TweenScale(scale, Seconds).SetEase(ease);
    }
}
