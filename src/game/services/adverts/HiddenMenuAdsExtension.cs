/*
 * Adds the advert tools to the developer menu through static methods that carry
 * HiddenMenuExtension attributes. OnCreateMenu makes the single instance, which stacks its rows
 * below the height it is given, zeroes the interstitial interval and subscribes its labels to the
 * adverts' events. Events then write into the AdFormat of their type, while the buttons call
 * AdsManager. OnClosedMenu undoes the subscriptions and drops the instance, so whatever the build
 * attaches must be released in OnClosedInstance.
 */
using System.Text;

namespace QRV.ADS;

/// <summary>
/// The advert tools of the developer menu: a line of advert settings, a switch for the advert debug mode, and a panel
/// that tests interstitials, rewarded adverts and the banner. While the panel is open interstitials may follow each other
/// at once; closing the menu gives back the interval they had.
/// </summary>
public sealed class HiddenMenuAdsExtension : CanvasConstructor
{
    const float RowHeight = 75;
    const float TitleHeight = 32;
    const float InfoHeight = 32;
    const float NetworkStep = 42;
    /// <summary>
    /// The share of the view's height kept free for the banner: at 0.17 the menu spans 0.17 to 1
    /// above a bottom banner and 0 to 0.83 below a top one.
    /// </summary>
    const float BannerShare = 0.17f;
    const float BannerRefreshDelay = 1;

    static readonly Color NetworkColor = Color.Hex(0xbec8c8);

    internal HiddenMenuAdsExtension(UiRect root)
        : base("Ads Manager", root)
    {
    }

    public static HiddenMenuAdsExtension? instance { get; private set; }

    public UiRect? contentRect { get; private set; }
    /// <summary>
    /// Taken once, when the panel is built, so that the handlers come off the same manager that
    /// they were added to. When the menu opens before the manager exists it stays null, and only
    /// the events of AdsManager feed the labels.
    /// </summary>
    public IAdManager? adManager { get; private set; }
    public Toggle? bannerDownToggle { get; private set; }
    /// <summary>
    /// Indexed by the number of the AdType, so the three types used here must have the values 0 to
    /// 2.
    /// </summary>
    public AdFormat?[] adFormats { get; } = new AdFormat?[3];

    /// <summary>The interval saved while the panel is open; none until it has been saved.</summary>
    public int? interstiitalInterval { get; private set; }

    static IAdverts Mediation => Runtime.Platform.Phone.Adverts;

    static AdSettings Settings => Mediation.Settings;

    [HiddenMenuExtension(HiddenMenuExtension.BuildInfo, priority = 100)]
    static void AddAdsInfo(StringBuilder infoBuilder)
    {
        var settings = Settings;
        infoBuilder.Append(Mediation.Name).Append(": <b>").Append(Mediation.Version)
            .Append("</b>|Audience:<b>").Append(settings.Audience)
            .Append("</b>|Inter delay:<b>").Append(settings.InterstitialInterval)
            .Append("</b>|Banner refresh:<b>").Append(settings.BannerRefreshInterval)
            .Append("</b>|Consent:<b>").Append(settings.Consent).Append("</b>\n");
    }

    [HiddenMenuExtension(HiddenMenuExtension.Utility)]
    static void AddDebugModeToggle(UiRect parent) => AddToggle(parent, "Debug Ads", Settings.DebugMode, ToggleDebugMode);

    [HiddenMenuExtension(HiddenMenuExtension.GUIBlock, priority = -100)]
    static float OnCreateMenu(UiRect parent, float contentHeight)
    {
        var root = new Node("ads").Add(new UiRect());
        root.Node.SetParent(parent.Node, keepWorld: false);
        root.Stretched();
        // Stored before the panel is built, so that closing the menu can clean up even after a
        // build that failed halfway.
        instance = new HiddenMenuAdsExtension(root);
        return instance.OnCreateMenuInstance(parent, contentHeight);
    }

    [HiddenMenuExtension(HiddenMenuExtension.OnClosed)]
    static void OnClosedMenu()
    {
        instance?.OnClosedInstance();
        instance = null;
    }

    public static void ToggleDebugMode(ChangeToggle toggle, bool enabled)
    {
        QRVDebug.ADS.SetEnabled(enabled);
        Settings.DebugMode = enabled;
    }

