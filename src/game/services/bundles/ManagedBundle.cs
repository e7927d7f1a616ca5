/*
 * Manages a configured bundle from its address to the loaded object. Configuration calls go
 * through PrepareLoader, which creates or reuses the single loader; the Load methods attach
 * OnBundleLoaded and start it. On success OnBundleLoaded keeps the bundle, raises eachLoad and
 * releases the loader, while a failed loader stays until it is replaced or reused.
 * InitDependentLogic registers the object with the scene loader, whose TryShow calls then load or
 * drop the bundle as scenes change.
 */
using System.Diagnostics.CodeAnalysis;
using Bunting.Engine.Storage.Bundles;

namespace QRV.AssetBundles;

/// <summary>
/// One configured downloadable bundle: where it lives, which scenes need it, when it loads and unloads. It holds at most one
/// loader and one loaded bundle, and as a scene offer it loads itself for the scenes that need it.
/// </summary>
public sealed class ManagedBundle : ISceneOffer, IEquatable<ManagedBundle>
{
    public const string globalVersionFolder = "gvf";

    /// <summary>
    /// Lasts across loads and languages, unlike callbacks given to OnComplete, which belong to the
    /// current loader and go with it.
    /// </summary>
    SafeEvent<Action<Bundle?>>? eachLoadEvent;

    public ManagedBundle()
    {
    }

    public ManagedBundle(PathInfo path) => this.path = path;

    public PathInfo path { get; set; } = new("", "");
    public string versionFolder { get; set; } = globalVersionFolder;
    public int allowRestartAfterErrorAttemts { get; set; } = 3;

    public bool isInfinityAttemptsRestartAfterError => allowRestartAfterErrorAttemts == int.MaxValue;
    public bool isAllowedRestartAfterError => allowRestartAfterErrorAttemts != 0;
    public string[] dependentScenesArray { get; set; } = [];
    public bool dependentAllScenes { get; set; }
    public bool localized { get; set; }
    public bool awakePrepare { get; set; }
    public bool unloadOnOtherScenes { get; set; }

    public Bundle? bundle { get; private set; }
    public LoadAssetBundle? loader { get; private set; }

    public bool isLoaded => bundle is not null;
    public Bundle? loadedBundle => bundle;
    public float progress => loader?.progress ?? (isLoaded ? 1 : 0);

    /// <summary>The file name of the loader's address, or of this bundle for the current language.</summary>
    public string name => loader is not null
        ? BundleCache.FileNameOf(loader.bundle_url) ?? loader.bundle_url
        : localized
            ? Languages.GetLanguage() + path.postfix
            : path.postfix[(path.postfix.LastIndexOf('/') + 1)..];

    int ISceneOffer.priority => 500;

    public event Action<Bundle?> eachLoad
    {
        add => eachLoadEvent += value;
        remove => eachLoadEvent -= value;
    }

    /// <summary>The folder that local opens of a bundle under this path must stay in.</summary>
    public static string LocalFolderOf(PathInfo path)
    {
        // A unique path is rooted in its own prefix, any other in the global storage path. An
        // empty root or an https path names no local folder, so the content folder is used.
        var root = path.IsUnique() ? path.prefix : QRVSettings.settings.global_bundle_storage_path;
        return string.IsNullOrEmpty(root) || path.IsHttps() ? ContentFolder.Root : root;
    }

    public LoadAssetBundle GetLoader() => PrepareLoader("");

    public LoadAssetBundle PrepareLoader(string url) => PrepareLoader(url, Languages.GetLanguage());

    LoadAssetBundle PrepareLoader(string url, Languages.Language lang)
    {
        // Three cases: no loader yet makes one, for the current language if url is empty; a given
        // url redirects the existing loader and keeps its subscribers; an empty url returns the
        // existing loader untouched, which lets chained calls reach the same one.
        if (loader is null)
        {
            loader = new LoadAssetBundle(url.Length == 0 ? ToString() : url);
        }
        else if (url.Length > 0)
        {
            loader.SetURL(url);
        }
        else
        {
            return loader;
        }

        // New and redirected loaders get this bundle's defaults again, so a caller's own attempt
        // count has to be set after SetTargetLang, not before.
        loader.AllowRestartAfterError(allowRestartAfterErrorAttemts);
        loader.SetLocalFolder(localized && Languages.IsLocalStorage(lang) ? ContentFolder.Root : LocalFolderOf(path));
        InitHash();
        return loader;
    }

    void InitHash()
    {
        // A loader must exist here. With CheckHashVersion the hash comes from the manifest, at
        // once or when its download ends; a loader started before that with a zero hash takes the
        // global version.
        if (BundlesManager.settings?.manifest_state.HasState(ManifestLogic.CheckHashVersion) == true)
            MainManifest.GetManifest(SetHash, force_up_version: false);
        else if (IsGlobalVersionFolder())
            loader!.SetGlobalVersion();
        else
            loader!.SetVersion(ConstSettings.GetVersionNumber(versionFolder));
    }

