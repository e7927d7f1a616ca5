namespace QRV.SceneManagement;

/// <summary>The only way to change scenes. It runs one transition at a time.</summary>
public abstract partial class SceneLoaderBase
{
    public const string zero_scene = "InitScene";
    public const string none_scene = "None";
    public const string transition_simulation = "Simulation-Scene";

    const QRVDebug Channel = QRVDebug.SceneLoader;

    static SafeEvent<Action>? screenObscured;
    static string? suspended_scene;
    static string previous_scene = none_scene;
    static TransitionHandler? transition_handler;

    /// <summary>The screen has gone fully dark; offers and loading come next.</summary>
    public static event Action OnScreenObscured
    {
        add => screenObscured += value;
        remove => screenObscured -= value;
    }

    /// <summary>With the progress of the load, from 0 to 1.</summary>
    public static event Action<float>? OnLoadProgressChange;

    public static string first_scene => QRVSettings.settings.first_scene_name;
    public static float transition_duration => QRVSettings.settings.transition_duration;

    /// <summary>The start-up hook: leaves the start scene once its first frame has been drawn.</summary>
    public static void StaticAwake()
    {
        AwakeStatic.Done(typeof(SceneLoaderBase));
        if (GetCurrentSceneName() == zero_scene)
            CoroutineHandler.Start(Wait.EndOfFrame, () => SwithToFirstScene(), bindOnScene: false);
    }

    public static string GetCurrentSceneName() => SceneDirector.Active.Name;
    public static string GetStringCurrentScene() => GetCurrentSceneName();
    public static string GetPreviousSceneName() => previous_scene;

    /// <summary>The target that a redirecting offer displaced.</summary>
    public static string? GetSuspendedSceneName() => suspended_scene;

    public static string GetTargetSceneName() => transition_handler?.target_scene ?? GetCurrentSceneName();
    public static TransitionHandler? GetTransitionHandler() => transition_handler;
    public static bool IsLoadingLevel() => transition_handler is not null;
    public static bool IsSceneLoaded(string scene_name) => false;

    /// <summary>Ignores case. The start scene also answers to "None".</summary>
    public static bool IsSceneActive(string scene_name) =>
        scene_name.Equals(GetCurrentSceneName(), StringComparison.OrdinalIgnoreCase)
        || (GetCurrentSceneName() == zero_scene && scene_name.Equals(none_scene, StringComparison.OrdinalIgnoreCase));

    public static void SetTargetScene(string scene)
    {
        if (transition_handler is null)
            Channel.Error("You can set the target scene only when switching the scene transition.");
        else
            transition_handler.target_scene = scene;
    }

    /// <summary>A negative duration stands for the project's. The answer is as for <see cref="ApplyTransition"/>.</summary>
    public static TransitionHandler? SwitchToScene(
        string target_scene, float fade_duration = -1, SceneLoadMode scene_load_mode = default) =>
        ApplyTransition(new TransitionHandlerMain(target_scene, fade_duration));

    public static TransitionHandler? SwitchToScene(
        string target_scene, TransitionMethod transition_type, float fade_duration = -1, SceneLoadMode scene_load_mode = default)
    {
        var method = transition_type == TransitionMethod.Default ? QRVSettings.settings.transition_method : transition_type;
        return SwitchToScene(target_scene, method == TransitionMethod.None ? 0 : fade_duration, scene_load_mode);
    }

    public static TransitionHandler? SwithToFirstScene() => SwitchToScene(first_scene);

    public static TransitionHandler? SwitchViaEmpty(string target_scene) => ApplyTransition(new TransitionViaEmpty(target_scene));

    public static TransitionHandler? SimulateTransition(
        Action? on_screen_obscured, Action? show_ads, float override_duration = -1) =>
        ApplyTransition(new SimulationTransitionHandler(on_screen_obscured, show_ads, override_duration));

    public static TransitionHandler? SimulateTransition(string name, Action? on_screen_obscured, float override_duration = -1) =>
        ApplyTransition(new SimulationTransitionOffersHandler(name, on_screen_obscured, override_duration));

    /// <summary>
    /// Answers the transition that is current afterwards: the running one if there is one, none for a bad target.
    /// </summary>
    public static TransitionHandler? ApplyTransition(TransitionHandler handler)
    {
        if (transition_handler is not null)
        {
            Channel.Error("There is still a transition to the scene, so the next transition is impossible!");
        }
        else if (handler.IsValid())
        {
            transition_handler = handler;
            Channel.Log($"Apply {handler}");
        }
        return transition_handler;
    }

    internal static void CompleteTransition()
    {
        Channel.Log($"Complete {transition_handler}");
        transition_handler = null;
    }

    internal static void ScreenObscured()
    {
        Channel.Log("Call Screen Obscured event");
        screenObscured?.Invoke();
    }

    internal static void ChangeLoadProgress(float percent) =>
        Channel.Guard(nameof(OnLoadProgressChange), () => OnLoadProgressChange?.Invoke(percent));
}
