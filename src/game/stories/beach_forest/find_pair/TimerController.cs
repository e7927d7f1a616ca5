using Stories.Childrens.Field.Pinata;
using System.Globalization;

namespace Stories.Childrens.Forest.FindPair;

/// <summary>The countdown, and the "+N" that rises from it whenever time is added.</summary>
public sealed class TimerController : Component
{
    public required Timer timer;
    public required ScoreDisplayer timeEffect;

    /// <summary>The rectangle that holds the "+N", and where on it the label starts.</summary>
    public required UiRect labels;

    public Timer ThisTimer => timer;

    public Timer StartTimer(float time) => timer.Show().StartTimer(time, 0);

    public void AddTime(float time)
    {
        timer.AddTime(time);
        // The canvas shares the camera's units, so the label rises from just under the dial.
        var at = timer.Node.Position + new Vec2(0, -1.6f);
        timeEffect.Play(labels, at, string.Format(CultureInfo.InvariantCulture, "+{0}", time));
    }
}
