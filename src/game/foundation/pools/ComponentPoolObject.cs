namespace Pool;

/// <summary>A pooled scene item, which knows its template and how to return to its pool.</summary>
public abstract class ComponentPoolObject : Component, IPoolObject
{
    public int preloadCount = 10;

    public int PreloadCount => preloadCount;
    public IPoolObject? Origin { get; private set; }

    public IPoolObject LoadObject(IPoolObject origin)
    {
        var copy = this.Copy();
        copy.Origin = origin;
        Node.SetActive(false);
        return copy;
    }

    public abstract void Push();

    public virtual void OnPop() => Node.SetActive(true);

    public virtual void OnPush() => Node.SetActive(false);
}
