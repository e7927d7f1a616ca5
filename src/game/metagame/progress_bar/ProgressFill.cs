/*
 * Converts a progress value into a mask width and tweens the mask there; InitProgressFill comes
 * first, as it sets the maximum that values are measured against.
 */
namespace Bunting.Game.Metagame.ProgressBars;

/// <summary>Shows the bar's texture through a mask that is as wide as the progress.</summary>
public sealed class ProgressFill : Component
{
    public required UiRect barMaskRectTransform;
    public required Image image;
    public float maxWidth;
    public float durationOfFill = 0.5f;

    Tween? counter;
    float maxProgress = 1;

    public void InitProgressFill(float max) => (maxProgress, barMaskRectTransform.Width) = (max, 0);

    public void SetCurrentFill(float value) => SetCurrentFill(value, durationOfFill);

    public void SetCurrentFill(float value, float duration)
    {
        // Two tweens would both write the width, so the old one ends first and the new one goes on
        // from the width reached.
        counter.KillIfValid();
        // With a maximum of 200 and a maxWidth of 416, 50 gives 104, and 300 is cut to the full
        // 416.
        var width = MathF.Min(value, maxProgress) / maxProgress * maxWidth;
        counter = Tween.To(this, () => barMaskRectTransform.Width, now => barMaskRectTransform.Width = now, width, duration);
    }

    public void SetColor(Color color) => image.Color = color;

    public void SetTexture(Sprite texture) => image.Sprite = texture;

    protected override void OnDisable() => counter.KillIfValid();
}
