using System.Text;

namespace Bunting.Engine.Platform;

/// <summary>A download begun by <see cref="PlatformInfo.Fetch"/>. It never ends inside that call.</summary>
public sealed class WebRequest : IAsyncOperation
{
    internal WebRequest(Task<byte[]> download) => download.ContinueWith(
        _ => Continuations.Instance.Post(_ => Finish(download), null),
        TaskContinuationOptions.ExecuteSynchronously);

    public event Action? Completed;

    public bool IsDone { get; private set; }
    public float Progress => IsDone ? 1 : 0;

    /// <summary>What went wrong, or null.</summary>
    public string? Error { get; private set; }

    /// <summary>Empty until the request is done, and after an error.</summary>
    public byte[] Body { get; private set; } = [];

    /// <summary>The body as UTF-8 text.</summary>
    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');

    void Finish(Task<byte[]> download)
    {
        if (download.IsCompletedSuccessfully)
            Body = download.Result;
        else
            Error = download.Exception?.GetBaseException().Message ?? "The request timed out.";
        IsDone = true;
        Log.Guard(Completed);
    }
}
