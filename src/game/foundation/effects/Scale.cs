namespace Additions.Effects;

/// <summary>Pops its node from one size to another, after a delay in real time.</summary>
public class Scale : Effect
{
    public float statScele;
    public float targetScale;
    public float duration;
    public float delay;
    public Ease ease = Ease.Linear;

    protected override void EffectLogic()
    {
        Node.LocalScale = Vec2.One * statScele;
        NewRun().AppendInterval(delay).SetUnscaled().OnComplete(Grow);
    }

    void Grow() => NewRun().Append(Node.TweenScale(targetScale, duration).SetEase(ease));
}
