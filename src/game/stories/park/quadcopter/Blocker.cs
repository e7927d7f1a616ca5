namespace Stories.Children.Field.Quadcopter;

/// <summary>A sheet over the whole screen, which fades in to hide a change of place and out to show the new one.</summary>
public sealed class Blocker : Component
{
    public const float MinFade = 0;
    public const float MaxFade = 1;

    /// <summary>The image on its own node unless another is set.</summary>
    public Image? fade;
    public float durationOfFade = 0.5f;

    public float DurationOfFade => durationOfFade;

    Image Sheet => fade ??= Node.Require<Image>();

    public void Fade(Action? onComplete = null) => FadeTo(MaxFade, onComplete);

    public void UnFade(Action? onComplete = null) => FadeTo(MinFade, onComplete);

    void FadeTo(float alpha, Action? onComplete) => Sheet.TweenFade(alpha, durationOfFade).OnComplete(onComplete);
}
