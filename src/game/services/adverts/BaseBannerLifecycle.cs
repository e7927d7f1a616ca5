/*
 * Turns scene rules, forced requests, fades and covering views into one decision about the banner.
 * RestoreImpression applies that decision: it hides the banner, or positions it and registers it
 * with OrderedViewsManager, whose calls to OnVisibilityChanged then switch it on and off. A fade
 * clears everything forced when it begins and applies the rule again when it ends. Only the
 * instance held in AdsManager.smallBannerLifecycle may show the banner, and subclasses change the
 * rule by overriding the virtual methods.
 */
namespace QRV.ADS.Core;

/// <summary>
/// Decides whether and where the banner shows: by the scene's rule unless game code forces it, never during a fade,
/// and beneath every modal view.
/// </summary>
public abstract class BaseBannerLifecycle : IFadeCallbackReceiver, IOrderedView
{
    // None while the scene's own rule applies.
    bool? visibleByAPI;
    AdPosition positionByAPI = AdPosition.Undefined;
    /// <summary>
    /// visibleNow says that the banner was switched on, shouldVisible that it is wanted. Under a
    /// modal view shouldVisible stays true while visibleNow is false, which lets the banner return
    /// by itself.
    /// </summary>
    bool visibleNow;
    bool shouldVisible;
    bool screenIsFaded;

    /// <summary>With a predecessor, takes over its state and its place in the facade.</summary>
    protected BaseBannerLifecycle(BaseBannerLifecycle? prevBehaviour)
    {
        if (prevBehaviour is not null)
        {
            // The predecessor leaves before this one joins: two lifecycles of one class are equal,
            // so a later removal could take out the new one.
            ServiceFade.RemoveReceiver(prevBehaviour);
            (visibleNow, shouldVisible) = (prevBehaviour.visibleNow, prevBehaviour.shouldVisible);
            (visibleByAPI, positionByAPI) = (prevBehaviour.visibleByAPI, prevBehaviour.positionByAPI);
            AdsManager.smallBannerLifecycle = this;
        }
        ServiceFade.AddReceiver(this);
    }

    static QRVDebug Channel => QRVDebug.ADS;

    public void Show()
    {
        visibleByAPI = true;
        Channel.Log("Force show banner until end of scene");
        RestoreImpression();
    }

    public void Hide()
    {
        visibleByAPI = false;
        Channel.Log("Force hide banner until end of scene");
        // During a fade the request is only stored; RestoreImpression applies it once the screen
        // is fully visible.
        if (!screenIsFaded)
            HideInternal();
    }

    public void SetPositionInternal(AdPosition position)
    {
        positionByAPI = position;
        Channel.Log($"Force change banner position to {position} until end of scene");
        if (!screenIsFaded)
            SetPositionNative(position);
    }

    public void RefreshForCurrentScene()
    {
        (visibleByAPI, positionByAPI) = (null, AdPosition.Undefined);
        RestoreImpression();
    }

    /// <summary>Applies the rule for the active scene, or waits for the fade to do so.</summary>
    public void RestoreImpression()
    {
        if (screenIsFaded)
            return;
        var scene = SceneLoaderBase.GetCurrentSceneName();
        if (!IsVisible(scene))
        {
            HideInternal();
            return;
        }

        var position = GetPosition(scene);
        Channel.Log($"Banner can be visible with position {position}");
        // Placed before it is shown, so that it does not appear at its former position.
        SetPositionNative(position);
        ShowInternal();
    }

    public bool IsVisible() => visibleNow;

    /// <summary>
    /// The forced value wins over everything; otherwise the zero scene is refused before the
    /// subclass is asked.
    /// </summary>
    public bool IsVisible(string onScene) => visibleByAPI switch
    {
        true => true,
        false => Refuse("lifecycle is overridden until end of scene."),
        null => (onScene != SceneLoaderBase.zero_scene && IsVisibleOnScene(onScene))
            || Refuse($"Scene {onScene} in lifecycle black list"),
    };

