/*
 * Hands a finished offer to the running transition or, when none runs, switches to the scene whose
 * load was suspended.
 */
namespace QRV.SceneManagement;

/// <summary>Leads on from an offer that has had its turn.</summary>
public static class SceneOfferExtension
{
    public static void CompleteOffer(this ISceneOffer offer)
    {
        if (SceneLoaderBase.GetTransitionHandler() is { } transition)
        {
            transition.CompleteOffer(offer);
            return;
        }

        var suspended = SceneLoaderBase.GetSuspendedSceneName();
        QRVDebug.SceneLoader.Log($"Complete Offer and continue load: {suspended}");
        // With nothing suspended the target is none_scene, which TransitionHandler.IsValid
        // refuses.
        SceneLoaderBase.SwitchToScene(suspended ?? SceneLoaderBase.none_scene);
    }
}
