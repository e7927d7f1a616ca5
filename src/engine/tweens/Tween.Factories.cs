namespace Bunting.Engine.Tweens;

public abstract partial class Tween
{
    /// <summary>Tweens a number of <paramref name="target"/> from what it is at the first update.</summary>
    public static Tween To(SceneObject? target, Func<float> get, Action<float> set, float end, float seconds) =>
        new PropertyTween<float>(target, get, set, end, seconds, Blends.Number);

    /// <summary>Tweens a vector of <paramref name="target"/> from what it is at the first update.</summary>
    public static Tween To(SceneObject? target, Func<Vec2> get, Action<Vec2> set, Vec2 end, float seconds) =>
        new PropertyTween<Vec2>(target, get, set, end, seconds, Blends.Vector);

    /// <summary>Tweens a colour of <paramref name="target"/> from what it is at the first update.</summary>
    public static Tween To(SceneObject? target, Func<Color> get, Action<Color> set, Color end, float seconds) =>
        new PropertyTween<Color>(target, get, set, end, seconds, Blends.Colour);

    /// <summary>Tweens an angle in degrees, the shortest way round.</summary>
    public static Tween Turn(SceneObject? target, Func<float> get, Action<float> set, float end, float seconds) =>
        new PropertyTween<float>(target, get, set, end, seconds, Blends.Angle);

    /// <summary>Reports a number on its way between two values.</summary>
    public static Tween Value(float from, float to, float seconds, Action<float> onValue) =>
        To(null, () => from, onValue, to, seconds);

    /// <summary>A tween that only takes time, then calls <paramref name="call"/>.</summary>
    public static Tween Delay(float seconds, Action? call = null) => Value(0, 1, seconds, static _ => { }).OnComplete(call);

    /// <summary>Moves a point through <paramref name="points"/> at an even pace, starting from where it is.</summary>
    public static Tween Path(
        SceneObject? target, Func<Vec2> get, Action<Vec2> set, IEnumerable<Vec2> points, float seconds, PathType type) =>
        new PathTween(target, get, set, [.. points], seconds, type);

    /// <summary>
    /// Moves a point to <paramref name="end"/> in arcs that rise <paramref name="height"/> above the straight way.
    /// </summary>
    public static Tween Jump(
        SceneObject? target, Func<Vec2> get, Action<Vec2> set, Vec2 end, float height, int jumps, float seconds) =>
        new PropertyTween<Vec2>(target, get, set, end, seconds, Blends.Arcs(height, jumps)).SetEase(Ease.Linear);

    /// <summary>
    /// Shakes a vector about its value and leaves it there. It swings <paramref name="vibrato"/> times a second, each time
    /// to the other side, give or take <paramref name="randomness"/> degrees.
    /// </summary>
    public static Tween Shake(
        SceneObject? target, Func<Vec2> get, Action<Vec2> set, float seconds, Vec2 strength,
        int vibrato = 10, float randomness = 90, bool fadeOut = true)
    {
        var swings = Math.Max(2, (int)(vibrato * seconds));
        return new ShakeTween(target, get, set, seconds, ShakeTween.Swings(swings, strength, randomness, fadeOut))
            .SetEase(Ease.Linear);
    }
}
