namespace QRV;

/// <summary>Told by the fade when it starts to cover the screen and when it has cleared.</summary>
public interface IFadeCallbackReceiver
{
    void OnScreenBeganToGetDark();

    void OnScreenBecameFullyVisible();
}
