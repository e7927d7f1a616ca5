namespace Bunting.Engine.Platform;

/// <summary>The one way out to the network.</summary>
public interface IWebTransport
{
    /// <summary>Fetches the body at the address, on any thread. Any failure, an error status included, faults the task.</summary>
    Task<byte[]> GetAsync(Uri address, IReadOnlyDictionary<string, string> headers);

    /// <summary>
    /// Fills the download as the answer arrives, on any thread, and ends it; stops when it is cancelled. A transport that
    /// cannot report as it goes answers at the end, from <see cref="GetAsync"/>.
    /// </summary>
    void Begin(Uri address, WebDownload download) => GetAsync(address, new Dictionary<string, string>()).ContinueWith(
        task =>
        {
            if (task.IsCompletedSuccessfully)
            {
                download.Answer(200, task.Result.Length);
                download.Receive(task.Result);
                download.Finish(null);
            }
            else
            {
                download.Finish(task.Exception?.GetBaseException().Message ?? "The request was cancelled.");
            }
        },
        TaskContinuationOptions.ExecuteSynchronously);
}
