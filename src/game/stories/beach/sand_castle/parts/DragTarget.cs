/*
 * Shows and hides a ghost sprite by tweening its node's scale between zero and the size given.
 */
namespace Stories.Children.Beach.SandCastle;

/// <summary>The pale ghost of a piece on the joint that would take it.</summary>
public sealed class DragTarget : Component
{
    const float ScaleTime = 0.3f;

    public required SpriteRenderer spriteRenderer;

    public void SetImage(Sprite sprite, int order) => (spriteRenderer.Sprite, spriteRenderer.SortingOrder) = (sprite, order);

    /// <summary>
    /// Negated so that the sprite's point at offset meets the parent's origin: (0, -0.71) moves it
    /// to (0, 0.71).
    /// </summary>
    public void PlaceInPosition(Vec2 offset) => Node.LocalPosition = -offset;

    public void Show(float targetScale) => Scale(targetScale);

    public void HideTarget() => Scale(0);

    protected override void Awake() => Node.LocalScale = Vec2.Zero;

    void Scale(float to)
    {
        // Stops a running tween first, so a quick show and hide do not pull against each other.
        Node.KillTweens();
        Node.TweenScale(to, ScaleTime);
    }
}
