using System.Text;

namespace Bunting.Engine.Platform;

/// <summary>A pretend web that serves what it was told to and fails on every other address.</summary>
public sealed class ScriptedWebTransport : IWebTransport
{
    readonly Dictionary<string, byte[]> bodies = [];
    readonly List<(string Address, IReadOnlyDictionary<string, string> Headers)> requests = [];

    /// <summary>Every request so far, in order.</summary>
    public IReadOnlyList<(string Address, IReadOnlyDictionary<string, string> Headers)> Requests => requests;

    /// <summary>Answers the address with these bytes from now on.</summary>
    public ScriptedWebTransport Serve(string address, byte[] body)
    {
        bodies[address] = body;
        return this;
    }

    /// <summary>Answers the address with this UTF-8 text from now on.</summary>
    public ScriptedWebTransport Serve(string address, string body) => Serve(address, Encoding.UTF8.GetBytes(body));

    public Task<byte[]> GetAsync(Uri address, IReadOnlyDictionary<string, string> headers)
    {
        requests.Add((address.OriginalString, headers));
        return bodies.TryGetValue(address.OriginalString, out var body)
            ? Task.FromResult(body)
            : Task.FromException<byte[]>(new HttpRequestException("404 Not Found"));
    }
}