    public ManagedBundle OnComplete(Action<Bundle?> callback)
    {
        GetLoader().OnComplete(callback);
        return this;
    }

    public ManagedBundle OnNextLoad(Action<Bundle?> callback) => OnComplete(callback);

    public ManagedBundle Unsubscripted(Action<Bundle?> callback)
    {
        // Acts only on an existing loader; creating one just to remove a callback would be
        // pointless.
        loader?.OnLoadDone -= callback;
        return this;
    }

    public ManagedBundle UnsubscribeNextLoad(Action<Bundle?> callback) => Unsubscripted(callback);

    public ManagedBundle OnEachLoad(Action<Bundle?> callback)
    {
        eachLoad += callback;
        return this;
    }

    public ManagedBundle WaitNetworkReachable(bool wait)
    {
        GetLoader().SetWaitNetworkReachable(wait);
        return this;
    }

    public ManagedBundle AllowUpdateApp(bool allow)
    {
        GetLoader().AllowUpdateApp(allow);
        return this;
    }

    public ManagedBundle AllowRestartAfterError(bool allow)
    {
        GetLoader().AllowRestartAfterError(allow);
        return this;
    }

    public ManagedBundle AllowRestartAfterError(int attempts)
    {
        GetLoader().AllowRestartAfterError(attempts);
        return this;
    }

    /// <summary>
    /// Goes through GetLoader, so asking for the hash creates a loader when there is none. The same
    /// holds for IsCached without arguments.
    /// </summary>
    public BundleHash GetHash() => GetLoader().bundle_hash;

    public ManagedBundle SetHash(BundleHash hash)
    {
        GetLoader().SetHash(hash);
        return this;
    }

    /// <summary>Takes the manifest's hash and digest for this bundle, when there is a manifest.</summary>
    public void SetHash(BundleManifest? manifest)
    {
        // The answer can come after the loader was dropped, and then there is nothing to set. The
        // name is read at this moment, so it follows the address the loader has now.
        if (manifest is null || loader is null)
            return;
        var fileName = name;
        loader.SetHash(manifest.GetAssetBundleHash(fileName)).SetDigest(manifest.GetDigest(fileName));
    }

    public ManagedBundle SetTargetLang(Languages.Language lang)
    {
        PrepareLoader(GetURL(lang), lang);
        return this;
    }

    public bool IsCached()
    {
        var cached = GetLoader().IsCached();
        QRVDebug.AssetBundles.Log("Cached " + cached);
        return cached;
    }

    public bool IsCached(Languages.Language lang, BundleHash hash) => BundlesManager.Cache.IsCached(GetURL(lang), hash);

    public void InitDependentLogic()
    {
        // A bundle for all scenes is loaded straight away and needs no offer. Otherwise the offer
        // covers later transitions, and the target scene is checked here for the one already under
        // way.
        if (dependentAllScenes)
        {
            LoadForNextScene();
        }
        else if (dependentScenesArray.Length > 0)
        {
            SceneLoaderBase.AddOffer(this);
            if (dependentScenesArray.Contains(SceneLoaderBase.GetTargetSceneName()))
                LoadForNextScene();
        }
    }

    public bool IsNeedPrepareLoad()
    {
        if (dependentAllScenes || !awakePrepare || isLoaded)
            return false;
        // A bundle that is dropped outside its scenes is prepared early only while it is not in
        // the cache; one that stays in memory, or names no scenes, is prepared in either case.
        return !unloadOnOtherScenes || dependentScenesArray.Length == 0 || !IsCached();
    }

    public void LoadForNextScene()
    {
        // A loader that has ended without a bundle is thrown away, so that the scene gets a fresh
        // try with a new loader.
        if (bundle is null && loader is { isDone: true })
            Dispose();
        QRVDebug.AssetBundles.Log("State: " + (loader?.isDone ?? false));
        if (!PrepareLoadAction())
            return;
        QRVDebug.AssetBundles.Log("Init load for next scene bundle: " + name);
        loader!.LoadForNextScene();
    }

    public void LoadAsync()
    {
        if (!PrepareLoadAction())
            return;
        QRVDebug.AssetBundles.Log("Init Async load bundle: " + name);
        loader!.LoadAsync();
    }

    public void LoadOnZeroScene()
    {
        if (!PrepareLoadAction())
            return;
        QRVDebug.AssetBundles.Log("Init Zero scene load bundle: " + name);
        loader!.LoadOnZeroScene();
    }

    // False when the held bundle already is the one asked for.
    bool PrepareLoadAction()
    {
        // The name comes from the loader's address when there is one, so a loader pointed at
        // another language does not match and a real load follows. On a match the loader is
        // detached first, then its subscribers receive the held bundle, so a load requested from a
        // callback gets a new loader.
        if (bundle is not null && bundle.Name == name)
        {
            var waiting = loader;
            loader = null;
            QRVDebug.AssetBundles.Log("Already loaded bundle: " + name);
            waiting?.DeliverAndDispose(bundle);
            return false;
        }

        var current = GetLoader();
        // Removing before adding leaves a single subscription however often a load is requested.
        current.OnLoadDone -= OnBundleLoaded;
        current.OnLoadDone += OnBundleLoaded;
        return true;
    }

