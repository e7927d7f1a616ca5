/*
 * Shows interstitials and rewarded adverts and reports their outcome through events. The show
 * methods here pass through ShowOrClose to ShowInternal, which checks the request, sets
 * AdsInterop.isFullscreenAdVisible and calls the manager; the manager later answers through
 * CallbackRewardCompleted, CallbackClosed or CallbackFail. The visible flag keeps a second advert
 * from starting over the first. Two one-shot events hold the success and fail actions of rewarded
 * requests, and Answer empties both as soon as either outcome is known.
 */
namespace QRV;

// Interstitials and rewarded adverts. Every request ends with a close, even one that showed nothing.
public partial class AdsManager
{
    static SafeEvent<Action>? interstitialShowEvent;
    static SafeEvent<Action>? interstitialClosedEvent;
    static SafeEvent<Action>? rewardedShowEvent;
    static SafeEvent<Action>? rewardedClosedEvent;
    static SafeEvent<Action>? rewardedCompletedEvent;
    static SafeEvent<Action>? rewardedSuccessfulOnceEvent;
    static SafeEvent<Action>? rewardedFailOnceEvent;

    public static event Action OnInterstitialShown
    {
        add => interstitialShowEvent += value;
        remove => interstitialShowEvent -= value;
    }

    public static event Action OnInterstitialClosed
    {
        add => interstitialClosedEvent += value;
        remove => interstitialClosedEvent -= value;
    }

    public static event Action OnRewardedShown { add => rewardedShowEvent += value; remove => rewardedShowEvent -= value; }

    public static event Action OnRewardedClosed { add => rewardedClosedEvent += value; remove => rewardedClosedEvent -= value; }

    public static event Action OnRewardedComplete
    {
        add => rewardedCompletedEvent += value;
        remove => rewardedCompletedEvent -= value;
    }

    /// <summary>
    /// Both questions read one flag, so either kind of fullscreen advert answers yes to both.
    /// </summary>
    public static bool IsDisplayedInterstitial() => AdsInterop.isFullscreenAdVisible;

    public static bool IsDisplayedRewardedVideo() => AdsInterop.isFullscreenAdVisible;

    public static void ResetLastInterstitialTime() => Mediation.RestartInterstitialInterval();

    public static void ShowInterstitial() => ShowOrClose(AdType.Interstitial, CallbackInterstitialClosed);

    public static bool ShowRewardedVideoAd() => ShowOrClose(AdType.Rewarded, CallbackRewardClosed);

    /// <summary>Exactly one of the two callbacks is called, once, and never during this call.</summary>
    public static void ShowRewardedAd(Action? success, Action? fail) => TryShowRewarded(success, fail);

    /// <summary>True when the caller should wait for a close.</summary>
    internal static bool ShowInternal(AdType type, IAdManager? manager)
    {
        if (type is not (AdType.Interstitial or AdType.Rewarded))
            return false;
        if (AdsInterop.isFullscreenAdVisible)
        {
            Channel.Error($"Show {type} failed: Fullscreen Ad already visible");
            return true;
        }
        if (type == AdType.Rewarded && !IsAdsEnabled(AdTypeFlags.Rewarded))
        {
            Channel.Log("Rewarded Ad is disabled, so the reward counts as successful without an advert.");
            // Completion is queued ahead of the close, so that the success actions are answered
            // before the close would call the fail actions.
            NextFrameCall.Add(CallbackRewardCompleted);
            NextFrameCall.Add(CallbackRewardClosed);
            return true;
        }
        if (manager is null)
        {
            Channel.Error($"Show {type} failed: Ads Manager bridge not created");
            return false;
        }
        if (!manager.IsReady(type))
        {
            Channel.Log($"Show {type} failed. Ad not ready.");
            return false;
        }

        // Set before the event and before Show, so that a listener that asks for another advert
        // finds this one already visible.
        AdsInterop.isFullscreenAdVisible = true;
        (type == AdType.Rewarded ? rewardedShowEvent : interstitialShowEvent)?.Invoke();
        Channel.Log($"Call Show {type}");
        manager.Show(type);
        return true;
    }

    static bool ShowOrClose(AdType type, Action closed)
    {
        var shown = ShowInternal(type, current);
        // The manager will report nothing for this request, so the close is raised from here. It
        // waits a frame, which lets TryShowRewarded store its actions first.
        if (!shown)
            NextFrameCall.Add(closed);
        return shown;
    }

    static bool TryShowRewarded(Action? successful, Action? fail)
    {
        if (AdsInterop.isFullscreenAdVisible)
            Channel.Warning("Rewarded video ad already displayed, subscribed to current shown.");
        // Behind a visible advert, even an interstitial, the actions only join the one-shot events
        // and wait for its outcome.
        var shown = AdsInterop.isFullscreenAdVisible || ShowRewardedVideoAd();
        // When nothing is shown only the fail action is stored, and the queued close then calls
        // it.
        if (shown)
            rewardedSuccessfulOnceEvent += successful;
        rewardedFailOnceEvent += fail;
        return shown;
    }

    static void CallbackClosed(AdType type)
    {
        if (type == AdType.Rewarded)
            CallbackRewardClosed();
        else
            CallbackInterstitialClosed();

        // A reward asked for behind that advert, even by one of its own callbacks, can no longer be earned.
        if (!AdsInterop.isFullscreenAdVisible)
            Answer(rewardedFailOnceEvent);
    }

    static void CallbackFail(AdType type, string error)
    {
        Channel.Warning($"{type} Ad Failed to Show: {error}");
        // Cleared before the listeners run, so that one of them may ask for another advert
        // straight away.
        AdsInterop.isFullscreenAdVisible = false;
        Answer(rewardedFailOnceEvent);
        (type == AdType.Rewarded ? rewardedClosedEvent : interstitialClosedEvent)?.Invoke();
    }

    static void CallbackInterstitialClosed()
    {
        Channel.Log("Callback Interstitial Ad Closed");
        // The flag still stands while listeners run after a shown advert, so a request made by one
        // of them starts nothing new.
        interstitialClosedEvent?.Invoke();
        AdsInterop.isFullscreenAdVisible = false;
    }

    static void CallbackRewardCompleted()
    {
        Channel.Log("Callback Rewarded Ad Completed");
        Answer(rewardedSuccessfulOnceEvent);
        rewardedCompletedEvent?.Invoke();
    }

    static void CallbackRewardClosed()
    {
        Channel.Log("Callback Rewarded Ad Closed");
        ResetLastInterstitialTime();
        // Actions already answered by a completed reward are gone by now; those still waiting get
        // their fail.
        Answer(rewardedFailOnceEvent);
        rewardedClosedEvent?.Invoke();
        AdsInterop.isFullscreenAdVisible = false;
    }

    /// <summary>Raises one of the two one-shot events and drops both.</summary>
    static void Answer(SafeEvent<Action>? outcome)
    {
        (rewardedSuccessfulOnceEvent, rewardedFailOnceEvent) = (null, null);
        // The argument keeps the outcome while the fields are cleared, so actions that these calls
        // store are kept for the next answer.
        outcome?.Invoke();
    }
}
