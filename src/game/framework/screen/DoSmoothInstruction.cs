using System.Collections;

namespace QRV;

/// <summary>A routine that moves a number or a vector to a target at an even speed, reporting it every frame.</summary>
public sealed class DoSmoothInstruction : IEnumerator<Wait>
{
    readonly Action<Vec2>? change;
    readonly float multiplier;
    Vec2 startValue;
    Vec2 current;
    Vec2 target;
    bool unscaledTime;
    int loopCount;
    bool likeYoyo;
    Action? complete;

    public DoSmoothInstruction(float current, float target, float duration, Action<float>? onChange)
        : this(new Vec2(current, 0), new Vec2(target, 0), duration, value => onChange?.Invoke(value.X))
    {
    }

    public DoSmoothInstruction(Vec2 current, Vec2 target, float duration, Action<Vec2>? onChange)
    {
        (startValue, this.target, change) = (current, target, onChange);
        (this.current, multiplier) = duration > 0 ? (current, Vec2.Distance(current, target) / duration) : (target, 0);
    }

    Wait IEnumerator<Wait>.Current => Wait.Frame;
    object IEnumerator.Current => Wait.Frame;

    public DoSmoothInstruction SetUnscaleTime(bool unscale)
    {
        unscaledTime = unscale;
        return this;
    }

    /// <summary>Sets the number of runs; -1 is for ever.</summary>
    public DoSmoothInstruction SetLoop(int loopCount, bool likeYoyo)
    {
        (this.loopCount, this.likeYoyo) = (loopCount > 0 ? loopCount - 1 : loopCount, likeYoyo);
        return this;
    }

    /// <summary>Runs from the target back to the start value.</summary>
    public DoSmoothInstruction From()
    {
        (current, target) = (target, current);
        startValue = current;
        return this;
    }

    public DoSmoothInstruction OnComplete(Action? complete)
    {
        this.complete += complete;
        return this;
    }

    public bool MoveNext()
    {
        var step = (unscaledTime ? Clock.RealDeltaTime : Clock.DeltaTime) * multiplier;
        current = Vec2.MoveTowards(current, target, step);

        // Equality is approximate, and the last value reported must be the target itself.
        if (multiplier == 0 || current == target)
            current = target;
        change?.Invoke(current);
        if (current != target)
            return true;
        if (loopCount == 0)
        {
            complete?.Invoke();
            return false;
        }

        if (likeYoyo)
            (startValue, target) = (target, startValue);
        else
            current = startValue;
        if (loopCount > 0)
            loopCount--;
        return true;
    }

    void IEnumerator.Reset() => current = startValue;

    void IDisposable.Dispose()
    {
    }
}
