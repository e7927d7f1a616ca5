namespace Bunting.Engine.Platform;

/// <summary>
/// A download that tells how it goes: status code, announced length, bytes so far; it can be aborted and it times out.
/// The transport fills it from any thread; the game reads it on its own.
/// </summary>
public sealed class WebDownload
{
    readonly Lock gate = new();
    readonly CancellationTokenSource abort = new();
    readonly MemoryStream body = new();
    string? error;
    bool done;
    int statusCode;
    long contentLength;

    /// <summary>The transport stops when this is cancelled: by <see cref="Abort"/> or when the time-out has passed.</summary>
    public CancellationToken Cancelled => abort.Token;

    /// <summary>The answer's status, such as 200 or 404; 0 before the answer began or when none came.</summary>
    public int StatusCode { get { lock (gate) return statusCode; } }

    /// <summary>The length the answer announced; 0 when it announced none.</summary>
    public long ContentLength { get { lock (gate) return contentLength; } }

    public long BytesReceived { get { lock (gate) return body.Length; } }

    public bool IsDone { get { lock (gate) return done; } }

    /// <summary>What went wrong, or null. An answer with a status of 400 or more is an error too.</summary>
    public string? Error { get { lock (gate) return error; } }

    /// <summary>Received over announced bytes; without an announced length, 1 once done.</summary>
    public float Progress
    {
        get
        {
            lock (gate)
                return contentLength > 0 ? (float)Math.Min(1, body.Length / (double)contentLength) : done && error is null ? 1 : 0;
        }
    }

    /// <summary>Whatever arrived.</summary>
    public byte[] Body { get { lock (gate) return body.ToArray(); } }

    internal WebDownload(TimeSpan timeout)
    {
        if (timeout > TimeSpan.Zero)
            abort.CancelAfter(timeout);
    }

    public void Abort()
    {
        Finish("Request aborted");
        abort.Cancel();
    }

    /// <summary>For a transport: the answer's head arrived.</summary>
    public void Answer(int status, long length)
    {
        lock (gate)
            (statusCode, contentLength) = (status, Math.Max(0, length));
    }

    /// <summary>For a transport: some of the body arrived.</summary>
    public void Receive(ReadOnlySpan<byte> bytes)
    {
        lock (gate)
        {
            if (!done)
                body.Write(bytes);
        }
    }

    /// <summary>For a transport: the download ended, well when <paramref name="failure"/> is null. Only the first end counts.</summary>
    public void Finish(string? failure)
    {
        lock (gate)
        {
            if (done)
                return;
            done = true;
            error = failure ?? (statusCode >= 400 ? $"HTTP/1.1 {statusCode}" : null);
        }
    }
}
