namespace QRV;

/// <summary>Holds the project settings record.</summary>
public static class QRVSettings
{
    public const string AssetPath = "ProjectSettings";

    static QRVSettingsData? container;

    public static QRVSettingsData settings => container ?? Init();

    public static bool isUnlockedProgress { get; private set; }

    /// <summary>Loads the record, or takes the defaults when there is none, and sets the start-up gate.</summary>
    public static QRVSettingsData Init()
    {
        container = DataAssets.Load<QRVSettingsData>(AssetPath) ?? new QRVSettingsData();
        AwakeStatic.enabled = container.static_awake_initialization;
        return container;
    }

    public static bool AllowedAssetBundles() => settings.asset_bundle_storage_enabled;

    [HiddenMenuExtension(HiddenMenuExtension.Utility)]
    internal static void AddUnlockProgressToHiddenMenu(UiRect parent) =>
        CanvasConstructor.AddToggle(parent, "Unlock progress", isUnlockedProgress, (_, on) => isUnlockedProgress = on);
}