    void OnBundleLoaded(Bundle? loaded)
    {
        if (loaded is null)
        {
            // A failure leaves an earlier bundle in place and does not raise eachLoad.
            QRVDebug.AssetBundles.Log("OnBundleLoaded is Null");
            return;
        }
        // Set before the event, so that receivers can already read assets through TryLoadAsset.
        bundle = loaded;
        eachLoadEvent?.Invoke(loaded);
        loader = null;
        QRVDebug.AssetBundles.Log("Loaded in memory " + loaded.Name);
    }

    public void Unload(bool unloadAllLoadedObjects) => Unload(unloadAllLoadedObjects, complain: true);

    internal void Unload(bool unloadAllLoadedObjects, bool complain)
    {
        if (complain && dependentAllScenes)
        {
            QRVDebug.AssetBundles.Error(
                this + " is dependent all scenes but you call unload Bundle. You must Load again for use Assets in Bundle");
        }
        // Only the reference is dropped; a loader in progress and the eachLoad subscribers stay.
        bundle = null;
    }

    public void AbortLoad()
    {
        loader?.Dispose();
        loader = null;
    }

    public void Dispose()
    {
        AbortLoad();
        Unload(false, complain: false);
    }

    /// <summary>
    /// An asset of the held bundle by name: a sprite from "NAME.png" (pictures travel as PNG) or a clip from "NAME.ogg".
    /// False when no bundle is held or it has no such entry, or the entry does not decode.
    /// </summary>
    public bool TryLoadAsset<T>(string name, [NotNullWhen(true)] out T? result) where T : class
    {
        result = null;
        if (bundle is null)
            return false;
        if (typeof(T) == typeof(Sprite) && bundle.TryGetEntry(name + ".png", out var picture)
            && Texture.Decode(picture) is { } texture)
        {
            // The cast through object is needed because the compiler cannot relate T to Sprite;
            // the typeof test makes it valid. A type other than Sprite or AudioClip yields false.
            result = (T)(object)Sprite.Of(texture, name);
        }
        else if (typeof(T) == typeof(AudioClip) && bundle.TryGetEntry(name + ".ogg", out var sound)
            && AudioClip.FromBytes(name, sound) is { Length: > 0 } clip)
        {
            result = (T)(object)clip;
        }
        return result is not null;
    }

    public string GetURL(Languages.Language lang)
    {
        // The language is ignored for a bundle that is not localized, so its address is the same
        // in all of them.
        var language = localized ? lang : Languages.Language.None;
        return IsGlobalVersionFolder()
            ? path.Path(language)
            : path.Path(language, PathInfo.GetPlatformFolderName(), versionFolder);
    }

    public bool IsGlobalVersionFolder() => versionFolder == globalVersionFolder;

    /// <summary>
    /// Supplies the address of a new loader as well as log text, so a change here changes what is
    /// loaded.
    /// </summary>
    public override string ToString() => GetURL(localized ? Languages.GetLanguage() : Languages.Language.None);

    public bool Equals(ManagedBundle? other) => other is not null && path == other.path;

    public override bool Equals(object? obj) => Equals(obj as ManagedBundle);

    /// <summary>
    /// Follows path, which can be set, so an instance used as a key in a set or dictionary must
    /// keep its path.
    /// </summary>
    public override int GetHashCode() => path.GetHashCode();

    // Two missing bundles are equal too.
    public static bool operator ==(ManagedBundle? a, ManagedBundle? b) => a is null ? b is null : a.Equals(b);

    public static bool operator !=(ManagedBundle? a, ManagedBundle? b) => !(a == b);

    /// <summary>
    /// A bundle for all scenes counts as empty because InitDependentLogic loads it without an
    /// offer.
    /// </summary>
    bool ISceneOffer.IsEmpty() => dependentAllScenes || dependentScenesArray.Length == 0;

    bool ISceneOffer.IsValid() => true;

    ICollection<string>? ISceneOffer.ScenesList() => dependentScenesArray;

    string? ISceneOffer.OfferScene() => name;

    OfferReply ISceneOffer.TryShow(string current_scene, string target_scene)
    {
        QRVDebug.AssetBundles.Log("Check '" + name + "'bundle dependencies for scene " + target_scene);
        if (current_scene == target_scene)
            return OfferReply.Skipped;
        var needed = dependentScenesArray.Contains(target_scene);
        if (bundle is not null && unloadOnOtherScenes && !needed)
            Unload(false, complain: false);
        else if (bundle is null && needed)
            LoadForNextScene();
        // Loading and unloading are side effects of the question; no scene is offered, so the
        // reply is Skipped in each case.
        return OfferReply.Skipped;
    }
}
