namespace Additions.Effects;

/// <summary>Winds up and spins its node once clockwise, in half the duration.</summary>
public class RotateAround : Effect
{
    public float duration;

    protected override void EffectLogic() => NewRun().Append(HalfTurn(Ease.InBack)).Append(HalfTurn(Ease.OutBack));

    Tween HalfTurn(Ease ease) => Node.DORotateAround(duration / 2).SetEase(ease).OnComplete(null);
}
