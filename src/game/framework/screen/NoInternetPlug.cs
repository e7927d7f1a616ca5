/*
 * Polls reachability once a second between OnEnable and OnDisable and switches the plug node to
 * match, with action non-null only while the polling runs.
 */
namespace QRV;

/// <summary>Shows a cover exactly while the network cannot be reached.</summary>
public sealed class NoInternetPlug : Component, IPointerDownHandler
{
    const float CheckEverySeconds = 1;

    public required Node plug;
    public bool forAssetBundlesOnly;

    Routine? action;

    static bool IsOffline => Runtime.Platform.Reachability == Reachability.None;

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer)
    {
        // While offline, a press makes this node the router's selection; without polling, as when
        // OnEnable returned early, it does nothing.
        if (action is not null && IsOffline)
            PointerRouter.Selected = Node;
    }

    protected override void OnEnable()
    {
        if (forAssetBundlesOnly && !QRVSettings.settings.asset_bundle_storage_enabled)
            return;
        Check();
        action = DelayedCallHandler.InvokeRepeating(this, Check, CheckEverySeconds);
    }

    protected override void OnDisable()
    {
        action?.Stop();
        action = null;
    }

    void Check() => plug.SetActive(IsOffline);
}
