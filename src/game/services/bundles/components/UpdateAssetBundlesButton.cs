namespace QRV.AssetBundles;

/// <summary>A button that fetches the manifest anew and loads every held bundle again, once.</summary>
public sealed class UpdateAssetBundlesButton : BundleBehaviour, IPointerClickHandler
{
    public bool valid;

    public override void Init() => valid = true;

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer)
    {
        if (!valid)
            return;
        valid = false;
        BundlesManager.UpdateAndReloadAllBundles();
    }
}
