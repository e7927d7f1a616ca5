/*
 * Copies in two passes, both run inside one Lifecycle.Assemble call. CopyTree first builds every
 * new node and component and records each original with its twin in a shared table. Only then does
 * CopyFields carry over the components' authored fields, passing each value through Remap, which
 * swaps in a known twin, keeps the value, or copies it deeper. The deeper copies enter the same
 * table, so an object reached by two paths gets one twin and a cycle ends.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Bunting.Engine.Scenes;

/// <summary>Copies a tree of nodes so that what pointed into the original points into the copy.</summary>
sealed class NodeCopier
{
    /// <summary>
    /// MemberwiseClone is protected, so it is reached by reflection; it runs no constructor and
    /// therefore works on types without a parameterless one.
    /// </summary>
    static readonly MethodInfo shallowClone =
        typeof(object).GetMethod(nameof(MemberwiseClone), BindingFlags.Instance | BindingFlags.NonPublic)!;

    /// <summary>
    /// Keyed by identity, so two distinct objects that call themselves equal still get a twin each.
    /// </summary>
    readonly Dictionary<object, object> twins = new(ReferenceEqualityComparer.Instance);
    readonly List<(Component Original, Component Twin)> components = [];
    readonly Node root;

    NodeCopier(Node root) => this.root = root;

    /// <summary>Copies the tree under <paramref name="root"/> and returns the twin of <paramref name="wanted"/>.</summary>
    public static T Copy<T>(T wanted, Node root, Node? parent, Vec2? at) where T : SceneObject
    {
        var copier = new NodeCopier(root);
        Lifecycle.Assemble(() =>
        {
            var copy = copier.CopyTree(root, parent);
            if (at is { } position)
                copy.Position = position;
            // Must follow the whole tree walk: a component on the first child may point at the
            // second child, whose twin has to exist by then.
            foreach (var (original, twin) in copier.components)
                copier.CopyFields(AuthoredFields.Of(original.GetType()), original, twin);
        });
        // The wanted object must be the root or a node or component below it, or this lookup
        // throws.
        return (T)copier.twins[wanted];
    }

    Node CopyTree(Node original, Node? parent)
    {
        var copy = new Node(original.Name, parent) { Layer = original.Layer, Tag = original.Tag };
        copy.CopyLocalTransform(original);
        copy.SetActive(original.ActiveSelf);
        twins[original] = copy;

        foreach (var component in original.Components)
        {
            // The constructor runs here, so fields that are not authored keep their initial values
            // instead of the original's state.
            var twin = copy.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
            twins[component] = twin;
            components.Add((component, twin));
        }
        foreach (var child in original.Children.ToArray())
        {
            // A node copied into its own tree must not copy its copy.
            if (!ReferenceEquals(child, twins[root]))
                CopyTree(child, copy);
        }
        return copy;
    }

    /// <summary>
    /// The target is passed as an object so that a boxed struct is written in place.
    /// </summary>
    void CopyFields(IEnumerable<FieldInfo> fields, object from, object to)
    {
        foreach (var field in fields)
            field.SetValue(to, Remap(field.GetValue(from)));
    }

    /// <summary>
    /// The order of cases matters: the twin lookup comes before the SceneObject case, so nodes
    /// inside the tree are swapped and those outside stay shared.
    /// </summary>
    object? Remap(object? value) => value switch
    {
        null or string or Enum or Vec2 or Color or Rect => value,
        _ when twins.TryGetValue(value, out var twin) => twin,
        SceneObject => value,
        Delegate callback => Delegate.Combine([.. callback.GetInvocationList().Select(Rebind)]),
        Array { Rank: 1 } array => RemapArray(array),
        IList list when Is(list, typeof(List<>)) => RemapList(list),
        IDictionary table when Is(table, typeof(Dictionary<,>)) => RemapTable(table),
        _ => IsCopiedWhole(value.GetType()) || AuthoredFields.All(value.GetType()).Any(field => IsPart(field.GetValue(value)))
            ? Clone(value)
            : value,
    };

    // What points only at the root is taken for shared data that names its template, and what points below it for wiring.
    bool IsPart(object? value) => value switch
    {
        Node node => !ReferenceEquals(node, root) && twins.ContainsKey(node),
        Component component => IsPart(component.Node),
        IEnumerable<SceneObject> several => several is ICollection && several.Any(IsPart),
        _ => false,
    };

    /// <summary>
    /// Matches the exact generic type, so a class derived from List falls through to the last case
    /// of Remap.
    /// </summary>
    static bool Is(object value, Type generic) =>
        value.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == generic;

    // What the compiler generates is a lambda's captured variables or the list behind a collection expression.
    static bool IsCopiedWhole(Type type) => type.IsValueType
        ? !type.IsPrimitive
        : type.IsDefined(typeof(CopiedAttribute)) || type.IsDefined(typeof(CompilerGeneratedAttribute));

    object Clone(object original)
    {
        // Recorded before its fields are copied, so a field that leads back here finds this clone
        // instead of recursing forever.
        var clone = twins[original] = shallowClone.Invoke(original, null)!;
        CopyFields(AuthoredFields.All(original.GetType()), original, clone);
        return clone;
    }

    /// <summary>
    /// A static method has no target and is kept; a lambda that captured a child node gets a cloned
    /// capture holding that child's twin.
    /// </summary>
    Delegate Rebind(Delegate callback) =>
        callback.Target is null ? callback : Delegate.CreateDelegate(callback.GetType(), Remap(callback.Target), callback.Method);

    Array RemapArray(Array original)
    {
        var copy = (Array)original.Clone();
        twins[original] = copy;
        // Primitive elements were already copied by the array's own Clone.
        if (!original.GetType().GetElementType()!.IsPrimitive)
        {
            for (var i = 0; i < copy.Length; i++)
                copy.SetValue(Remap(original.GetValue(i)), i);
        }
        return copy;
    }

    IList RemapList(IList original)
    {
        var copy = (IList)(twins[original] = Activator.CreateInstance(original.GetType())!);
        foreach (var item in original)
            copy.Add(Remap(item));
        return copy;
    }

    IDictionary RemapTable(IDictionary original)
    {
        // Keys are remapped like values, so a table keyed by child nodes ends up keyed by their
        // twins.
        var copy = (IDictionary)(twins[original] = Activator.CreateInstance(original.GetType())!);
        foreach (DictionaryEntry entry in original)
            copy[Remap(entry.Key)!] = Remap(entry.Value);
        return copy;
    }
}
