/*
 * Drives components from waking to destruction through static state shared by all scenes. Refresh
 * wakes or switches a component at once, or holds it while Assemble is building. Component.Refresh
 * enlists what becomes enabled, and RunStarts moves it from that queue into the three call lists.
 * Each frame call empties the queue first, so Start comes before a component's first update.
 */
namespace Bunting.Engine.Scenes;

/// <summary>Decides when components wake, start, update and are destroyed.</summary>
static class Lifecycle
{
    static readonly CallList physicsUpdates = new(Calls.PhysicsUpdate);
    static readonly CallList updates = new(Calls.Update);
    static readonly CallList lateUpdates = new(Calls.LateUpdate);
    static readonly PriorityQueue<Component, (int Order, long Arrival)> newlyEnabled = new();
    static readonly List<(SceneObject Item, double Time)> doomed = [];
    static List<Component>? held;
    static long arrivals;

    /// <summary>Builds with every new component's wake put off until the outermost such build has finished.</summary>
    public static void Assemble(Action build)
    {
        if (held != null)
        {
            build();
            return;
        }

        var batch = held = [];
        try
        {
            build();
        }
        finally
        {
            // Must be cleared before the refresh, or the components would be held again instead of
            // waking. This also happens when the build throws.
            held = null;
            Refresh(batch);
        }
    }

    public static void Refresh(List<Component> components)
    {
        foreach (var component in components.OrderBy(component => component.ExecutionOrder))
            Refresh(component);
    }

    public static void Refresh(Component component)
    {
        if (held != null && !component.IsAwake)
            held.Add(component);
        else
            component.Refresh();
    }

    /// <summary>
    /// PriorityQueue does not keep equal priorities in order, so the arrival number breaks ties:
    /// orders 0, -5, 0 come out as second, first, third.
    /// </summary>
    public static void Enlist(Component component) => newlyEnabled.Enqueue(component, (component.ExecutionOrder, arrivals++));

    /// <summary>Makes the first-frame calls that are due. What those calls enable takes its place in the order too.</summary>
    public static void RunStarts()
    {
        while (newlyEnabled.TryDequeue(out var component, out _))
        {
            // One disabled while waiting is dropped, and enabling it enlists it again. If it is
            // queued twice, HasStarted and Listed make the second Begin do nothing.
            if (component.IsActiveAndEnabled)
                Begin(component);
        }
    }

    public static void RunPhysicsUpdates() => Run(physicsUpdates);

    public static void RunUpdates() => Run(updates);

    public static void RunLateUpdates() => Run(lateUpdates);

    public static void DestroyLater(SceneObject item, float seconds) => doomed.Add((item, Clock.Scaled + seconds));

    public static void RunDestructions()
    {
        // Indexed, because a destruction may call DestroyLater and so lengthen the list, which
        // would break a foreach.
        for (var i = 0; i < doomed.Count; i++)
        {
            if (doomed[i].Time <= Clock.Scaled)
                doomed[i].Item.DestroyNow();
        }
        doomed.RemoveAll(static entry => entry.Item.IsDestroyed);
    }

    public static void Reset()
    {
        physicsUpdates.Clear();
        updates.Clear();
        lateUpdates.Clear();
        newlyEnabled.Clear();
        doomed.Clear();
    }

    static void Run(CallList list)
    {
        RunStarts();
        list.Run();
    }

    static void Begin(Component component)
    {
        if (!component.HasStarted)
        {
            component.HasStarted = true;
            component.Call(Calls.Start);
        }
        // Start may have disabled the component; it is listed all the same, and the next
        // CallList.Run drops it.
        physicsUpdates.Add(component);
        updates.Add(component);
        lateUpdates.Add(component);
    }
}
