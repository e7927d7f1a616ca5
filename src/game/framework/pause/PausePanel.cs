/*
 * Mirrors the pause state of PauseManager: the panel reads it once when enabled, then follows its
 * event to show or hide the popup. Escape and a click on the blocker only change that state, and
 * the popup reacts when the event comes back. While it is shown, the screen is kept awake.
 */
namespace QRV;

/// <summary>The popup that is shown while the game is paused. Disabling it always ends the pause.</summary>
public sealed class PausePanel : DialoguePanel
{
    public bool show_on_esc = true;
    public bool ignore_application_pause = true;

    int? defaultSleepTimeout;

    public void IgnoreApplicationPause(bool param) => ignore_application_pause = param;

    public override void ShowPannel(bool param, bool use_tween = true)
    {
        base.ShowPannel(param, use_tween);
        // Kept from the first call only, since later calls may find the Never that was set here.
        defaultSleepTimeout ??= ScreenSleep.Timeout;
        if (defaultSleepTimeout != ScreenSleep.Never)
            ScreenSleep.Timeout = param ? ScreenSleep.Never : defaultSleepTimeout.Value;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        OnPauseChanged(PauseManager.IsPaused());
        PauseManager.OnPause += OnPauseChanged;
        Runtime.PauseChanged += OnApplicationPause;
        if (show_on_esc)
            KeyListener.AddKey(Key.Escape, OnKeyPressed);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Unsubscribed before the pause ends, so that SetPause(false) does not call ShowPannel on
        // a panel being disabled.
        PauseManager.OnPause -= OnPauseChanged;
        Runtime.PauseChanged -= OnApplicationPause;
        if (PauseManager.IsPaused())
            PauseManager.SetPause(false);
        if (show_on_esc)
            KeyListener.OnKeyPressed -= OnKeyPressed;
    }

    protected override void OnBlockerClick() => PauseManager.SetPause(false);

    void OnKeyPressed(Key key)
    {
        // KeyListener reports every listed key, not only Escape.
        if (key == Key.Escape)
            PauseManager.TogglePause();
    }

    void OnPauseChanged(bool paused)
    {
        if (!AdsInterop.isFullscreenAdVisible)
            ShowPannel(paused);
    }

    void OnApplicationPause(bool paused)
    {
        if (paused && !ignore_application_pause)
            PauseManager.SetPause(true);
    }
}
