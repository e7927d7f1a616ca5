namespace Additions.Effects;

/// <summary>Scales its node to a size and back.</summary>
public class Pulsation : Effect
{
    public float targetScale;
    public float duration;

    protected override void EffectLogic() => NewRun().Append(Node.TweenScale(targetScale, duration).SetLoops(2, LoopType.Yoyo));
}
