using QRV.ADS.Core;

namespace QRV.SceneManagement;

/// <summary>The game's interstitials: after any scene but the request for a rating.</summary>
[InitializeSceneOffer]
public sealed class InterstitialAdsOffer : InterstitialAdsBaseOffer
{
    readonly HashSet<string> not_allowed_interstitial = [nameof(Scenes.RateMeScene)];

    public override ICollection<string> ScenesList() => not_allowed_interstitial;
}
