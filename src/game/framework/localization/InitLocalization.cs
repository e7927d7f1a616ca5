namespace QRV.Localization;

/// <summary>The start-up hook of localisation.</summary>
public static class InitLocalization
{
    public static void Init()
    {
        AwakeStatic.Done(typeof(InitLocalization));

        // The bundle storage starts localisation itself.
        if (!QRVSettings.AllowedAssetBundles())
            LocalizationManager.Initialize(new LocalizationResources(), Languages.Language.None);
    }
}
