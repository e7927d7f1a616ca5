namespace QRV;

/// <summary>The modal message box, on real time. It is shown first and then filled by its setters.</summary>
public sealed partial class WarningPanel : AgentObject<WarningPanel>, IOrderedView, IPointerClickHandler
{
    public const string template_path = "WarningPanel";

    const float ClosingSeconds = 0.5f;

    // The bare component that stands in for a missing template has none of these, so its setters do nothing.
    public PopupAnimator? animator;
    public UiRect? panel;
    public Label? tigle_text;
    public Label? warning_text;
    public Toggle? toggle;
    public Label? toggle_text;
    public Image? image;
    public Image? process_indicator;
    public Button? accept_button;
    public Button? cancel_button;

    Action? click_on_fade;
    float? close_delay;
    bool disposed;

    public static bool IsShown => Instance != null;

    /// <summary>Opens a new panel; one that is still open stays.</summary>
    public static WarningPanel Show(bool layer_above_fade = false, bool isOrderedView = true)
    {
        Instance = null;
        var shown = CheckUIAgent(template_path, beginning: !layer_above_fade) ? Instance! : CheckAgent();
        if (!layer_above_fade && isOrderedView)
            OrderedViewsManager.AddView(shown, 0);
        shown.animator?.Show();
        return shown;
    }

    public static WarningPanel Show(string message, bool layer_above_fade = false, bool isOrderedView = true) =>
        Show(layer_above_fade, isOrderedView).SetMessage(message);

    /// <summary>Closes the current panel.</summary>
    public static void Hide() => Instance?.HideMessage();

    /// <summary>Closes the panel after some real seconds.</summary>
    public WarningPanel HideMessage(float delay)
    {
        close_delay = delay;
        return this;
    }

    public void HideMessage()
    {
        if (disposed)
            return;
        disposed = true;
        if (panel is null)
        {
            Discard(this);
        }
        else
        {
            animator?.Hide();
            DelayedCallHandler.DelayedCall(() => Discard(Node), ClosingSeconds);
        }
        if (Instance == this)
            Instance = null;
    }

    public void OnVisibilityChanged(bool visible)
    {
        // A bare panel sits on the service container, which must stay active. A closing one must not become current again.
        if (IsDestroyed || panel is null || (disposed && visible))
            return;
        var wasActive = Node.ActiveSelf;
        Node.SetActive(visible);
        if (!visible)
            return;
        Instance = this;
        if (!wasActive)
            animator?.Show();
    }

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer)
    {
        if (pointer.Target == Node)
            click_on_fade?.Invoke();
    }

    protected override void Update()
    {
        if (close_delay < 0)
            HideMessage();
        close_delay -= Clock.RealDeltaTime;
        AnimateEndlessProgress();
    }

    void Discard(SceneObject remains)
    {
        OrderedViewsManager.RemoveView(this);
        remains.Destroy();
    }
}
