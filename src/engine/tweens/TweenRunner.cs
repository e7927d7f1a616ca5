namespace Bunting.Engine.Tweens;

/// <summary>Keeps the running tweens and advances them once a frame, in the order they were made.</summary>
public static class TweenRunner
{
    static readonly List<Tween> running = [];

    /// <summary>How many tweens and sequences are alive, paused ones included.</summary>
    public static int ActiveCount => running.Count(tween => tween.IsActive && !tween.Nested);

    /// <summary>Kills the tweens of an object. Those inside a sequence belong to the sequence.</summary>
    public static void KillTweens(this SceneObject target, bool complete = false) =>
        TweensOf(target).ForEach(tween => tween.Kill(complete));

    /// <summary>Rewinds the tweens of an object, leaving it as it was before the first of them.</summary>
    public static void RewindTweens(this SceneObject target)
    {
        var tweens = TweensOf(target);
        tweens.Reverse();
        tweens.ForEach(tween => tween.Rewind());
    }

    /// <summary>Pauses every playing tween and returns those, so that exactly they can be played again.</summary>
    public static List<Tween> PauseAll()
    {
        var playing = running.FindAll(tween => tween.IsPlaying && !tween.Nested);
        playing.ForEach(tween => tween.Pause());
        return playing;
    }

    internal static void Add(Tween tween) => running.Add(tween);

    internal static void Reset()
    {
        running.ForEach(tween => tween.Kill());
        running.Clear();
    }

    internal static void Update()
    {
        // Tweens made by callbacks get their turn too, but theirs wait: a chain of instant tweens must not hang the frame.
        var known = running.Count;
        Advance(0, known);
        Advance(known, running.Count);
        running.RemoveAll(static tween => tween.Ended || tween.Nested);
    }

    static List<Tween> TweensOf(SceneObject target) =>
        running.FindAll(tween => ReferenceEquals(tween.Target, target) && !tween.Nested);

    static void Advance(int from, int to)
    {
        for (var i = from; i < to; i++)
        {
            var tween = running[i];
            if (tween.Nested)
                continue;

            try
            {
                if (!tween.IsActive)
                    tween.Kill();
                else if (!tween.Paused)
                    tween.Advance(tween.Unscaled ? Clock.RealDeltaTime : Clock.DeltaTime);
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Exception(exception, tween.Target);
            }
        }
    }
}
