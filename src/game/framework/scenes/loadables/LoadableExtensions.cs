namespace QRV.SceneManagement;

/// <summary>Turns operations of the engine into loadable resources.</summary>
public static class LoadableExtensions
{
    public static LoadableAsyncOperation OnComplete(this IAsyncOperation? operation, Action<IAsyncOperation?> callback) =>
        new LoadableAsyncOperation(operation).OnComplete(callback);
}
