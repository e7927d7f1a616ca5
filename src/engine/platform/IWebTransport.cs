namespace Bunting.Engine.Platform;

/// <summary>The one way out to the network.</summary>
public interface IWebTransport
{
    /// <summary>Fetches the body at the address, on any thread. Any failure, an error status included, faults the task.</summary>
    Task<byte[]> GetAsync(Uri address, IReadOnlyDictionary<string, string> headers);
}
