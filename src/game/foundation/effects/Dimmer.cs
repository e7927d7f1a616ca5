namespace Bunting.Game.Foundation.Effects;

/// <summary>A sheet over the scene, a picture in the world or a box on the canvas, which dims the scene and clears it again.</summary>
public class Dimmer : Component
{
    public const float MinFade = 0;

    public float durationOfFade = 0.5f;

    /// <summary>How dark the sheet gets; 1 hides the scene.</summary>
    public float maxFade = 1;

    public float DurationOfFade => durationOfFade;

    public void Fade(Action? onComplete = null) => FadeTo(maxFade, onComplete);

    public void UnFade(Action? onComplete = null) => FadeTo(MinFade, onComplete);

    /// <summary>Dims, does unseen what is to be done, and clears again.</summary>
    public void Cover(Action? whileDark, Action? then = null) => Fade(() =>
    {
        whileDark?.Invoke();
        UnFade(then);
    });

    void FadeTo(float alpha, Action? onComplete)
    {
        var tween = Node.Get<SpriteRenderer>() is { } picture
            ? picture.TweenFade(alpha, durationOfFade)
            : Node.Require<Graphic>().TweenFade(alpha, durationOfFade);
        tween.OnComplete(onComplete);
    }
}
