namespace QRV.AssetBundles;

/// <summary>How the main manifest is used.</summary>
[Flags]
public enum ManifestLogic
{
    Disabled = 1,
    CheckLanguages = 2,
    CheckHashVersion = 4,
    CheckAll = 6,
}

public static class BundleManifestStateExtension
{
    /// <summary>Every flag of <paramref name="valid"/> is set in <paramref name="current"/>.</summary>
    public static bool HasState(this ManifestLogic current, ManifestLogic valid) => (current & valid) == valid;
}

/// <summary>The bundle module's settings, from the data asset "AssetBundlesSettings".</summary>
public sealed class BundlesSettingsData
{
    public const string AssetPath = "AssetBundlesSettings";

    public ManifestLogic manifest_state = ManifestLogic.Disabled;

    /// <summary>Days between manifest refreshes; 0 or less refreshes at every start.</summary>
    public int update_manifest_delay = 7;

    public bool debug_mode;
    public bool wait_network_for_sounds;
    public string global_bundle_storage_alernativePath = "";

    public ManagedBundle[] bundles =
    [
        new ManagedBundle(new PathInfo(".locale", unique: false)) { localized = true },
        new ManagedBundle(new PathInfo("nonlanguage.locale", unique: false)),
    ];
}
