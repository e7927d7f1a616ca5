namespace Pool;

/// <summary>Something that a pool copies from a template and recycles.</summary>
public interface IPoolObject
{
    int PreloadCount { get; }

    /// <summary>The template that this copy was made from; none on a template.</summary>
    IPoolObject? Origin { get; }

    IPoolObject LoadObject(IPoolObject origin);

    void OnPop();

    void OnPush();
}