    /// <summary>
    /// The forced position comes first, then for a nameless scene the present one, and else the
    /// subclass's rule.
    /// </summary>
    public AdPosition GetPosition(string? onScene)
    {
        if (positionByAPI != AdPosition.Undefined)
            return positionByAPI;
        return string.IsNullOrEmpty(onScene) ? AdsManager.GetAdPos() : GetPositionOnScene(onScene);
    }

    /// <summary>Equal by class, so that the fade holds one lifecycle of a class at most.</summary>
    public override bool Equals(object? obj) => obj?.GetType() == GetType();

    public override int GetHashCode() => GetType().GetHashCode();

    void IFadeCallbackReceiver.OnScreenBeganToGetDark()
    {
        (visibleByAPI, positionByAPI, screenIsFaded) = (null, AdPosition.Undefined, true);
        var position = GetPositionOnScreenFade();
        if (position == AdPosition.Undefined)
        {
            Channel.Log("Banner Hidden on screen began to get dark");
            HideInternal();
        }
        else if (IsAllowedToShow())
        {
            // The view exists, since IsAllowedToShow has checked it. The fade's position goes
            // straight to the view, without a call to OnPositionChanged.
            AdsManager.bannerView!.Position = position;
            AdsManager.SetBannerActiveInternal(true);
        }
    }

    void IFadeCallbackReceiver.OnScreenBecameFullyVisible()
    {
        screenIsFaded = false;
        RestoreImpression();
    }

    void IOrderedView.OnVisibilityChanged(bool visible)
    {
        // HideInternal clears shouldVisible before it removes the view, so a notice caused by the
        // removal ends here.
        if (!shouldVisible || visible == visibleNow)
            return;
        if (AdsManager.bannerView is null)
        {
            Channel.Warning("Banner show was requested before the Ad View exists.");
            return;
        }

        visibleNow = visible;
        Channel.Log(visible ? "Banner asks the Ad View to show" : "Banner not visible: found view with higher order");
        AdsManager.SetBannerActiveInternal(visible);
    }

    protected virtual bool IsVisibleOnScene(string scene_name) => true;

    protected virtual int GetVisibleOrder() => int.MinValue;

    protected virtual AdPosition GetPositionOnScene(string scene_name) => AdPosition.BottomCenter;

    /// <summary>Where the banner stays during a fade; undefined hides it.</summary>
    protected virtual AdPosition GetPositionOnScreenFade() => AdPosition.Undefined;

    protected virtual void OnPositionChanged(AdPosition position)
    {
    }

    static bool Refuse(string reason)
    {
        Channel.Log($"Banner not visible: {reason}");
        return false;
    }

    // The ordered views switch the banner on, once nothing lies above it.
    void ShowInternal()
    {
        // Set before AddView, since OnVisibilityChanged ignores notices while it is false.
        shouldVisible = true;
        if (IsAllowedToShow())
            OrderedViewsManager.AddView(this, GetVisibleOrder());
    }

    void HideInternal()
    {
        (visibleNow, shouldVisible) = (false, false);
        OrderedViewsManager.RemoveView(this);
        AdsManager.SetBannerActiveInternal(false);
    }

    void SetPositionNative(AdPosition position)
    {
        AdsManager.bannerView?.Position = position;
        Channel.Guard("On position changed", () => OnPositionChanged(position));
    }

    /// <summary>
    /// ReferenceEquals is needed because Equals holds for two lifecycles of one class. A replaced
    /// instance is refused without a log line; the other refusals give their reason.
    /// </summary>
    bool IsAllowedToShow() =>
        ReferenceEquals(AdsManager.smallBannerLifecycle, this)
        && (Runtime.Platform.IsMobile || Refuse("current runtime platform not supported!"))
        && (AdsManager.bannerView is not null || Refuse("Ad View is not created yet."))
        && (AdsManager.IsAdsEnabled(AdTypeFlags.Small) || Refuse("Ads Manager is disabled."));
}
