using System.Runtime.InteropServices;

namespace Bunting.Engine.Rendering;

/// <summary>What one camera sees, or the overlays, from back to front. Its lists are reused from frame to frame.</summary>
sealed class DrawList
{
    readonly List<Entry> entries = [];
    readonly List<Renderer> renderers = [];
    readonly List<(SpriteMask Mask, Node? Scope)> masks = [];
    Camera? camera;
    Rect view;
    int groupCount;

    public List<Renderer> Renderers => renderers;

    /// <summary>The enabled masks, each with the object of the sorting group that confines it.</summary>
    public List<(SpriteMask Mask, Node? Scope)> Masks => masks;

    /// <summary>Gathers what the camera sees; with no camera, the overlays.</summary>
    public void Gather(Camera? through)
    {
        Clear();
        (camera, view) = (through, through?.View ?? Screen.Bounds);
        for (var i = 0; i < SceneDirector.Loaded.Count; i++)
            Visit(SceneDirector.Loaded[i]);
        Visit(SceneDirector.Persistent);

        CollectionsMarshal.AsSpan(entries).Sort(static (a, b) =>
            a.Group != b.Group ? a.Group - b.Group
            : a.Key.CompareTo(b.Key) is not 0 and var order ? order
            : a.Sequence - b.Sequence);
        Flatten(0);
    }

    /// <summary>Lets go of the scene, so that one that is left can be collected.</summary>
    public void Clear()
    {
        entries.Clear();
        renderers.Clear();
        masks.Clear();
        (camera, groupCount) = (null, 0);
    }

    void Visit(Scene scene)
    {
        foreach (var root in scene.RootList)
            Visit(root, default);
    }

    void Visit(Node node, Context context)
    {
        if (!node.ActiveSelf)
            return;

        if (node.Get<SortingGroup>() is { Enabled: true } group)
        {
            entries.Add(new Entry(context.Group, group.OwnKey, entries.Count, null, ++groupCount));
            context = context with { Group = groupCount, Scope = node, HostKey = null };
        }

        for (var i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                case Renderer { Enabled: true } renderer:
                    Add(renderer, ref context);
                    break;
                case SpriteMask { Enabled: true } mask:
                    masks.Add((mask, context.Scope));
                    break;
            }
        }

        for (var i = 0; i < node.Children.Count; i++)
            Visit(node.Children[i], context);
    }

    void Add(Renderer renderer, ref Context context)
    {
        var statesNoOrder = renderer is { SortingLayer: SortingLayer.Default, SortingOrder: 0 };
        var key = statesNoOrder && context.HostKey is { } hostKey ? hostKey : renderer.OwnKey;
        context.IsOverlay |= renderer.IsOverlay;
        context.HostKey = renderer.SortsDescendants ? key : context.HostKey;

        var belongs = camera is null ? context.IsOverlay : !context.IsOverlay && camera.Shows(renderer.Node);
        if (belongs && renderer.Bounds.Overlaps(view))
            entries.Add(new Entry(context.Group, key, entries.Count, renderer, 0));
    }

    void Flatten(int group)
    {
        for (var i = FirstOf(group); i < entries.Count && entries[i].Group == group; i++)
        {
            if (entries[i].Renderer is { } renderer)
                renderers.Add(renderer);
            else
                Flatten(entries[i].InnerGroup);
        }
    }

    int FirstOf(int group)
    {
        var (low, high) = (0, entries.Count);
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = entries[middle].Group < group ? (middle + 1, high) : (low, middle);
        }

        return low;
    }

    /// <summary>A renderer, or a whole inner group, as a member of the group that it sorts in.</summary>
    readonly record struct Entry(int Group, SortKey Key, int Sequence, Renderer? Renderer, int InnerGroup);

    /// <summary>What an object inherits from those above it.</summary>
    record struct Context(int Group, Node? Scope, SortKey? HostKey, bool IsOverlay);
}
