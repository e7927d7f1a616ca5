using Bunting.Engine.Storage.Bundles;

namespace QRV.AssetBundles;

/// <summary>Starts the bundle module and walks its configured bundles.</summary>
public static class BundlesManager
{
    public const int localizedBundle = 0;
    public const int nonLocalizedBundle = 1;

    static BundlesSettingsData? loaded;

    /// <summary>Null while asset-bundle storage is disabled in the project settings.</summary>
    public static BundlesSettingsData? settings => loaded ?? Init();

    /// <summary>The next bundle to consider for background preparation.</summary>
    public static int prepareNowIndex { get; private set; }

    /// <summary>The version cache of downloaded bundles.</summary>
    internal static BundleCache Cache => new(Runtime.Platform.Files);

    public static BundlesSettingsData? Init()
    {
        if (!QRVSettings.AllowedAssetBundles())
            return null;
        loaded = DataAssets.Load<BundlesSettingsData>(BundlesSettingsData.AssetPath) ?? new BundlesSettingsData();
        QRVDebug.AssetBundles.SetEnabled(loaded.debug_mode);
        return loaded;
    }

    /// <summary>The start-up hook, after the first scene has loaded.</summary>
    public static void StaticAwake()
    {
        AwakeStatic.Done(typeof(BundlesManager));
        if (QRVSettings.AllowedAssetBundles())
            MainManifest.GetManifest(PrepareLoaders, force_up_version: false);
    }

    public static ManagedBundle GetBundle(int index) => settings!.bundles[index];

    public static ManagedBundle? GetBundle(string postfix) =>
        settings?.bundles.FirstOrDefault(bundle => string.Equals(bundle.path.postfix, postfix, StringComparison.Ordinal));

    public static int CountBundles() => settings?.bundles.Length ?? 0;

    public static void LoadForNextScene(int index, Action<Bundle?> completed) =>
        GetBundle(index).OnNextLoad(completed).LoadForNextScene();

    public static void LoadAsync(int index, Action<Bundle?> completed) => GetBundle(index).OnNextLoad(completed).LoadAsync();

    public static void PrepareLoaders(BundleManifest? manifest)
    {
        foreach (var bundle in settings?.bundles ?? [])
            bundle.InitDependentLogic();
        SceneDirector.SceneUnloaded += ZeroSceneUnload;
    }

    static void ZeroSceneUnload(Scene scene)
    {
        if (scene.Name != SceneLoaderBase.zero_scene)
            return;
        SceneDirector.SceneUnloaded -= ZeroSceneUnload;
        PrepareNext(null);
    }

    /// <summary>Downloads, one after another, the bundles that want to be ready before they are needed.</summary>
    public static void PrepareNext(Bundle? _)
    {
        while (prepareNowIndex < CountBundles())
        {
            var bundle = GetBundle(prepareNowIndex++);
            if (bundle.IsNeedPrepareLoad())
            {
                bundle.OnNextLoad(PrepareNext).LoadAsync();
                return;
            }
        }
    }

    /// <summary>
    /// Fetches the manifest anew, loads every held bundle again and reloads the scene in view; from the developer menu,
    /// the menu closes and the scene it came from loads. With bundle storage disabled nothing happens.
    /// </summary>
    public static void UpdateAndReloadAllBundles()
    {
        MainManifest.GetManifest(MainManifest.UpdateAvailableLanguagesList, force_up_version: true);
        MainManifest.GetManifest(ReloadAllBundlesAndScene, force_up_version: false);
    }

    public static void ReloadAllBundlesAndScene(BundleManifest? manifest)
    {
        if (manifest is not null)
            ReloadAllBundlesAndScene();
    }

    public static void ReloadAllBundlesAndScene()
    {
        foreach (var bundle in settings?.bundles ?? [])
        {
            if (!bundle.isLoaded)
                continue;
            bundle.Unload(false, complain: false);
            bundle.LoadForNextScene();
        }
        HiddenInformation.ReloadScene();
    }

    [HiddenMenuExtension(HiddenMenuExtension.Utility)]
    static void AddReloadBundlesToHiddenMenu(UiRect parent) =>
        CanvasConstructor.AddButton(parent, "Update bundles", UpdateAndReloadAllBundles);
}
