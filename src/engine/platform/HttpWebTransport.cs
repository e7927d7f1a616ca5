/*
 * Performs web requests on the thread pool with one shared, lazily made HttpClient. GetAsync
 * buffers a whole body and faults its task on an error status, while Begin streams into a
 * WebDownload: Answer, then Receive for each chunk, then Finish.
 */
namespace Bunting.Engine.Platform;

/// <summary>Real HTTP. Nothing of the network is touched before the first request.</summary>
public sealed class HttpWebTransport : IWebTransport
{
    const int MaxBodyBytes = 256 * 1024 * 1024;
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    static readonly Lazy<HttpClient> Client =
        new(() => new HttpClient { Timeout = Patience, MaxResponseContentBufferSize = MaxBodyBytes });

    public Task<byte[]> GetAsync(Uri address, IReadOnlyDictionary<string, string> headers) => Task.Run(async () =>
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, address);
        foreach (var (name, value) in headers)
            request.Headers.TryAddWithoutValidation(name, value);

        using var response = await Client.Value.SendAsync(request);
        return await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync();
    });

    public void Begin(Uri address, WebDownload download) => Task.Run(async () =>
    {
        try
        {
            // Returning at the head lets progress show while the body is still arriving. An error
            // status does not throw here: a 404 goes to Answer, and Finish(null) makes the error
            // from it.
            using var response = await Client.Value.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, download.Cancelled);
            download.Answer((int)response.StatusCode, response.Content.Headers.ContentLength ?? 0);
            await using var body = await response.Content.ReadAsStreamAsync(download.Cancelled);
            var buffer = new byte[64 * 1024];
            for (int read; (read = await body.ReadAsync(buffer, download.Cancelled)) > 0;)
                download.Receive(buffer.AsSpan(0, read));
            download.Finish(null);
        }
        catch (OperationCanceledException)
        {
            // Has no effect after Abort, which finishes the download before it cancels; the first
            // end counts.
            download.Finish("Request timeout");
        }
        catch (HttpRequestException e)
        {
            download.Finish(e.Message);
        }
    });
}
