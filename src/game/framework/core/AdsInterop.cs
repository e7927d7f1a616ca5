/*
 * Holds the enabled advert kinds, the mute switch and the fullscreen state, each with its own
 * change event. The static constructor calls InitAndGetAd with every kind, so a usable value
 * exists from first use; a later call narrows it to the kinds it names. Changes to the enabled
 * kinds are also written to the settings.
 */
namespace QRV;

/// <summary>The state of advertising, shared by the core and the advert module so that neither depends on the other.</summary>
public static class AdsInterop
{
    public const string enabledAdTypesInPrefs = "typesadsavailable";
    public const string deprecatedAdStateInPrefs = "AdmobDisabled";

    static AdTypeFlags enabledAdsFlags;
    static bool muteSoundsField;
    static bool fullscreenAdVisibleField;
    static SafeEvent<Action<AdTypeFlags>>? enabledAdsChange;
    static SafeEvent<Action<bool>>? mutedSoundsChange;
    static SafeEvent<Action<bool>>? fullscreenAdVisibilityChanged;

    static AdsInterop() => InitAndGetAd(AdTypeFlags.Everything, AdTypeFlags.None);

    public static event Action<AdTypeFlags> OnEnabledAdsChanged
    {
        add => enabledAdsChange += value;
        remove => enabledAdsChange -= value;
    }

    public static event Action<bool> OnMuteSoundsChanged
    {
        add => mutedSoundsChange += value;
        remove => mutedSoundsChange -= value;
    }

    public static event Action<bool> OnFullscreenAdVisibilityChanged
    {
        add => fullscreenAdVisibilityChanged += value;
        remove => fullscreenAdVisibilityChanged -= value;
    }

    public static AdTypeFlags supportedAds { get; set; }

    public static AdTypeFlags minimumAds => AdTypeFlags.None;

    public static bool AllowAdditionalAd => enabledAdsFlags != AdTypeFlags.None && Runtime.Platform.IsMobile;

    public static AdTypeFlags enabledAds
    {
        get => enabledAdsFlags;
        set
        {
            // Masking comes before the comparison: with Small and Rewarded supported (5), writing
            // Everything (31) gives 5, and if 5 is already set nothing is stored or raised.
            value &= supportedAds;
            if (value == enabledAdsFlags)
                return;

            Prefs.SetInt(enabledAdTypesInPrefs, (int)value);
            Prefs.DeleteKey(deprecatedAdStateInPrefs);
            // The save waits for the next frame, so several writes in one frame share it.
            NextFrameCall.SavePrefs();
            // Set before the event is raised, so a handler that reads enabledAds finds the new
            // value.
            enabledAdsFlags = value;
            enabledAdsChange?.Invoke(value);
        }
    }

    public static bool muteSounds
    {
        get => muteSoundsField;
        set
        {
            if (value != muteSoundsField)
            {
                muteSoundsField = value;
                mutedSoundsChange?.Invoke(value);
            }
        }
    }

    /// <summary>Every write raises the event, changed or not: a waiting transition goes on at any write of false.</summary>
    public static bool isFullscreenAdVisible
    {
        get => fullscreenAdVisibleField;
        set
        {
            fullscreenAdVisibleField = value;
            fullscreenAdVisibilityChanged?.Invoke(value);
        }
    }

    /// <summary>Records the supported kinds and restores the enabled ones. What is stored is a switch: only 0 is off.</summary>
    public static AdTypeFlags InitAndGetAd(AdTypeFlags supportedAds, AdTypeFlags minimumAds)
    {
        // Must come first, because the enabledAds setter masks with it.
        AdsInterop.supportedAds = supportedAds;
        // False in the static constructor's call, and later too while adverts are off.
        var wasSet = enabledAdsFlags != AdTypeFlags.None;
        var result = wasSet ? enabledAdsFlags : supportedAds;
        // The current key outranks the deprecated one, where any value but 0 means off. A stored 4
        // with 5 supported restores 5, as the number serves only as a switch. With neither key,
        // the kinds already enabled carry over.
        if (Prefs.HasKey(enabledAdTypesInPrefs))
            result = Prefs.GetInt(enabledAdTypesInPrefs, (int)supportedAds) == 0 ? AdTypeFlags.None : supportedAds;
        else if (Prefs.GetInt(deprecatedAdStateInPrefs) != 0)
            result = AdTypeFlags.None;

        // Going from 31 to a supported 5 passes through the setter, which stores the result and
        // tells subscribers. From None the field is filled silently, with nothing written to the
        // settings.
        if (wasSet)
            enabledAds = result;
        else
            enabledAdsFlags = result;

        return result;
    }
}
