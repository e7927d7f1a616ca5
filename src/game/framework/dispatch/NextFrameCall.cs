namespace QRV;

/// <summary>Runs actions on the game's thread in the next frame. The only door through which other threads may come in.</summary>
public sealed class NextFrameCall : AgentObject<NextFrameCall>
{
    const string LogPrefix = "NextFrameCall";

    static readonly List<(Action Action, int Frame)> queue = new(8);
    static readonly List<Action> buffer = new(8);
    static volatile bool pending;

    public static void Add(Action? action) => Enqueue(action, once: false);

    /// <summary>Queues the action unless an equal one is already waiting.</summary>
    public static void AddOneTimeCall(Action? action) => Enqueue(action, once: true);

    public static bool Contains(Action action)
    {
        lock (queue)
            return queue.Exists(entry => entry.Action == action);
    }

    /// <summary>Saves the settings in the next frame: once, however often it is asked.</summary>
    public static void SavePrefs() => AddOneTimeCall(Prefs.Save);

    protected override void Update()
    {
        if (!pending)
            return;

        lock (queue)
        {
            // What was queued earlier in this very frame stays for the next.
            while (buffer.Count < queue.Count && queue[buffer.Count].Frame != Clock.Frame)
                buffer.Add(queue[buffer.Count].Action);
            queue.RemoveRange(0, buffer.Count);
            pending = queue.Count > 0;
        }

        foreach (var action in buffer)
            Utils.Guard(LogPrefix, action);
        buffer.Clear();
    }

    static void Enqueue(Action? action, bool once)
    {
        if (action is null)
        {
            Log.Error($"{LogPrefix} Please remove call to empty Action");
            return;
        }

        lock (queue)
        {
            if (!once || !Contains(action))
                queue.Add((action, Clock.Frame));
            pending = true;
        }
        Utils.Guard(LogPrefix, static () => CheckAgent());
    }
}
