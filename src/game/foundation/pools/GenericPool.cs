using Additions.Extensions;

namespace Pool;

/// <summary>A scene's one pool of a class, with a queue of spare copies for each template.</summary>
public abstract class GenericPool<T, TA> : MonoSingleton<TA>
    where T : ComponentPoolObject
    where TA : GenericPool<T, TA>, new()
{
    readonly Dictionary<T, Queue<T>> entries = [];

    /// <summary>Tops the spares up to a count; 0 or less means the template's own.</summary>
    public void Preload(T? origin, int targetCount = 0)
    {
        if (origin == null)
        {
            Log.Warning("Empty Pool Object On Preload");
            return;
        }

        var spares = SparesOf(origin);
        var wanted = targetCount > 0 ? targetCount : origin.PreloadCount;
        while (spares.Count < wanted)
        {
            var copy = (T)origin.LoadObject(origin);
            copy.Node.SetActive(false);
            spares.Enqueue(copy);
            InitObj(copy);
        }
    }

    public virtual T Pop(T origin)
    {
        var item = SparesOf(origin).TryDequeue(out var spare) ? spare : (T)origin.LoadObject(origin);
        item.OnPop();
        return item;
    }

    public virtual T Push(T obj)
    {
        // Something placed in the scene by hand has no template, and stands for one.
        var spares = SparesOf(obj.Origin as T ?? obj);
        if (spares.Contains(obj))
            return obj;

        // Queued first, so that a push made by the object's own disabling is seen as the second.
        spares.Enqueue(obj);
        obj.OnPush();
        return obj;
    }

    protected virtual void InitObj(T obj)
    {
    }

    Queue<T> SparesOf(T origin) => entries.TryGetValue(origin, out var spares) ? spares : entries[origin] = [];
}
