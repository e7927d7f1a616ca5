namespace Additions.Effects;

/// <summary>Fades the image on its node from one alpha to another.</summary>
public class Fade : Effect
{
    public float startFadeValue;
    public float fadeValue;
    public float duration;

    protected override void EffectLogic()
    {
        var image = Node.Require<Image>();
        NewRun().Append(image.TweenFade(startFadeValue, 0)).Append(image.TweenFade(fadeValue, duration));
    }
}
