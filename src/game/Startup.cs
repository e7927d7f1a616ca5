using Bunting.Game.Metagame.Decorations;
using QRV.ADS;
using QRV.AssetBundles;
using QRV.AnalyticsLog;
using RateMePlugin;
using Stories.Childrens.Field.CreatingGift;
using Wirejet.Core.Context;

namespace Bunting.Game;

/// <summary>The one place that names the game's start-up hooks. Every host begins here, after starting the runtime.</summary>
public static class Startup
{
    /// <summary>Loads the start scene, from which the game fades to <paramref name="firstScene"/> or to its main menu.</summary>
    public static void Run(string? firstScene = null)
    {
        ProjectSettings.Install(firstScene == SceneLoaderBase.zero_scene ? null : firstScene);
        ServiceTemplates.Define();
        RateMeCanvas.Define();
        Economy.Define();
        DecorationCatalogue.Define();
        Toys.Define();
        ProjectContextLoader.Define(new ProjectInstaller());
        SceneCatalogue.Register();
        BeforeFirstScene();
        SceneDirector.LoadNow(SceneLoaderBase.zero_scene);
        AfterFirstScene();
    }

    static void BeforeFirstScene()
    {
        Log.Guard(ProjectContextLoader.Initialize);
        Log.Guard(QRV_Tutorials.FingerManager.Init);
        Log.Guard(QRV.Services.InAppUpdate.Init);
    }

    // Each hook is guarded by itself, since a closed start-up gate ends a hook by throwing.
    static void AfterFirstScene()
    {
        Log.Guard(ApplicationEventAgent.Listen);
        Log.Guard(PauseManager.StaticAwake);
        Log.Guard(TweenPause.StaticAwake);
        Log.Guard(SceneLoaderBase.StaticAwake);
        Log.Guard(InitLocalization.Init);
        Log.Guard(BundlesManager.StaticAwake);
        Log.Guard(LocalizationBundlesStorage.Init);
        Log.Guard(AdsManager.AwakeManager);
        Log.Guard(SmallBannerLifecycle.StaticAwake);
        Log.Guard(AnalyticsFirebase.Subscribe);
    }
}
