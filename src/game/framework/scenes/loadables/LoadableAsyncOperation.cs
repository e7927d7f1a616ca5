/*
 * Only waits for the operation, one frame at a time, and starts nothing itself. A null operation
 * counts as done, with progress 1.
 */
namespace QRV.SceneManagement;

/// <summary>An operation of the engine, as a resource that a transition can wait for.</summary>
public sealed class LoadableAsyncOperation(IAsyncOperation? operation) : ILoadable
{
    bool disposed;

    public string identifier { get; } = $"{operation?.GetHashCode()}";
    public bool isDone => disposed || operation is not { IsDone: false };
    public float progress => operation?.Progress ?? 1;

    public string GetProgressBytesString() => "";

    public LoadableAsyncOperation OnComplete(Action<IAsyncOperation?> onComplete)
    {
        ArgumentNullException.ThrowIfNull(onComplete);
        // Runs the callback at once when nothing is left to wait for, also after Dispose.
        if (isDone)
            onComplete(operation);
        else
            operation!.Completed += () => onComplete(operation);
        return this;
    }

    public LoadableAsyncOperation LoadForNextScene()
    {
        SceneLoaderBase.AddLoadable(this);
        return this;
    }

    public IEnumerator<Wait> GetEnumerator()
    {
        while (!isDone)
            yield return Wait.Frame;
    }

    /// <summary>
    /// Ends the waiting only: the operation is not cancelled, and a callback already registered
    /// still comes.
    /// </summary>
    public void Dispose() => disposed = true;
}
