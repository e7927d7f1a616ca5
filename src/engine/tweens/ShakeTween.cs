namespace Bunting.Engine.Tweens;

/// <summary>Swings a vector through a list of offsets from where it is.</summary>
sealed class ShakeTween(SceneObject? target, Func<Vec2> get, Action<Vec2> set, float seconds, Vec2[] offsets)
    : Tween(target, seconds)
{
    Vec2 rest;

    /// <summary>Offsets that begin and end at rest.</summary>
    public static Vec2[] Swings(int count, Vec2 strength, float randomness, bool fadeOut)
    {
        var offsets = new Vec2[count + 1];
        var angle = Rng.Range(0f, 360f);
        for (var i = 1; i < count; i++)
        {
            // Along a single axis a random direction would often come to nothing.
            var side = i % 2 * 2 - 1;
            var swing = strength.X == 0 || strength.Y == 0 ? strength * side : Vec2.FromAngle(angle) * strength;
            offsets[i] = swing * (fadeOut ? 1 - (i - 1f) / count : 1);
            angle += 180 + Rng.Range(-randomness, randomness);
        }

        return offsets;
    }

    private protected override void Begin() => rest = get();

    private protected override void Apply(float progress, bool notify)
    {
        var along = Math.Clamp(progress, 0, 1) * (offsets.Length - 1);
        var from = Math.Min((int)along, offsets.Length - 2);
        set(rest + Vec2.LerpUnclamped(offsets[from], offsets[from + 1], Ease.InOutSine.Evaluate(along - from)));
    }
}
