namespace Bunting.Engine.Ui;

/// <summary>A control that a click switches on and off.</summary>
public sealed class Toggle : Control, IPointerClickHandler
{
    /// <summary>What is shown only while it is on.</summary>
    public Node? mark;

    /// <summary>The group in which only one toggle is on.</summary>
    public ToggleGroup? group;

    [Copied] bool isOn;

    /// <summary>With the new state, whether it was clicked or set.</summary>
    public event Action<bool>? Changed;

    public bool IsOn { get => isOn; set => Set(value, notify: true); }

    public override int ExecutionOrder => Canvas.WakeOrder + 2;

    /// <summary>Shows a state without raising <see cref="Changed"/>.</summary>
    public void SetWithoutNotify(bool on) => Set(on, notify: false);

    /// <summary>Drops the handlers of <see cref="Changed"/>.</summary>
    public void ClearHandlers() => Changed = null;

    protected override void Awake() => mark?.SetActive(isOn);

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable && !(isOn && group is { AllowNone: false }))
            IsOn = !isOn;
    }

    void Set(bool on, bool notify)
    {
        if (isOn == on)
            return;
        isOn = on;
        mark?.SetActive(on);
        if (on && group != null)
        {
            foreach (var other in group.Toggles.Where(other => other != this))
                other.Set(false, notify);
        }
        if (notify)
            Changed?.Invoke(on);
    }
}
