namespace Bunting.Game.Foundation.Timing;

/// <summary>Tween helpers that most scenes share.</summary>
public static class TweenUtils
{
    const float HalfTurnClockwise = -180;

    /// <summary>Stops a tween where it is, without its completion. A missing or dead one is ignored.</summary>
    public static void KillIfValid(this Tween? tween) => tween?.Kill();

    /// <summary>Stops a tween and undoes what it did. A missing or dead one is ignored.</summary>
    public static void RewindAndKill(this Tween? tween)
    {
        tween?.Rewind();
        tween?.Kill();
    }

    /// <summary>One clockwise turn in two halves. Returns the first, whose completion starts the second.</summary>
    public static Tween DORotateAround(this Node node, float time)
    {
        return HalfTurn().OnComplete(() => HalfTurn());

        Tween HalfTurn() => node.TweenRotateBy(HalfTurnClockwise, time / 2).SetEase(Ease.Linear);
    }
}
