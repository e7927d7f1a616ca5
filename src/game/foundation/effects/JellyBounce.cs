/*
 * Stretches the node sideways by the strength and flattens it as much, then returns to the scale
 * read before either tween moved it.
 */
namespace Additions.Effects;

/// <summary>Squashes its node and lets it wobble back.</summary>
public class JellyBounce : Effect
{
    public float squizeStrength;
    public float squizeTime;
    public float releaseTime;

    protected override void EffectLogic() => NewRun()
        .Append(Node.TweenScale(Node.LocalScale + new Vec2(squizeStrength, -squizeStrength), squizeTime).SetEase(Ease.OutSine))
        .Append(Node.TweenScale(Node.LocalScale, releaseTime).SetEase(Ease.OutElastic));
}
