namespace Bunting.Game.Stories.Shared.Paths;

/// <summary>Sizes its object by a curve, read at a share of some run: a figure that grows as it comes out, say.</summary>
public sealed class AnimationCurveScaler : Component
{
    public Curve scaleCurve = Curve.Linear;

    public void Scale(float t)
    {
        var s = scaleCurve.Evaluate(t);
        Node.LocalScale = (s, s);
    }
}
