using Pool;

namespace Bunting.Game.Stories.Shared.Combo;

/// <summary>A "+N" that rises from where the finger touched and fades away. Its template plays the pooled copies.</summary>
public sealed class ScoreDisplayer : ComponentPoolObject
{
    public required Label text;

    /// <summary>Seconds of the rise and the fade; a lifetime component on the template returns the copy after it.</summary>
    public float lifeTime = 0.8f;

    /// <summary>World units of the rise.</summary>
    public float flightDistance = 4;

    public Curve? fadeCurve;

    /// <summary>Called on the template: shows a copy at a world point, on the rectangle that holds the labels.</summary>
    public void Play(UiRect parentUI, Vec2 position, string score)
    {
        var copy = ScoreDisplayerPool.Instance.Pop(this, parentUI.Node, keepWorld: false);
        copy.Node.Position = position;
        copy.Node.LocalScale = Vec2.One;
        copy.text.Text = score;
        copy.text.Alpha = 1;
        copy.Node.TweenMoveY(position.Y + flightDistance, lifeTime);
        var fade = copy.text.TweenFade(0, lifeTime);
        if (fadeCurve is not null)
            fade.SetEase(fadeCurve);
    }

    public override void Push() => ScoreDisplayerPool.Instance.Push(this);
}
