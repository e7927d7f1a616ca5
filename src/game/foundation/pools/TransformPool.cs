namespace Pool;

/// <summary>A pool that keeps its spares under its own node.</summary>
public abstract class TransformPool<T, TA> : GenericPool<T, TA>
    where T : ComponentPoolObject
    where TA : TransformPool<T, TA>, new()
{
    public override T Pop(T origin) => Pop(origin, null);

    /// <summary>
    /// Hands out a copy under a parent. Widgets pass false for <paramref name="keepWorld"/> to take on a canvas's scale.
    /// </summary>
    public T Pop(T origin, Node? parent, bool keepWorld = true)
    {
        var item = base.Pop(origin);
        item.Node.SetParent(parent, keepWorld);
        item.Node.SetActive(true);
        return item;
    }

    public override T Push(T obj)
    {
        base.Push(obj);
        InitObj(obj);
        return obj;
    }

    protected override void InitObj(T obj) => obj.Node.SetParent(Node);
}
