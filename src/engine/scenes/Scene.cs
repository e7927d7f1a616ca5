namespace Bunting.Engine.Scenes;

/// <summary>A named set of node trees that is loaded and unloaded as one.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }
    public bool IsUnloaded { get; private set; }

    /// <summary>The real time at which the scene began to load.</summary>
    public float LoadedAt { get; } = Clock.RealTime;

    /// <summary>Real seconds since the scene began to load.</summary>
    public float SecondsSinceLoaded => Clock.RealTime - LoadedAt;
    public IReadOnlyList<Node> Roots => RootList;

    /// <summary>Where templates belong. It does not list them, so each lives only as long as something refers to it.</summary>
    internal static Scene Templates { get; } = new("Templates");

    internal List<Node> RootList { get; } = [];
    internal bool IsUnloading { get; private set; }
    internal bool IsLive => this != Templates;

    /// <summary>Every component of a class or interface in this scene, in tree order.</summary>
    public List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> matches = [];
        foreach (var root in RootList)
        {
            if (includeInactive || root.ActiveSelf)
                root.Collect(matches, includeInactive);
        }
        return matches;
    }

    public override string ToString() => Name;

    /// <summary>
    /// Disables everything before destroying anything, so that <c>OnDisable</c> still finds its neighbours alive.
    /// </summary>
    internal void Unload()
    {
        IsUnloading = true;
        while (RootList.Count > 0)
        {
            var roots = RootList.ToArray();
            foreach (var root in roots.Where(root => root.Scene == this))
                root.Deactivate();
            foreach (var root in roots.Where(root => root.Scene == this))
                root.DestroyNow();
        }
        IsUnloaded = true;
    }
}
