namespace Additions.Pool;

/// <summary>Hands out a fixed set of entities in turn, round after round, whether or not they came back.</summary>
public abstract class EntityHolder<T> : Component where T : Component
{
    public List<T> entities = [];

    Queue<T> queue = [];

    public T Pop()
    {
        if (queue.Count == 0)
            queue = new(entities);
        var entity = queue.Dequeue();
        entity.Node.SetActive(true);
        entity.Node.SetParent(null);
        PopInternal(entity);
        return entity;
    }

    public virtual void Push(T entity)
    {
        entity.Node.SetActive(false);
        entity.Node.SetParent(Node);
    }

    protected virtual void PopInternal(T entity)
    {
    }
}
