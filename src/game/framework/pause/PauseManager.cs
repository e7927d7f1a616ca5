namespace QRV;

/// <summary>The one global pause: game time stands still and all sound waits.</summary>
public static class PauseManager
{
    static SafeEvent<Action<bool>> pauseEvent = new();
    static bool pauseState;

    // False while code has paused the game, so that the application coming back does not end that pause.
    static bool allowAppPause = true;

    public static event Action<bool> OnPause
    {
        add => pauseEvent += value;
        remove => pauseEvent -= value;
    }

    public static void StaticAwake()
    {
        AwakeStatic.Done(typeof(PauseManager));
        ApplicationEventAgent.OnPause += OnApplicationPause;
    }

    public static bool IsPaused() => pauseState;

    public static void TogglePause() => SetPause(!pauseState);

    public static void SetPause(bool pause)
    {
        if (allowAppPause == pause)
        {
            allowAppPause = !pause;
            QRVDebug.SceneLoader.Log("App pause " + (pause ? "locked" : "unlocked"));
        }
        ApplyPauseState(pause);
    }

    static void OnApplicationPause(bool appPause)
    {
        if (!allowAppPause || AdsInterop.isFullscreenAdVisible)
            return;
        QRVDebug.SceneLoader.Log($"App pause changed to {appPause} by the engine's event");
        ApplyPauseState(appPause);
    }

    static void ApplyPauseState(bool newState)
    {
        if (newState == pauseState)
            return;
        pauseState = newState;
        Clock.TimeScale = newState ? 0 : 1;
        AudioListener.Paused = newState;
        if (newState)
            CoroutineHandler.Start(UpdateTimeScale());
        pauseEvent.Invoke(newState);
    }

    // Physics steps only when somebody has let time run again, so that is the moment to overrule them.
    static IEnumerator<Wait> UpdateTimeScale()
    {
        while (pauseState)
        {
            Clock.TimeScale = 0;
            yield return Wait.PhysicsStep;
        }
    }
}
