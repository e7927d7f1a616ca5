using Bunting.Game.Stories.Shared.Combo;
using System.Globalization;

namespace Bunting.Game.Stories.Shared;

/// <summary>The countdown of a round that the clock can lose, and the "+N" that rises from it whenever time is added.</summary>
public sealed class TimerController : Component
{
    public required Timer timer;
    public required ScoreDisplayer timeEffect;

    /// <summary>The rectangle that holds the "+N", and where on it the label starts.</summary>
    public required UiRect labels;

    public Timer ThisTimer => timer;

    /// <summary>The time added last, which a round that ends early reports.</summary>
    public float LastAdditionalTime { get; private set; }

    public Timer StartTimer(float time) => timer.Show().StartTimer(time, 0);

    /// <summary>Replaces what is called when the time runs out.</summary>
    public void TimerDone(Action action) => timer.OnComplete(action);

    /// <summary>Holds the dial where it stands, for good unless it is started again.</summary>
    public void StopTime() => timer.StopTimer();

    public void AddTime(float time)
    {
        LastAdditionalTime = time;
        timer.AddTime(time);
        // The canvas shares the camera's units, so the label rises from just under the dial.
        var at = timer.Node.Position + new Vec2(0, -1.6f);
        timeEffect.Play(labels, at, string.Format(CultureInfo.InvariantCulture, "+{0}", time));
    }
}
