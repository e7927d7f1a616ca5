/*
 * Subscribing to an event here first creates the agent, whose OnEnable hooks the Runtime events;
 * the static relays then pass each one to the matching SafeEvent. The handler lists are static, so
 * they do not depend on the life of the component. Unsubscribing creates no agent.
 */
namespace QRV;

/// <summary>Relays the application's pause, focus and quit, and saves the settings on quit.</summary>
public sealed class ApplicationEventAgent : AgentObject<ApplicationEventAgent>
{
    static SafeEvent<Action<bool>>? applicationPause;
    static SafeEvent<Action<bool>>? applicationFocus;
    static SafeEvent<Action>? applicationQuit;

    public static event Action<bool> OnPause
    {
        add => Subscribe(ref applicationPause, value);
        remove => applicationPause -= value;
    }

    public static event Action<bool> OnFocus
    {
        add => Subscribe(ref applicationFocus, value);
        remove => applicationFocus -= value;
    }

    public static event Action OnQuit
    {
        add => Subscribe(ref applicationQuit, value);
        remove => applicationQuit -= value;
    }

    /// <summary>Makes sure that the settings are saved on quit, whether or not anybody subscribes.</summary>
    public static void Listen() => CheckAgent();

    protected override void OnEnable()
    {
        if (!IsAgent)
            return;
        Runtime.PauseChanged += RelayPause;
        Runtime.FocusChanged += RelayFocus;
        Runtime.Quitting += RelayQuit;
    }

    protected override void OnDisable()
    {
        // The relays are static, so a duplicate that unhooked here would cut off the live agent.
        if (!IsAgent)
            return;
        Runtime.PauseChanged -= RelayPause;
        Runtime.FocusChanged -= RelayFocus;
        Runtime.Quitting -= RelayQuit;
    }

    /// <summary>
    /// Takes the field by ref because the first += creates the SafeEvent, which has to be stored
    /// back.
    /// </summary>
    static void Subscribe<THandler>(ref SafeEvent<THandler>? safeEvent, THandler handler) where THandler : Delegate
    {
        Listen();
        safeEvent += handler;
    }

    static void RelayPause(bool paused) => applicationPause?.Invoke(paused);

    static void RelayFocus(bool focused) => applicationFocus?.Invoke(focused);

    static void RelayQuit()
    {
        // Handlers run before the save, so settings they change are written too. SafeEvent catches
        // what they throw, so the save is still reached.
        applicationQuit?.Invoke();
        Prefs.Save();
    }
}