    /// <summary>
    /// Takes the height at which the panel starts and returns the height at which it ends. The
    /// title takes 32, the three formats 117 each, the banner's sides 75 and the debugger row 75,
    /// so a start at 100 returns 633.
    /// </summary>
    public float OnCreateMenuInstance(UiRect parent, float contentHeight)
    {
        adManager = AdsManager.current;
        contentRect = parent;
        RefreshParentViewForBannerPosition(IsBottom(AdsManager.GetAdPos()));

        AddText("- - - ADS - - -", parent, TitleHeight, contentHeight).Color = Color.White;
        contentHeight += TitleHeight;
        CreateFormatScope(AdType.Interstitial, parent, ref contentHeight);
        CreateFormatScope(AdType.Rewarded, parent, ref contentHeight);
        CreateFormatScope(AdType.Banner, parent, ref contentHeight);

        var row = AddHorizontal(parent, RowHeight, contentHeight);
        for (var index = 0; index < Mediation.ManagerCount; index++)
        {
            // The lambda needs its own copy: a for loop has one variable, and with two managers
            // both buttons would pass 2 when clicked.
            var managerIndex = index;
            AddButton(row, "Open Debugger " + managerIndex, () => OpenMediationDebugger(managerIndex));
        }
        AddButton(row, "ValidateAd", Mediation.ValidateIntegration);
        contentHeight += RowHeight;

        interstiitalInterval = Settings.InterstitialInterval;
        Settings.InterstitialInterval = 0;
        // Comes after the format rows, because Subscribe does nothing until all three AdFormats
        // exist.
        Subscribe(true);
        return contentHeight;
    }

    public void OnClosedInstance()
    {
        // A panel whose build failed before it saved the interval leaves the interval as it found it.
        if (interstiitalInterval is { } interval)
            Settings.InterstitialInterval = interval;
        interstiitalInterval = null;
        Subscribe(false);
        AdsManager.ResetLastInterstitialTime();
        // Drops whatever the tests forced on the banner, so that the scene's own rule holds again
        // after the menu.
        DelayedCallHandler.Invoke(null, AdsManager.RefreshSmallBannerForCurrentScene, BannerRefreshDelay, undestroyable: true);
    }

    /// <summary>
    /// Adds the rows of one type and moves contentHeight on by their height: 117 for a fullscreen
    /// type, 192 for the banner with its row of sides.
    /// </summary>
    public void CreateFormatScope(AdType type, UiRect parent, ref float contentHeight)
    {
        var row = AddHorizontal(parent, RowHeight, contentHeight);
        _ = type switch
        {
            AdType.Banner => (Control)AddToggle(row, "Banner", AdsManager.GetBannerVisible(), OnToggledBanner),
            AdType.Rewarded => AddButton(row, "Rewarded", OnShowRewarded),
            _ => AddButton(row, "Interstitial", OnShowInterstitial),
        };
        // Both arguments are labels, so their order matters: the first shows readiness, the second
        // the status.
        var format = adFormats[(int)type] = new AdFormat(type, CreateInfoFiled(row), CreateInfoFiled(row));
        contentHeight += RowHeight;

        if (type == AdType.Banner)
        {
            var sides = AddHorizontal(parent, RowHeight, contentHeight);
            bannerDownToggle = AddToggle(sides, "Ad Bot|Top", IsBottom(AdsManager.GetAdPos()), ChangeBannerSide);
            AddButton(sides, "Ad Left", MoveBannerLeft);
            AddButton(sides, "Ad Center", MoveBannerCenter);
            AddButton(sides, "Ad Right", MoveBannerRight);
            contentHeight += RowHeight;
        }

        format.lastAdNetwork = CreateSelectedInfoFiled(contentHeight, parent);
        contentHeight += NetworkStep;
        // An advert loaded before the panel opened has already raised its event, so the present
        // state is read here.
        if (AdsManager.IsAdReady(type))
            Manager_OnLoadedAd(type);
        else
            UpdateLastInfo(type);
    }

    static Label CreateInfoFiled(UiRect row)
    {
        var label = AddText(row, Vec2.Up, Vec2.One, InfoHeight);
        label.Color = Color.White;
        return label;
    }

    static Label CreateSelectedInfoFiled(float contentHeight, UiRect parent)
    {
        // Offsets count upwards from the parent's top edge, hence the minus sign: a height of 107
        // puts the box's top 107 below that edge. The anchors stretch it across the full width.
        var box = AddObject("Last Network", parent, out var rect, (Vec2.Up, Vec2.One), new Rect(0, -contentHeight, 0, InfoHeight), pivotY: 1);
        box.Add(new Image { Color = NetworkColor });
        var label = AddText(rect, Vec2.Zero, Vec2.One, 0);
        label.FontSize = 24;
        return label;
    }

    /// <summary>
    /// The network line names the last advert saved by AdsManager, not the one just loaded.
    /// </summary>
    public void Manager_OnLoadedAd(AdType type)
    {
        adFormats[(int)type]?.OnLoaded();
        UpdateLastInfo(type);
    }

