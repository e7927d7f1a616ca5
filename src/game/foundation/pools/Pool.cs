/*
 * Makes copies up front and finds them by a condition, at first whether their node is active.
 * Getting an object neither removes nor marks it, so until the caller makes it count as in use, a
 * later search can return it again.
 */
namespace VantoIC;

/// <summary>A plain list of copies, searched by whether each is in use.</summary>
public sealed class Pool<T> where T : Component
{
    readonly List<T> objects = [];
    Predicate<T> isActive = item => item.Node.IsActive;
    bool autoCreation;
    Action<T>? onCreated;
    T? lastTemplate;

    public Pool()
    {
    }

    public Pool(T originalObject, int number, Action<T>? action = null) => InstantiateObjects(originalObject, number, action);

    public Pool<T> InstantiateObjects(T originalObject, int number, Action<T>? action = null)
    {
        (lastTemplate, onCreated) = (originalObject, action);
        for (var i = 0; i < number; i++)
        {
            var copy = originalObject.Copy();
            // Runs before the copy joins the list, so it can set the state that searches test.
            action?.Invoke(copy);
            objects.Add(copy);
        }
        return this;
    }

    public Pool<T> InstantiateObjects(IEnumerable<T> originalObjects, int number, Action<T>? action = null)
    {
        // Each pass replaces the remembered template, so automatic creation copies the last one.
        foreach (var template in originalObjects)
            InstantiateObjects(template, number, action);
        return this;
    }

    public Pool<T> SetActiveObjectCondition(Predicate<T> condition)
    {
        isActive = condition;
        return this;
    }

    /// <summary>Whether one more copy is made when no idle one is left.</summary>
    public Pool<T> SetAutoCreation(bool value)
    {
        autoCreation = value;
        return this;
    }

    public T? GetObject(PoolObjecState state)
    {
        var found = GetObjects(state).FirstOrDefault();
        if (found is not null || state != PoolObjecState.NotActive || !autoCreation || lastTemplate is null)
            return found;
        // The new copy is searched for like the others: if it counts as in use, the result is null
        // though the copy stays listed.
        return InstantiateObjects(lastTemplate, 1, onCreated).GetObjects(state).FirstOrDefault();
    }

    public T? GetRandomObject(PoolObjecState state)
    {
        // Reorders the pool's own list, so the first match is a random one.
        objects.ShuffleThis();
        return GetObject(state);
    }

    /// <summary>
    /// All returns the pool's own list, the other states a new one.
    /// </summary>
    public List<T> GetObjects(PoolObjecState state) =>
        state == PoolObjecState.All ? objects : objects.FindAll(item => isActive(item) == (state == PoolObjecState.Active));
}
