namespace QRV.SceneManagement;

/// <summary>
/// One trip through a dark screen: fade out, offers, resources, the change itself, fade in.
/// It starts a frame after it is accepted, so the caller has time to adjust it.
/// </summary>
public abstract class TransitionHandler(string scene, float duration)
{
    protected const QRVDebug Channel = QRVDebug.SceneLoader;

    float fade_in_duration = OrDefault(duration);
    float fade_out_duration = OrDefault(duration);
    float animation_duration;
    bool visible_loading_ui = true;
    bool handle_loadables = true;
    bool allow_screen_obscured_event = true;
    bool allow_done_transition = true;
    Color fade_color;
    State loadState;

    enum State { Awake, WaitOfPrepare, Prepare, Complete }

    public string target_scene { get; internal set; } = scene;

    protected Routine? loadAction { get; set; }

    /// <summary>Ends the current transition where it stands and uncovers the screen at once.</summary>
    public static void Stop()
    {
        if (SceneLoaderBase.GetTransitionHandler() is not { } current)
            return;
        Channel.Log("Stop transition action");
        current.loadAction.Kill();
        current.FadeOutDuration(0).Complete();
    }

    /// <summary>The fade to dark. A negative duration stands for the project's.</summary>
    public TransitionHandler FadeInDuration(float in_fade) => Set(out fade_in_duration, OrDefault(in_fade));

    /// <summary>The fade back to the scene. A negative duration stands for the project's.</summary>
    public TransitionHandler FadeOutDuration(float out_fade) => Set(out fade_out_duration, OrDefault(out_fade));

    /// <summary>The least real time that loading takes.</summary>
    public TransitionHandler AnimationDuration(float duration) => Set(out animation_duration, duration);

    public TransitionHandler VisibleLoading(bool visible) => Set(out visible_loading_ui, visible);

    public TransitionHandler HandleILoadable(bool handle_all_resources) => Set(out handle_loadables, handle_all_resources);

    public TransitionHandler FadeColor(Color color) => Set(out fade_color, color);

    public TransitionHandler AllowScreenObscuredEvent(bool allow)
    {
        Channel.Log("Set Wait of allowance to complete transition");
        return Set(out allow_screen_obscured_event, allow);
    }

    /// <summary>False holds the transition in the dark until true is given.</summary>
    public virtual TransitionHandler AllowSceneActivation(bool allow = true)
    {
        Channel.Log($"Allow scene activation state changed to {allow}");
        return Set(out allow_done_transition, allow);
    }

    public bool IsSceneActivationAllowed() => allow_done_transition;

    /// <summary>An offer has finished while this transition runs.</summary>
    public virtual void CompleteOffer(ISceneOffer sceneOffer)
    {
    }

    public override string ToString() => $"{GetType().Name}: {target_scene}";

    /// <summary>Checks that this can run and, if so, queues its start.</summary>
    internal bool IsValid()
    {
        if (string.IsNullOrEmpty(target_scene) || target_scene == SceneLoaderBase.none_scene)
        {
            Channel.Error("Switch to Null scene is impossible!");
            return false;
        }
        if (loadState != State.Awake)
        {
            Channel.Error("The current transition is considered completed and cannot be reused.");
            return false;
        }

        loadState = State.WaitOfPrepare;
        NextFrameCall.Add(NextFrameInit);
        return true;
    }

    protected abstract void PrepareTransition();

    /// <summary>What happens in the dark once the offers have had their say. It ends with <see cref="Complete"/>.</summary>
    protected abstract IEnumerator<Wait> LoadAction();

    /// <summary>New switches are accepted from here on, while the screen still clears.</summary>
    protected virtual void Complete()
    {
        loadState = State.Complete;
        Uncover();
        SceneLoaderBase.CompleteTransition();
    }

    // An interrupted fade calls back too, which must not revive a stopped transition.
    protected void Darken(Action then)
    {
        ServiceFade.FadeScreen(1, fade_in_duration, GoOn, fade_color);

        void GoOn()
        {
            if (loadState != State.Complete)
                then();
        }
    }

    protected void Uncover()
    {
        if (visible_loading_ui)
            ServiceFade.HideLoadingUI();
        ServiceFade.FadeScreen(0, fade_out_duration, null, fade_color);
    }

    protected void ShowLoading()
    {
        if (visible_loading_ui)
            ServiceFade.ShowLoadingUI();
    }

    protected void ScreenObscured()
    {
        if (allow_screen_obscured_event)
            SceneLoaderBase.ScreenObscured();
    }

    protected OfferReply CheckAllOffers(string current_scene)
    {
        var reply = SceneLoaderBase.CheckAllOffers(current_scene, target_scene);
        if (reply == OfferReply.ShowWithAds)
            ContinueLoadAfterAdvert();
        else
            ContinueLoad();
        return reply;
    }

    protected void ContinueLoadAfterAdvert() => AdsInterop.OnFullscreenAdVisibilityChanged += ContinueLoadAfterAdsOfferDone;

    protected void ContinueLoad()
    {
        if (loadAction is not null || loadState == State.Complete)
        {
            Channel.Log("The call to continue loading the scene, after processing the Scene Offers, "
                + "was ignored since the load already started.");
            return;
        }
        Channel.Log("Start the load routine");
        loadAction = CoroutineHandler.Start(LoadAction());
    }

    /// <summary>Loads the registered resources, if this transition is to and any are waiting.</summary>
    protected IEnumerator<Wait> LoadWaitingResources()
    {
        if (handle_loadables && SceneLoaderBase.LoadResourcesAction() is { } steps)
        {
            ShowLoading();
            yield return Wait.For(steps);
        }
    }

    protected bool HasLastedLongEnough(float startTime) => Clock.RealTime - startTime >= animation_duration;

    static float OrDefault(float duration) => duration < 0 ? SceneLoaderBase.transition_duration : duration;

    TransitionHandler Set<T>(out T setting, T value)
    {
        setting = value;
        return this;
    }

    void NextFrameInit()
    {
        if (loadState != State.WaitOfPrepare)
        {
            Channel.Log("The call init the scene transition, was ignored since init already started.");
            return;
        }
        loadState = State.Prepare;
        PrepareTransition();
    }

    void ContinueLoadAfterAdsOfferDone(bool adsVisible)
    {
        if (adsVisible)
            return;
        AdsInterop.OnFullscreenAdVisibilityChanged -= ContinueLoadAfterAdsOfferDone;
        Channel.Log("Continue transition after all offers done");
        ContinueLoad();
    }
}
