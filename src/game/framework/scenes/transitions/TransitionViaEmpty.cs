/*
 * Fades to dark, puts an empty scene in place of the current one, and only then consults the
 * offers. CheckAllOffers starts LoadAction at once or after an advert, and that loads the target.
 */
namespace QRV.SceneManagement;

/// <summary>A scene change that frees the old scene before the offers are consulted and the new one loads.</summary>
public sealed class TransitionViaEmpty(string scene, float duration = -1) : SceneChangingTransition(scene, duration)
{
    const float ShareOfEachHalf = 0.5f;
    const float SecondHalfStart = 0.6f;

    protected override void PrepareTransition()
    {
        Channel.Log("Prepare transition via empty");
        Darken(SceneFaded);
    }

    protected override IEnumerator<Wait> LoadAction()
    {
        // Restores the cover that LoadEmptyScene lifts for an advert.
        ServiceFade.SetAlpha(1);
        return LoadTargetScene();
    }

    /// <summary>
    /// Halfway through the load this gives 0.6 + 0.25 = 0.85; from 0.8 on the caller's cap holds
    /// the bar at 1.
    /// </summary>
    protected override float ShownProgress(float sceneProgress) => SecondHalfStart + sceneProgress * ShareOfEachHalf;

    void SceneFaded()
    {
        ScreenObscured();
        ShowLoading();
        SceneLoaderBase.ChangeLoadProgress(FirstProgress);
        // The old scene is taken before the empty one exists, since it is still to be unloaded and
        // named to the offers.
        CoroutineHandler.Start(LoadEmptyScene(SceneDirector.Active));
    }

    IEnumerator<Wait> LoadEmptyScene(Scene current)
    {
        Channel.Log("Load empty scene");
        SceneDirector.CreateEmpty(SceneLoaderBase.none_scene);
        SceneDirector.Unload(current);
        SceneLoaderBase.ChangeLoadProgress(ShareOfEachHalf);
        yield return Wait.Frame;

        // The empty scene shows behind an advert.
        if (CheckAllOffers(current.Name) == OfferReply.ShowWithAds)
            ServiceFade.SetAlpha(0);
    }
}
