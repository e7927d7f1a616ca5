namespace Additions.Effects;

/// <summary>Shrinks a box and lets it spring back, height first. It runs once and never finishes by itself.</summary>
public class SetBox : Effect
{
    public float duration;
    public float shakingForce = 0.5f;

    Vec2 restScale;

    protected override void OnEnable() => restScale = Node.LocalScale;

    protected override void EffectLogic() => new Sequence()
        .Append(Node.TweenScale(shakingForce, duration / 4))
        .Append(Node.TweenScaleY(restScale.Y, duration).SetEase(Ease.InElastic))
        .Append(Node.TweenScaleX(restScale.X, duration).SetEase(Ease.OutBounce));
}
