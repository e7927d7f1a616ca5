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
}
