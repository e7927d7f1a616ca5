/*
 * Reads the start value in Begin, works out the end from it, and writes a mix of the two on each
 * Apply.
 */
namespace Bunting.Engine.Tweens;

/// <summary>Takes one value from where it is to an end value.</summary>
sealed class PropertyTween<T>(SceneObject? target, Func<T> get, Action<T> set, T to, float seconds, Blend<T> blend)
    : Tween(target, seconds)
    where T : struct
{
    T start;
    T end;

    Blend<T> Blend => Relative ? blend.WhenRelative ?? blend : blend;

    private protected override void Begin()
    {
        start = get();
        end = Relative ? blend.Add(start, to) : to;
    }

    private protected override float Measure()
    {
        Begin();
        return Blend.Distance(start, end);
    }

    /// <summary>
    /// Writes the end itself at progress 1: an angle going from 350 to 10 mixes towards 370 but
    /// finishes as 10.
    /// </summary>
    private protected override void Apply(float progress, bool notify) =>
        set(progress == 1 ? end : Blend.Mix(start, end, progress));
}
