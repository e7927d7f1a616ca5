/*
 * Derives the camera size, half the view's height, from a sprite's bounds and the screen's aspect,
 * and sets it once on waking.
 */
namespace VantoIC;

/// <summary>Sizes the camera on its object so that a background fills the screen.</summary>
public sealed class CameraFitSprite : Component
{
    public required SpriteRenderer sprite;
    public FitType fitType;

    public enum FitType { Full, Horizontal, Vertical }

    public static float GetTargetOrthoSize(SpriteRenderer sprite, FitType fitType)
    {
        // Bounds of 16 by 10 on an aspect of 2 give 4 and 5; Full takes 4, whose 16 by 8 view
        // stays within the sprite.
        var (byWidth, byHeight) = (sprite.Bounds.Width / Screen.Aspect / 2, sprite.Bounds.Height / 2);
        return fitType switch
        {
            FitType.Full => MathF.Min(byWidth, byHeight),
            FitType.Horizontal => byWidth,
            FitType.Vertical => byHeight,
            _ => 0,
        };
    }

    public void FitSprite() => Node.Require<Camera>().Size = GetTargetOrthoSize(sprite, fitType);

    protected override void Awake() => FitSprite();
}
