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

    public required Camera camera;

    public Timer ThisTimer => timer;

    public Timer StartTimer(float time) => timer.Show().StartTimer(time, 0);

    public void AddTime(float time)
    {
        timer.AddTime(time);
        var at = camera.ScreenToWorld(timer.Node.Get<UiRect>()!.ScreenBounds.Center) + new Vec2(0, -1.2f);
        timeEffect.Play(labels, at, string.Format(CultureInfo.InvariantCulture, "+{0}", time));
    }
}
