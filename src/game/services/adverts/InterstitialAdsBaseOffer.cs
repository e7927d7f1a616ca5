namespace QRV.ADS.Core;

/// <summary>
/// Asks for an interstitial at every transition, after all other offers. How often one comes is up to the mediation.
/// </summary>
public abstract class InterstitialAdsBaseOffer : ISceneOffer
{
    public int priority => -300;

    public bool IsEmpty() => false;

    public bool IsValid() => true;

    public string? OfferScene() => null;

    /// <summary>The scenes after which no interstitial is shown.</summary>
    public abstract ICollection<string>? ScenesList();

    public OfferReply TryShow(string current_scene, string target_scene)
    {
        if (!CanBeShown(current_scene) || !AdsManager.ShowInternal(AdType.Interstitial, AdsManager.current))
            return OfferReply.Skipped;
        OnShow(current_scene);
        return OfferReply.ShowWithAds;
    }

    protected virtual bool CanBeShown(string current_scene) =>
        current_scene != SceneLoaderBase.zero_scene && ScenesList()?.Contains(current_scene) != true;

    protected virtual void OnShow(string current_scene)
    {
    }
}
