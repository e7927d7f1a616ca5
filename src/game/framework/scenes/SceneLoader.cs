namespace QRV.SceneManagement;

/// <summary>The scene loader in terms of the game's <see cref="Scenes"/>.</summary>
public abstract class SceneLoader : SceneLoaderBase
{
    static OnSceneLoadedDelegate? onSceneLoaded;

    public delegate void OnSceneLoadedDelegate(Scenes from, Scenes to);

    public static event OnSceneLoadedDelegate OnSceneLoaded
    {
        add
        {
            if (onSceneLoaded is null)
                SceneDirector.ActiveSceneChanged += RaiseSceneLoaded;
            onSceneLoaded += value;
        }
        remove
        {
            onSceneLoaded -= value;
            if (onSceneLoaded is null)
                SceneDirector.ActiveSceneChanged -= RaiseSceneLoaded;
        }
    }

    public static Scenes GetCurrentScene() => GetCurrentSceneName().ToEnum(Scenes.None);

    public static TransitionHandler? SwitchToScene(
        Scenes target_scene, float fade_duration = -1, SceneLoadMode scene_load_mode = default) =>
        SwitchToScene(target_scene.ToString(), fade_duration, scene_load_mode);

    public static TransitionHandler? SwitchToScene(
        Scenes target_scene, TransitionMethod transition_type,
        float fade_duration = -1, SceneLoadMode scene_load_mode = default) =>
        SwitchToScene(target_scene.ToString(), transition_type, fade_duration, scene_load_mode);

    /// <summary>A fade to black and back, by default with an interstitial advert in the dark.</summary>
    public static TransitionHandler? SimulateTransition(
        Action? on_screen_obscured, bool show_ads = true, float override_duration = -1) =>
        SimulateTransition(on_screen_obscured, show_ads ? AdsManager.ShowInterstitial : null, override_duration);

    /// <summary>Places the banner for the rest of this scene; a null leaves it shown or hidden as it is.</summary>
    public static void OverrideBannerSettings(bool? visible, AdPosition pos = AdPosition.Undefined)
    {
        AdsManager.SetBannerPosition(pos);
        if (visible == true)
            AdsManager.ShowSmallBanner();
        else if (visible == false)
            AdsManager.HideSmallBanner();
    }

    static void RaiseSceneLoaded(Scene from, Scene to) =>
        onSceneLoaded?.Invoke(from.Name.ToEnum(Scenes.None), to.Name.ToEnum(Scenes.None));
}
