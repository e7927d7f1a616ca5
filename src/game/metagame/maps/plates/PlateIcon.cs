/*
 * Grows under the mouse and shrinks away once a dish is served, with isActive deciding whether
 * hovering has any effect.
 */
namespace Game.Scripts.Game.Stories.Childrens.Field.FieldMap.InteractivePlate;

/// <summary>The sign over a plate that asks for its first dish.</summary>
public sealed class PlateIcon : Component
{
    const float HoverTime = 0.5f;

    public Vec2 targetScale = (1.2, 1.2);
    public bool isHideIconOnAwake;

    Vec2 startScale;
    bool isActive = true;

    public void ActivateIcon(float duration)
    {
        isActive = true;
        Node.TweenScale(startScale, duration).OnComplete(() => Node.SetActive(true));
    }

    public void DeactivateIcon(float duration)
    {
        // Cleared before the tween starts, so that a mouse passing over cannot enlarge the icon
        // while it shrinks.
        isActive = false;
        Node.TweenScale(0, duration).OnComplete(() => Node.SetActive(false));
    }

    public void EnterMouse() => Hover(targetScale);

    public void ExitMouse() => Hover(startScale);

    protected override void Awake()
    {
        // Read before any shrinking, or the icon would take zero as its normal size.
        startScale = Node.LocalScale;
        if (isHideIconOnAwake)
            DeactivateIcon(0);
    }

    void Hover(Vec2 scale)
    {
        if (isActive)
            Node.TweenScale(scale, HoverTime);
    }
}
