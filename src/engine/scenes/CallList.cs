/*
 * Spares components the calls they do not override. Add sorts a component in and sets its bit in
 * Listed, which keeps it from being listed twice. Run calls the enabled ones and drops the others,
 * clearing the bit so that they can be added again.
 */
using System.Reflection;

namespace Bunting.Engine.Scenes;

/// <summary>The enabled components that override one per-frame method, in execution order.</summary>
sealed class CallList(Calls call)
{
    readonly Dictionary<Type, bool> overrides = [];
    readonly List<Component> members = [];

    public void Add(Component component)
    {
        if ((component.Listed & call) != 0 || !Overrides(component.GetType()))
            return;
        component.Listed |= call;
        var place = members.Count;
        // Equal orders keep their order of arrival: a 0 added to 0, 0, 5 goes to index 2.
        while (place > 0 && members[place - 1].ExecutionOrder > component.ExecutionOrder)
            place--;
        members.Insert(place, component);
    }

    public void Run()
    {
        var kept = 0;
        // Survivors move down over the gaps, so a call must not add members; what it enables waits
        // in Lifecycle's queue.
        for (var i = 0; i < members.Count; i++)
        {
            var component = members[i];
            if (!component.IsActiveAndEnabled)
            {
                component.Listed &= ~call;
                continue;
            }
            members[kept++] = component;
            component.Call(call);
        }
        members.RemoveRange(kept, members.Count - kept);
    }

    public void Clear() => members.Clear();

    bool Overrides(Type type)
    {
        if (!overrides.TryGetValue(type, out var answer))
        {
            var method = type.GetMethod(call.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            overrides[type] = answer = method?.DeclaringType != typeof(Component);
        }
        return answer;
    }
}