    public void UpdateLastInfo(AdType type) => adFormats[(int)type]?.UpdateLastNetwork(AdsManager.GetInfoLastActiveAd(type));

    public static void OpenMediationDebugger(int managerIndex)
    {
        if (Mediation.GetManager(managerIndex) is { } manager)
            manager.OpenDebugger();
        else
            QRVDebug.ADS.Log($"No advert manager {managerIndex} to open the debugger of.");
    }

    /// <summary>
    /// Keeps the menu out of the banner's band, at the bottom or at the top, where a banner can show: a desktop never
    /// shows one, and its menu has the whole screen.
    /// </summary>
    public void RefreshParentViewForBannerPosition(bool onBot)
    {
        if (contentRect?.Node.Parent?.Get<UiRect>() is not { } view)
            return;
        var band = Runtime.Platform.IsMobile ? BannerShare : 0;
        // Both edges are set each time, so a change of side also gives back the band on the other
        // side.
        view.AnchorMin = view.AnchorMin.WithY(onBot ? band : 0);
        view.AnchorMax = view.AnchorMax.WithY(onBot ? 1 : 1 - band);
    }

    public void OnShowInterstitial()
    {
        baseObject.SetActive(false);
        // Subscribed before the request. When nothing can be shown a close still follows in the
        // next frame, and it brings the panel back.
        AdsManager.OnInterstitialClosed += OnFullScreenAdClosed;
        AdsManager.ShowInterstitial();
    }

    // The rewarded test gives the panel back as the interstitial test does, whether or not anything was shown.
    public void OnShowRewarded()
    {
        baseObject.SetActive(false);
        AdsManager.OnRewardedClosed += OnRewardedAdClosed;
        AdsManager.ShowRewardedVideoAd();
    }

    public void OnFullScreenAdClosed()
    {
        // Unsubscribes itself, so that the close of a later advert does not act on the panel.
        AdsManager.OnInterstitialClosed -= OnFullScreenAdClosed;
        ShowAgain(AdType.Interstitial);
    }

    void OnRewardedAdClosed()
    {
        AdsManager.OnRewardedClosed -= OnRewardedAdClosed;
        ShowAgain(AdType.Rewarded);
    }

    void ShowAgain(AdType type)
    {
        // The menu may have been closed while the advert was up, and its node destroyed.
        if (!baseObject.IsDestroyed)
            baseObject.SetActive(true);
        UpdateLastInfo(type);
    }

    public static void OnToggledBanner(ChangeToggle toggle, bool isEnabled)
    {
        // A toggle that already agrees with the banner must not force it, since forcing overrides
        // the scene's rule.
        if (isEnabled == AdsManager.GetBannerVisible())
            return;
        if (isEnabled)
            AdsManager.ShowSmallBanner();
        else
            AdsManager.HideSmallBanner();
    }

    public void ChangeBannerSide(ChangeToggle toggle, bool toBotSide)
    {
        var position = AdsManager.GetAdPos();
        if (toBotSide == IsBottom(position))
            return;
        // Changes the side and keeps the column, which relies on the enum listing three top
        // positions and then three bottom ones in the same order: 1 becomes 4, and 5 becomes 2.
        AdsManager.SetBannerPosition((int)position < 3 ? position + 3 : position - 3);
        RefreshParentViewForBannerPosition(toBotSide);
    }

    public void MoveBannerLeft() => AdsManager.SetBannerPosition(BannerDown ? AdPosition.BottomLeft : AdPosition.TopLeft);

    public void MoveBannerCenter() => AdsManager.SetBannerPosition(BannerDown ? AdPosition.BottomCenter : AdPosition.TopCenter);

    public void MoveBannerRight() => AdsManager.SetBannerPosition(BannerDown ? AdPosition.BottomRight : AdPosition.TopRight);

    /// <summary>
    /// Gives the side for the three move buttons; without a toggle the top is assumed.
    /// </summary>
    bool BannerDown => bannerDownToggle?.IsOn == true;

    static bool IsBottom(AdPosition position) => position is > AdPosition.TopRight and < AdPosition.Undefined;

