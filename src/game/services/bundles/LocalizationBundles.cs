using Bunting.Engine.Storage.Bundles;

namespace QRV.AssetBundles;

/// <summary>
/// The voice storage fed from two bundles: bundle 0 holds the clips of one language, bundle 1 those common to all.
/// It replaces the clips that ship in the content folder when bundle storage is enabled.
/// </summary>
public sealed class LocalizationBundles : LocalizationStorage
{
    SafeEvent<Action<Languages.Language>>? targetChanged;

    public LocalizationBundles() => MainManifest.GetManifest(InitMainManifest, force_up_version: false);

    /// <summary>The language being loaded or shown moved; the progress display follows it.</summary>
    public event Action<Languages.Language> OnTargetChanged
    {
        add => targetChanged += value;
        remove => targetChanged -= value;
    }

    public Languages.Language target_lang { get; private set; }

    static ManagedBundle LanguageBundle => BundlesManager.GetBundle(BundlesManager.localizedBundle);

    public override Languages.Language GetLoadedLang() =>
        target_lang != Languages.Language.None ? target_lang : Languages.DetectLanguage(checkAvailable: true);

    public override bool IsLanguageReady() => target_lang == loaded_lang && loaded_lang != Languages.Language.None;

    /// <summary>Nothing: the storage starts when the manifest answers.</summary>
    public override void InitLanguage()
    {
    }

    public static string GetLangBundlePath(Languages.Language lang) =>
        lang == Languages.Language.None ? "" : LanguageBundle.path.Path(lang);

    public void InitMainManifest(BundleManifest? manifest)
    {
        var common = BundlesManager.GetBundle(BundlesManager.nonLocalizedBundle);
        common.OnEachLoad(InitNonLanguage);
        common.WaitNetworkReachable(BundlesManager.settings!.wait_network_for_sounds);
        common.LoadOnZeroScene();
        LanguageBundle.OnEachLoad(ReadLanguage);
        MainManifest.UpdateAvailableLanguagesList(manifest);
        InitLanguage(Languages.GetOverrideLanguage(Languages.DetectLanguage(checkAvailable: false)));
    }

    public override void InitLanguage(Languages.Language required_lang)
    {
        if (required_lang == target_lang)
            return;
        if (target_lang != Languages.Language.None)
            LanguageBundle.AbortLoad();

        var main = Languages.GetMainLanguage();
        if (MainManifest.GetState() == MainManifest.State.Loaded && !Languages.IsAvailable(required_lang))
        {
            if (loaded_lang != Languages.Language.None)
            {
                SetTarget(loaded_lang);
                return;
            }
            if (required_lang == main)
            {
                QRVDebug.Localization.Error($"Initialization language are skipped because {main} bundles not found.");
                SetReadyLanguage(main, save: false);
                SetTarget(main);
                return;
            }
            required_lang = main;
        }

        SetTarget(required_lang);
        if (required_lang == loaded_lang)
            return;

        // The game's own clips of the language are in the box, so no bundle of it is looked for.
        if (Languages.IsLocalStorage(required_lang))
        {
            ReadShippedLanguage(required_lang);
            SetReadyLanguage(required_lang, save: true);
            return;
        }

        var allow = MainManifest.GetState() == MainManifest.State.Loaded || target_lang == main;
        var requested = target_lang;
        LanguageBundle.SetTargetLang(target_lang)
            .OnNextLoad(bundle =>
            {
                if (bundle is null)
                    InitLanguage(null, requested);
            })
            .AllowRestartAfterError(allow ? 3 : 0)
            .AllowUpdateApp(allow)
            .WaitNetworkReachable(BundlesManager.settings!.wait_network_for_sounds)
            .LoadOnZeroScene();
    }

    void SetTarget(Languages.Language lang)
    {
        target_lang = lang;
        targetChanged?.Invoke(lang);
    }

    /// <summary>Clears the clips of the language and lets its bundle go.</summary>
    public void LanguageBundleFreeMemory()
    {
        language_sounds.Clear();
        LanguageBundle.Unload(true, complain: false);
        SetReadyLanguage(Languages.Language.None, save: false);
    }

    // Every bundle of the language that is stored is read, also when the developer menu loads them all again.
    void ReadLanguage(Bundle? bundle)
    {
        if (bundle is not null)
            Read(bundle, localized: true, target_lang);
    }

    void InitLanguage(Bundle? bundle, Languages.Language requested)
    {
        if (requested != target_lang)
            return;
        if (bundle is not null)
        {
            Read(bundle, localized: true, requested);
            return;
        }

        if (BundlesManager.settings?.debug_mode == true)
            QRVDebug.Localization.Warning("InitLanguage failure - AssetBundle is null!");
        var main = Languages.GetMainLanguage();
        if (loaded_lang != Languages.Language.None)
        {
            // The switch failed: go back to the language whose clips are in, so that the storage is ready again.
            QRVDebug.Localization.Warning($"Voices of {requested} could not be loaded; {loaded_lang} stays.");
            SetTarget(loaded_lang);
        }
        else if (target_lang == main)
        {
            SetReadyLanguage(main, save: false);
        }
        else
        {
            target_lang = Languages.Language.None;
            InitLanguage(main);
        }
    }

    void InitNonLanguage(Bundle? bundle)
    {
        if (bundle is null)
            QRVDebug.Localization.Error("InitNonLanguage failure - AssetBundle is null!");
        else
            Read(bundle, localized: false, Languages.Language.None);
    }

    void Read(Bundle bundle, bool localized, Languages.Language requested)
    {
        var reading = new BundleClipReading(bundle);
        new LoadableAsyncOperation(reading).LoadForNextScene().OnComplete(_ => BufferClips(reading.Clips, localized, requested));
    }

    void BufferClips(IReadOnlyList<AudioClip> clips, bool localized, Languages.Language requested)
    {
        // A read that finishes after the target moved on belongs to a language nobody wants any more.
        if (localized && requested != target_lang)
        {
            QRVDebug.AssetBundles.Log($"Clips of {requested} arrived after the target became {target_lang} and are dropped.");
            return;
        }
        if (clips.Count == 0)
        {
            QRVDebug.Localization.Error((localized ? "Localized" : "Non-Localized") + " AssetBundle have no AudioClips");
            if (localized)
                InitLanguage(null, requested);
            return;
        }

        var sounds = localized ? language_sounds : nonlanguage_sounds;
        sounds.Clear();
        foreach (var clip in clips)
            AddSound(clip, sounds);
        if (localized)
            SetReadyLanguage(target_lang, save: true);
    }
}

/// <summary>The start-up hook that puts the bundle voice storage in place when bundle storage is enabled.</summary>
public static class LocalizationBundlesStorage
{
    public static void Init()
    {
        AwakeStatic.Done(typeof(LocalizationBundlesStorage));
        if (QRVSettings.AllowedAssetBundles())
            LocalizationManager.Initialize(new LocalizationBundles(), Languages.Language.None);
    }
}
