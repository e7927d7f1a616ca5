namespace Bunting.Engine.Scenes;

public sealed partial class Node
{
    public IReadOnlyList<Component> Components => components;

    /// <summary>Attaches a component. On an active node it wakes inside the call, unless a scene is being built.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Node is not null)
            throw new InvalidOperationException($"{component} is already attached.");
        component.Node = this;
        components.Add(component);
        TreeVersion++;
        Lifecycle.Refresh(component);
        return component;
    }

    /// <summary>The first component of a class or interface, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The first component of a class or interface, which must be there.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add(new T());

    public List<T> GetAll<T>() where T : class => [.. components.OfType<T>()];

    /// <summary>The nearest match on this node or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first match on this node or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var match = Get<T>();
        for (var i = 0; match is null && i < children.Count; i++)
        {
            if (includeInactive || children[i].ActiveSelf)
                match = children[i].GetInChildren<T>(includeInactive);
        }
        return match;
    }

    /// <summary>Every match on this node and below it, depth first.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> matches = [];
        Collect(matches, includeInactive);
        return matches;
    }

    internal void Collect<T>(List<T> matches, bool includeInactive) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                matches.Add(match);
        }
        foreach (var child in children)
        {
            if (includeInactive || child.ActiveSelf)
                child.Collect(matches, includeInactive);
        }
    }

    internal void Detach(Component component)
    {
        components.Remove(component);
        TreeVersion++;
    }
}
