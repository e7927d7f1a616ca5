namespace Bunting.Engine.Platform;

/// <summary>Hands a web or store address to the system.</summary>
public interface IAddressOpener
{
    /// <summary>Opens an address that <see cref="PlatformInfo.OpenAddress"/> has checked.</summary>
    void Open(Uri address);
}
