namespace QRV.AssetBundles;

/// <summary>A scene component of the bundle module. While bundle storage is disabled it removes itself as it wakes.</summary>
public abstract class BundleBehaviour : Component
{
    protected sealed override void Awake()
    {
        if (QRVSettings.AllowedAssetBundles())
            Init();
        else
            DestroyNow();
    }

    /// <summary>Runs as the component wakes, only with bundle storage enabled.</summary>
    public virtual void Init()
    {
    }
}
