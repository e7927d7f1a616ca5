namespace Bunting.Engine.Tweens;

/// <summary>Tweens of sprites and cameras.</summary>
public static class RenderingTweens
{
    /// <summary>Fades a sprite, writing its alpha only.</summary>
    public static Tween TweenFade(this SpriteRenderer sprite, float to, float seconds) =>
        Tween.To(sprite, () => sprite.Color.A, alpha => sprite.Color = sprite.Color.WithAlpha(alpha), to, seconds);

    /// <summary>Tints a sprite.</summary>
    public static Tween TweenColor(this SpriteRenderer sprite, Color to, float seconds) =>
        Tween.To(sprite, () => sprite.Color, color => sprite.Color = color, to, seconds);

    /// <summary>Zooms a camera to a half height.</summary>
    public static Tween TweenSize(this Camera camera, float to, float seconds) =>
        Tween.To(camera, () => camera.Size, size => camera.Size = size, to, seconds);
}