    /// <summary>
    /// Adds or removes one fixed set of handlers. The two branches must list the same pairs, or a
    /// handler would stay on a static event after the menu closes. A build that stopped before the
    /// third format added none, so the removal may be skipped as well.
    /// </summary>
    void Subscribe(bool on)
    {
        var (banner, interstitial, rewarded) = (adFormats[(int)AdType.Banner], adFormats[(int)AdType.Interstitial], adFormats[(int)AdType.Rewarded]);
        if (banner is null || interstitial is null || rewarded is null)
            return;
        var view = adManager?.GetBannerView(AdsManager.GetAdSize());
        if (on)
        {
            AdsManager.OnBannerShown += banner.OnShown;
            AdsManager.OnBannerHidden += banner.OnClosed;
            AdsManager.OnInterstitialShown += interstitial.OnShown;
            AdsManager.OnInterstitialClosed += interstitial.OnClosed;
            AdsManager.OnRewardedShown += rewarded.OnShown;
            AdsManager.OnRewardedComplete += rewarded.OnCompleted;
            AdsManager.OnRewardedClosed += rewarded.OnClosed;
            if (view is not null)
            {
                view.Loaded += banner.OnLoaded;
                view.Failed += banner.OnLoadFailed;
                // The delegate type picks the overload that takes an AdImpression, so this handler
                // also renews the network line.
                view.Impression += banner.OnShown;
            }
            if (adManager is not null)
            {
                adManager.Loaded += Manager_OnLoadedAd;
                adManager.FailedToLoad += OnFailedToLoad;
                adManager.FailedToShow += OnFailedToShow;
                adManager.Clicked += OnClicked;
            }
        }
        else
        {
            AdsManager.OnBannerShown -= banner.OnShown;
            AdsManager.OnBannerHidden -= banner.OnClosed;
            AdsManager.OnInterstitialShown -= interstitial.OnShown;
            AdsManager.OnInterstitialClosed -= interstitial.OnClosed;
            AdsManager.OnRewardedShown -= rewarded.OnShown;
            AdsManager.OnRewardedComplete -= rewarded.OnCompleted;
            AdsManager.OnRewardedClosed -= rewarded.OnClosed;
            if (view is not null)
            {
                view.Loaded -= banner.OnLoaded;
                view.Failed -= banner.OnLoadFailed;
                view.Impression -= banner.OnShown;
            }
            if (adManager is not null)
            {
                adManager.Loaded -= Manager_OnLoadedAd;
                adManager.FailedToLoad -= OnFailedToLoad;
                adManager.FailedToShow -= OnFailedToShow;
                adManager.Clicked -= OnClicked;
            }
        }
    }

    void OnFailedToLoad(AdType type, string error) => adFormats[(int)type]?.OnLoadFailed(error);

    void OnFailedToShow(AdType type, string error) => adFormats[(int)type]?.OnShowFailed(error);

    void OnClicked(AdType type) => adFormats[(int)type]?.OnClick();

    /// <summary>The status lines of one advert format.</summary>
    public sealed class AdFormat(AdType type, Label adReadyInfo, Label adStatus)
    {
        public AdType type { get; } = type;
        /// <summary>
        /// Reset when an advert is shown and set by OnCompleted; OnClosed reads it to tell whether
        /// the reward was earned.
        /// </summary>
        public bool completeCalled { get; private set; }
        public Label adStatus { get; } = adStatus;
        public Label adReadyInfo { get; } = adReadyInfo;
        public Label? lastAdNetwork { get; set; }

        /// <summary>
        /// For network "Net(7)" of a rewarded advert the text is "Last Rewarded: Net(7)"; an empty
        /// name gives "Last Rewarded information not found".
        /// </summary>
        public void UpdateLastNetwork(string network) =>
            lastAdNetwork?.Text = $"Last {type}" + (network == "" ? " information not found" : ": " + network);

        public void OnLoaded() => adReadyInfo.Text = "Ready";

        public void OnLoadFailed(string error) => adReadyInfo.Text = "Failed: " + error;

        public void OnShown()
        {
            completeCalled = false;
            adStatus.Text = "Visible";
        }

        /// <summary>
        /// Builds the same form that AdsManager saves, but straight from the impression, and so
        /// does not depend on the saved value being written first.
        /// </summary>
        public void OnShown(AdImpression data)
        {
            OnShown();
            UpdateLastNetwork(data.Network + (data.CreativeId is { Length: > 0 } id ? $"({id})" : ""));
        }

        public void OnShowFailed(string error) => adStatus.Text = "Show failed: " + error;

        public void OnClick() => adStatus.Text = "Clicked";

        public void OnCompleted()
        {
            completeCalled = true;
            adStatus.Text = "Completed";
        }

        /// <summary>
        /// Also runs for a hidden banner, which then reads "Completed". For a shown rewarded
        /// advert, completed and then closed gives "Reward received", while closed alone gives
        /// "Reward failed".
        /// </summary>
        public void OnClosed() =>
            adStatus.Text = type != AdType.Rewarded ? "Completed" : completeCalled ? "Reward received" : "Reward failed";
    }
}
