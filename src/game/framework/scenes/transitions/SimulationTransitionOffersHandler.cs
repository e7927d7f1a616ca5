namespace QRV.SceneManagement;

/// <summary>A simulated move to a named screen, with offers. An offer's scene is laid over the current one.</summary>
public sealed class SimulationTransitionOffersHandler(
    string transition_name, Action? screen_changed, float override_duration = -1)
    : SimulatedTransition(transition_name, screen_changed, override_duration)
{
    readonly string transition_name = transition_name;
    Scene? offerScene;

    public override void CompleteOffer(ISceneOffer sceneOffer)
    {
        Channel.Log("Complete offer");
        Darken(ContinueLoad);
    }

    protected override void ScreenGotObscured()
    {
        var reply = SceneLoaderBase.CheckAllOffers(transition_name, SceneLoaderBase.transition_simulation);
        if (reply == OfferReply.ShowWithAds)
            ContinueLoadAfterAdvert();
        else if (reply == OfferReply.ShownNoAds && SceneDirector.CanLoad(target_scene))
            loadAction = CoroutineHandler.Start(LoadOfferScene());
        else
            ContinueLoad();
    }

    protected override IEnumerator<Wait> LoadAction()
    {
        if (offerScene is not null)
            SceneDirector.Unload(offerScene);
        target_scene = transition_name;
        return base.LoadAction();
    }

    protected override void Complete()
    {
        AnalyticsManager.Log(AnalyticsEvents.LogScreen, transition_name);
        base.Complete();
    }

    IEnumerator<Wait> LoadOfferScene()
    {
        ShowLoading();
        Channel.Log($"Load Offer scene: {target_scene}");
        var startTime = Clock.RealTime;
        var operation = SceneDirector.Load(target_scene, additive: true);
        yield return Wait.Until(() => operation.IsDone && HasLastedLongEnough(startTime));

        offerScene = SceneDirector.Find(target_scene)!;
        SceneDirector.SetActive(offerScene);
        loadAction = null;

        // This transition lasts as long as the offer does, and the audio core would refuse every sound of its scene.
        SceneLoaderBase.ChangeLoadProgress(1);
        Uncover();
    }
}
