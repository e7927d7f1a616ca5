using System.Collections.Concurrent;

namespace Bunting.Engine.Time;

/// <summary>Resumes awaiting code inside the frame, and logs what an <c>async void</c> method throws.</summary>
sealed class Continuations : SynchronizationContext
{
    readonly ConcurrentQueue<Action> posted = [];
    readonly List<(int Frame, Scene Owner, Action Resume)> delays = [];

    public static Continuations Instance { get; private set; } = new();

    public static void Reset() => Instance = new();

    /// <summary>Makes this the current context for a while: without it an await would resume on another thread.</summary>
    public static Scope Enter()
    {
        var scope = new Scope(Current);
        SetSynchronizationContext(Instance);
        return scope;
    }

    public override void Post(SendOrPostCallback callback, object? state) => posted.Enqueue(() => callback(state));

    public void After(int milliseconds, Scene owner, Action resume) =>
        delays.Add((Clock.Frame + (int)Math.Ceiling(milliseconds * (double)Clock.FramesPerSecond / 1000), owner, resume));

    public void Run()
    {
        for (var i = 0; i < delays.Count; i++)
        {
            var (frame, owner, resume) = delays[i];
            if (frame > Clock.Frame && !owner.IsUnloaded)
                continue;
            delays.RemoveAt(i--);
            if (!owner.IsUnloaded)
                Log.Guard(resume);
        }

        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var callback); count--)
            Log.Guard(callback);
    }

    public readonly ref struct Scope(SynchronizationContext? outer)
    {
        public void Dispose() => SetSynchronizationContext(outer);
    }
}
