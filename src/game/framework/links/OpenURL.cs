namespace QRV;

/// <summary>Opens an address when its object is clicked.</summary>
public sealed class OpenURL : PointerClickBase
{
    public required string URL;
    public string overrideForIOS = "";

    protected override void Click(PointerEvent eventData) =>
        Runtime.Platform.OpenAddress(
            Runtime.Platform.Kind == PlatformKind.IOS && overrideForIOS.Length > 0 ? overrideForIOS : URL);
}
