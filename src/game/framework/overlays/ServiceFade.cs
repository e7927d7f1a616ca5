/*
 * Darkens or clears the whole screen and tells registered receivers about it. The static calls
 * reach the instance through CheckUIAgent; when that fails, FadeScreen still sends the news and
 * runs the callback, so that a transition can go on. One fade is current at a time, held in the
 * static fadeJob, and a new fade or SetAlpha first ends the old one, callback included. Arrive
 * closes a fade in a fixed order: alpha, node off when clear, receivers, callback.
 */
namespace QRV;

/// <summary>The full-screen fade of every transition, on real time. Its children are the loading display.</summary>
public sealed class ServiceFade : AgentObject<ServiceFade>
{
    public const string template_path = "FadeScreen";

    const float DarkAbove = 0.9f;
    const float ClearBelow = 0.01f;

    static readonly List<IFadeCallbackReceiver> fade_receivers = [];
    static FadeJob? fadeJob;

    public CanvasGroup fade_group = null!;
    public Graphic background = null!;
    public Color default_color;

    /// <summary>Fades to a level, in the default colour unless given one. Returns null when it ended inside the call.</summary>
    public static Routine? FadeScreen(float target_alpha, float duration, Action? callback, Color background_color = default)
    {
        if (CheckUIAgent(template_path, beginning: true))
            return Instance!.FadeAction(target_alpha, duration, callback, background_color);

        // There is nothing to animate here, so the news goes out at once: a target of 1 counts as
        // dark and 0 as clear, while 0.5 tells nobody.
        if (target_alpha > 0.99f)
            TellDarkening();
        else if (target_alpha < 0.1f)
            TellVisible();
        callback?.Invoke();
        return null;
    }

    public static void SceneTransition(bool open, Action? callback, float fade_time) =>
        FadeScreen(open ? 0 : 1, fade_time, callback);

    /// <summary>
    /// Sets the level without telling receivers or switching the node on or off. The running fade
    /// has to end first, or its routine would go on writing over the new level.
    /// </summary>
    public static void SetAlpha(float target_alpha)
    {
        if (!CheckUIAgent(template_path, beginning: true))
            return;
        FinishJob();
        Instance!.fade_group.Alpha = target_alpha;
    }

    public static void ShowLoadingUI() => SetLoadingUI(true);

    public static void HideLoadingUI() => SetLoadingUI(false);

    public static void AddReceiver(IFadeCallbackReceiver receiver)
    {
        var known = false;
        foreach (var registered in fade_receivers)
            Utils.Guard(nameof(ServiceFade), () => known |= registered.Equals(receiver));
        if (!known)
            fade_receivers.Add(receiver);
    }

    public static void RemoveReceiver(IFadeCallbackReceiver receiver) => fade_receivers.Remove(receiver);

    public static void RemoveReceiver<T>() where T : IFadeCallbackReceiver => fade_receivers.RemoveAll(receiver => receiver is T);

    public static T? FindReceiver<T>() where T : class, IFadeCallbackReceiver => fade_receivers.OfType<T>().FirstOrDefault();

    static void SetLoadingUI(bool shown)
    {
        foreach (var child in Instance?.Node.Children ?? [])
            child.SetActive(shown);
    }

    // The interrupted fade's callback may start another fade, which is interrupted in its turn.
    static void FinishJob()
    {
        while (fadeJob is { } interrupted)
        {
            QRVDebug.SceneLoader.Warning("ServieFade ► The current dimming operation is interrupted to start a new one.");
            // Cleared before the callback runs, so that a fade started by that callback does not
            // find this job and run the same callback again.
            fadeJob = null;
            interrupted.Routine?.Stop();
            Utils.Guard("Service Fade Callback", interrupted.Callback);
        }
    }

    static void TellDarkening() => Tell(receiver => receiver.OnScreenBeganToGetDark());

    static void TellVisible() => Tell(receiver => receiver.OnScreenBecameFullyVisible());

    static void Tell(Action<IFadeCallbackReceiver> news)
    {
        // Goes through a copy, because a receiver may add or remove receivers while it is being
        // told.
        foreach (var receiver in fade_receivers.ToArray())
            Utils.Guard(nameof(ServiceFade), () => news(receiver));
    }

    Routine? FadeAction(float alpha, float duration, Action? callback, Color color)
    {
        FinishJob();
        background.Color = color == Color.Clear ? default_color : color;
        // The node is switched on before the animation starts, and only for a dark target, since a
        // finished clearing has left it inactive.
        if (alpha > DarkAbove)
        {
            TellDarkening();
            Node.SetActive(true);
        }
        if (duration <= 0)
        {
            Arrive(alpha, callback);
            return null;
        }

        var job = fadeJob = new FadeJob(callback);
        job.Routine = CoroutineHandler.Start(Utils.FadeAction(fade_group, alpha, duration, Finish, toggle_object: false));
        // Finish may already have run inside Start, and its callback may even have begun another
        // fade. Only a job that is still current hands out its routine.
        return fadeJob == job ? job.Routine : null;

        void Finish()
        {
            // Cleared before Arrive, so that a fade begun in the callback does not treat this
            // finished one as interrupted.
            fadeJob = null;
            Arrive(Mathx.Clamp01(alpha), callback);
        }
    }

    void Arrive(float alpha, Action? callback)
    {
        fade_group.Alpha = alpha;
        if (alpha < ClearBelow)
        {
            Node.SetActive(false);
            TellVisible();
        }
        callback?.Invoke();
    }

    sealed class FadeJob(Action? callback)
    {
        public Action? Callback => callback;
        public Routine? Routine { get; set; }
    }
}
