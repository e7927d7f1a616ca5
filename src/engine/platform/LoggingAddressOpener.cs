namespace Bunting.Engine.Platform;

/// <summary>Only notes the address: a small child alone at a computer should not end up in a browser.</summary>
public sealed class LoggingAddressOpener : IAddressOpener
{
    public void Open(Uri address) => Log.Info($"Address not opened on this platform: {address.OriginalString}");
}
