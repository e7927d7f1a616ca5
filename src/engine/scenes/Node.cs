namespace Bunting.Engine.Scenes;

/// <summary>An object in a scene: a named place in the tree, with a transform and components.</summary>
public sealed partial class Node : SceneObject
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    bool dying;

    /// <summary>Makes an active, empty node under a parent, or at the top of the active scene.</summary>
    public Node(string name, Node? parent = null)
        : this(name, parent.OrNull(), parent.OrNull()?.Scene ?? SceneDirector.Active)
    {
    }

    Node(string name, Node? parent, Scene scene)
    {
        (Name, Parent, Scene) = (name, parent, scene);
        Layer = parent?.Layer ?? 0;
        IsActive = ShouldBeActive;
        Attach();
    }

    /// <summary>
    /// Changes whenever any node is made, moved in its tree, activated or destroyed, or gains or loses a component.
    /// </summary>
    public static int TreeVersion { get; private set; }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>0 to 31, for the masks of cameras and physics queries. A new node takes its parent's.</summary>
    public int Layer { get; set; }

    public Scene Scene { get; private set; }
    public Node? Parent { get; private set; }
    public Node Root => Parent?.Root ?? this;
    public IReadOnlyList<Node> Children => children;

    /// <summary>The node's own switch.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether the node and all its ancestors are switched on.</summary>
    public bool IsActive { get; private set; }

    /// <summary>The names from the root down to here, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the parent's children; later ones are drawn on top in a canvas.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            TreeVersion++;
        }
    }

    List<Node> Siblings => Parent?.children ?? Scene.RootList;
    bool ShouldBeActive => ActiveSelf && !dying && (Parent?.IsActive ?? Scene.IsLive);

    /// <summary>Makes a node that never wakes and is never drawn, to be built upon and then copied.</summary>
    public static Node Template(string name) => new(name, null, Scene.Templates);

    /// <summary>Builds a tree at run time as a scene is built: nothing in it wakes until all of it is wired.</summary>
    public static T Assemble<T>(Func<T> build)
    {
        T result = default!;
        Lifecycle.Assemble(() => result = build());
        return result;
    }

    /// <summary>Makes an empty node under this one, at a local position.</summary>
    public Node AddChild(string name, Vec2 at = default) => new(name, this) { LocalPosition = at };

    /// <summary>A deep copy with this node's local transform, or at a world position. It wakes inside the call.</summary>
    public Node Copy(Node? parent = null, Vec2? at = null) => NodeCopier.Copy(this, this, parent, at);

    /// <summary>The descendant at a path such as <c>Panel/Close</c>, or null.</summary>
    public Node? Find(string path) =>
        path.Split('/').Aggregate<string, Node?>(this, (node, name) => node?.children.Find(child => child.Name == name));

    /// <summary>Whether this is the other node or lies below it.</summary>
    public bool IsUnder(Node other) => ReferenceEquals(this, other) || Parent?.IsUnder(other) == true;

    /// <summary>Switches the node; the components below it wake, enable or disable inside the call.</summary>
    public void SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActive();
    }

    /// <summary>Moves the node in the tree, by default without moving it on screen.</summary>
    public void SetParent(Node? parent, bool keepWorld = true)
    {
        parent = parent.OrNull();
        if (dying || ReferenceEquals(parent, Parent))
            return;
        if (parent is not null && parent.IsUnder(this))
            throw new InvalidOperationException($"{this} cannot be put under {parent}.");
        Move(parent, parent?.Scene ?? Scene, keepWorld);
    }

    /// <summary>Moves the node to the top of the scene that is never unloaded.</summary>
    public void KeepAcrossScenes() => MoveTo(SceneDirector.Persistent);

    /// <summary>Moves the node to the top of a scene, without moving it on screen.</summary>
    public void MoveTo(Scene scene) => Move(null, scene, keepWorld: true);

    public override void DestroyNow()
    {
        if (dying)
            return;
        Deactivate();
        Finish();
    }

    public override string ToString() => $"{Scene.Name}/{Path}";

    internal void Deactivate() => SetActive(false);

    void Attach()
    {
        if (Scene.IsLive || Parent is not null)
            Siblings.Add(this);
        TreeVersion++;
    }

    void Move(Node? parent, Scene scene, bool keepWorld)
    {
        if (dying)
            return;
        var world = (Position, Z, Angle, WorldScale);
        Siblings.Remove(this);
        Parent = parent;
        EnterScene(scene);
        Attach();
        Invalidate();
        if (keepWorld)
            (Position, Z, Angle, WorldScale) = world;

        RefreshActive();
        foreach (var component in GetAllInChildren<Component>(includeInactive: true))
        {
            if (component.IsAwake)
                component.Call(Calls.OnParentChanged);
        }
    }

    void EnterScene(Scene scene)
    {
        Scene = scene;
        foreach (var child in children)
            child.EnterScene(scene);
    }

    // Every flag is set before any component is called, so that a callback sees a consistent tree.
    void RefreshActive()
    {
        if (IsActive == ShouldBeActive)
            return;
        List<Component> affected = [];
        SpreadActive(affected);
        TreeVersion++;
        Lifecycle.Refresh(affected);
    }

    void SpreadActive(List<Component> affected)
    {
        if (IsActive == ShouldBeActive)
            return;
        IsActive = !IsActive;
        affected.AddRange(components);
        foreach (var child in children)
            child.SpreadActive(affected);
    }

    // The callbacks may switch the node on again, take children away or add more, so nothing is decided in advance.
    void Finish()
    {
        if (dying)
            return;
        dying = true;
        Siblings.Remove(this);
        TreeVersion++;
        RefreshActive();
        while (true)
        {
            if (components.Find(static component => !component.IsDying) is { } component)
                component.Finish();
            else if (children.Count > 0)
                children[0].Finish();
            else
                break;
        }
        IsDestroyed = true;

        // A reference left in a static field must not keep the rest of the scene alive.
        components.Clear();
    }
}
