namespace Game.Scripts.Game.Stories.Childrens.Field.Brazier.FirstScene.UI;

/// <summary>Dims a scene with a picture, and clears it again.</summary>
public sealed class SpriteFader : Component
{
    public const float MinFade = 0;

    /// <summary>The picture on its own node unless another is set.</summary>
    public SpriteRenderer? fade;
    public float durationOfFade = 0.5f;
    public float maxFade = 1;

    public void Fade(Action? onComplete = null) => FadeTo(maxFade, onComplete);

    public void UnFade(Action? onComplete = null) => FadeTo(MinFade, onComplete);

    void FadeTo(float alpha, Action? onComplete) =>
        (fade ?? Node.Require<SpriteRenderer>()).TweenFade(alpha, durationOfFade).OnComplete(onComplete);
}
