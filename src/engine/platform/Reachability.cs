namespace Bunting.Engine.Platform;

/// <summary>The kind of network connection the device has.</summary>
public enum Reachability
{
    None,
    MobileData,
    LocalNetwork,
}
