namespace QRV.AssetBundles;

/// <summary>Shows a picture from a configured bundle on the image of its object, once the bundle is held.</summary>
public sealed class ImageFromBundle : BundleBehaviour
{
    public string sprite_name = "";

    /// <summary>The index of the bundle among the configured ones.</summary>
    public int bundle;

    protected override void OnEnable()
    {
        Refresh(Languages.Language.None);
        if (BundlesManager.GetBundle(bundle).localized)
            LocalizationManager.OnLanguageLoaded += Refresh;
    }

    protected override void OnDisable() => LocalizationManager.OnLanguageLoaded -= Refresh;

    void Refresh(Languages.Language _)
    {
        if (BundlesManager.GetBundle(bundle).TryLoadAsset<Sprite>(sprite_name, out var sprite))
            Node.Require<Image>().Sprite = sprite;
    }
}
