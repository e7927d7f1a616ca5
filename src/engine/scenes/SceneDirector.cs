namespace Bunting.Engine.Scenes;

/// <summary>Knows which scenes can be built and which are loaded.</summary>
public static class SceneDirector
{
    static readonly Dictionary<string, Action<Scene>> catalogue = [];
    static readonly List<Scene> loaded = [];
    static readonly Queue<SceneLoad> loads = [];

    /// <summary>After a scene's components have woken and before their first-frame calls.</summary>
    public static event Action<Scene>? SceneLoaded;

    /// <summary>When another scene is already the active one, and before that is built.</summary>
    public static event Action<Scene>? SceneUnloaded;

    /// <summary>With the previous and the new active scene.</summary>
    public static event Action<Scene, Scene>? ActiveSceneChanged;

    /// <summary>Where new nodes go.</summary>
    public static Scene Active { get; private set; } = new("");

    /// <summary>The scene of the nodes that are kept across loads.</summary>
    public static Scene Persistent { get; private set; } = new("Persistent");

    public static IReadOnlyList<Scene> Loaded => loaded;

    /// <summary>The scenes that can be loaded.</summary>
    public static IReadOnlyCollection<string> Names => catalogue.Keys;

    /// <summary>Names a scene and says how to build it. Nothing that is built wakes before the builder has returned.</summary>
    public static void Register(string name, Action<Scene> build) => catalogue[name] = build;

    public static bool CanLoad(string name) => catalogue.ContainsKey(name);

    /// <summary>The loaded scene of that name, or null.</summary>
    public static Scene? Find(string name) => loaded.Find(scene => scene.Name == name);

    /// <summary>The first component of a class or interface in any scene, or null.</summary>
    public static T? FindAny<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. loaded.Append(Persistent).SelectMany(scene => scene.FindAll<T>(includeInactive))];

    /// <summary>
    /// Begins a load that ends at the start of a later frame. Unless it is additive it replaces every loaded scene.
    /// </summary>
    public static SceneLoad Load(string name, bool additive = false)
    {
        RequireKnown(name);
        var load = new SceneLoad(name, additive);
        loads.Enqueue(load);
        return load;
    }

    /// <summary>Loads a scene inside the call.</summary>
    public static Scene LoadNow(string name, bool additive = false)
    {
        RequireKnown(name);
        using var context = Continuations.Enter();
        var previous = Active;
        var left = additive ? [] : DestroyLoaded();

        var scene = Active = CreateEmpty(name);
        left.ForEach(gone => Log.Raise(SceneUnloaded, gone));
        Lifecycle.Assemble(() => Log.Guard(() => catalogue[name](scene)));

        // A scene that was added may have unloaded the one before as it woke, and then takes its place.
        if (additive && !previous.IsUnloaded)
            Active = previous;
        else
            Log.Guard(() => ActiveSceneChanged?.Invoke(previous, scene));
        Log.Raise(SceneLoaded, scene);
        return scene;
    }

    /// <summary>Adds an empty scene beside the loaded ones.</summary>
    public static Scene CreateEmpty(string name)
    {
        var scene = new Scene(name);
        loaded.Add(scene);
        return scene;
    }

    /// <summary>Makes a loaded scene the one that new nodes go to.</summary>
    public static void SetActive(Scene scene)
    {
        var previous = Active;
        Active = scene;
        if (previous != scene)
            Log.Guard(() => ActiveSceneChanged?.Invoke(previous, scene));
    }

    /// <summary>Destroys a scene inside the call. If it was the active one, the last loaded scene takes over.</summary>
    public static void Unload(Scene scene)
    {
        if (!TryDestroy(scene))
            return;
        if (Active == scene)
            SetActive(loaded.LastOrDefault() ?? CreateEmpty(""));
        Log.Raise(SceneUnloaded, scene);
    }

    internal static void AdvanceLoads()
    {
        if (!loads.TryPeek(out var load))
            return;
        load.Advance();
        if (load.IsDone)
            loads.Dequeue();
    }

    internal static void UnloadEverything()
    {
        DestroyLoaded().ForEach(gone => Log.Raise(SceneUnloaded, gone));
        Persistent.Unload();
    }

    internal static void Reset()
    {
        (SceneLoaded, SceneUnloaded, ActiveSceneChanged) = (null, null, null);
        UnloadEverything();
        catalogue.Clear();
        loads.Clear();
        Persistent = new("Persistent");
        Active = CreateEmpty("");
    }

    // The active scene goes last, because it takes in whatever the others make as they go.
    static List<Scene> DestroyLoaded() => [.. loaded.OrderBy(scene => scene == Active).ToList().Where(TryDestroy)];

    static bool TryDestroy(Scene scene)
    {
        if (!loaded.Contains(scene) || scene.IsUnloading)
            return false;
        scene.Unload();
        return loaded.Remove(scene);
    }

    static void RequireKnown(string name)
    {
        if (!CanLoad(name))
            throw new ArgumentException($"There is no scene '{name}'.", nameof(name));
    }
}
