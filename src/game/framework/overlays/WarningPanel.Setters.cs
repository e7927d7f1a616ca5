/*
 * Fills an open panel part by part and keeps its progress ring moving. Most setters go through
 * Reveal, which activates a part and passes it on, or yields null when the panel lacks it, so that
 * the call does nothing. Setters return the panel for chaining. Click handlers add up over
 * repeated calls, with HideMessage kept last. Update calls AnimateEndlessProgress, which works
 * only while endless_process_enabled is set.
 */
namespace QRV;

// What a caller puts on the panel. Each part stays hidden until it is set.
public sealed partial class WarningPanel
{
    const float BlinkAlpha = 0.25f;

    /// <summary>
    /// True only after the ring was found, which is why the code guarded by it may use
    /// process_indicator without a null check.
    /// </summary>
    bool endless_process_enabled;

    public WarningPanel SetTitle(string text)
    {
        Reveal(tigle_text)?.Text = text;
        return this;
    }

    public WarningPanel SetMessage(string text)
    {
        Reveal(warning_text)?.Text = text;
        return this;
    }

    /// <summary>Shows a picture; a click on it counts as accepting.</summary>
    public WarningPanel SetImage(Sprite sprite, bool isBlinking)
    {
        if (Reveal(image) is not { } picture)
            return this;
        picture.Sprite = sprite;
        var handler = picture.Node.GetOrAdd<PointerClickHandler>();
        // Removed before it is added, so that setting the picture twice does not make one click
        // accept twice.
        handler.click -= AcceptByImage;
        handler.click += AcceptByImage;
        if (isBlinking)
        {
            // The blink needs two different ends: from full alpha it goes down to 0.25, from any
            // other alpha it goes up to 1.
            var far = picture.Alpha == 1 ? BlinkAlpha : 1;
            var blink = new DoSmoothInstruction(picture.Alpha, far, duration: 1, alpha => picture.Alpha = alpha);
            picture.StartRoutine(blink.SetUnscaleTime(true).SetLoop(-1, likeYoyo: true));
        }
        return this;
    }

    /// <summary>
    /// An empty message hides the toggle and leaves its handlers as they were. The new handler is
    /// attached after the default is set, so a caller that tracks the value must start from
    /// def_value itself.
    /// </summary>
    public WarningPanel SetToggle(string? toggle_message, Action<bool>? on_toggle, bool def_value)
    {
        if (toggle is null)
            return this;
        toggle.Node.SetActive(!string.IsNullOrEmpty(toggle_message));
        if (!toggle.Node.ActiveSelf)
            return this;
        toggle_text?.Text = toggle_message!;
        toggle.ClearHandlers();
        toggle.IsOn = def_value;
        toggle.Changed += on_toggle;
        return this;
    }

    /// <summary>
    /// The result says whether the panel has a toggle, even a hidden one; without one the value is
    /// false.
    /// </summary>
    public bool TryGetToggleValue(out bool value)
    {
        value = toggle is { IsOn: true };
        return toggle is not null;
    }

    public WarningPanel OnAccept(Action? on_accept, bool close_on_accept = true) =>
        Wire(accept_button, on_accept, close_on_accept);

    public WarningPanel OnCancel(Action? on_cancel, bool cloase_on_cancel = true) =>
        Wire(cancel_button, on_cancel, cloase_on_cancel);

    public WarningPanel OnFadeClick(Action? on_fade_click, bool close_on_click = true)
    {
        // HideMessage is taken out and put back at the end: after OnFadeClick(a) and
        // OnFadeClick(b), a click runs a, b and then the closing. With close_on_click false it
        // stays out.
        click_on_fade -= HideMessage;
        click_on_fade += on_fade_click;
        if (close_on_click)
            click_on_fade += HideMessage;
        return this;
    }

    public WarningPanel SetEndlessProgress(bool with_rotation)
    {
        // A second call must not add another rotation on top of the first.
        if (endless_process_enabled || Reveal(process_indicator) is not { } indicator)
            return this;
        if (with_rotation)
            indicator.Node.Add(new EndlessRotation());
        endless_process_enabled = true;
        return this;
    }

    /// <summary>Shows a share from 0 to 1.</summary>
    public void SetProgress(float percent)
    {
        // Stopped first, because the endless animation would overwrite the share on the next
        // update.
        StopEndlessProgress();
        Reveal(process_indicator)?.Fill = percent;
    }

    public void HideProgressIndicator()
    {
        StopEndlessProgress();
        process_indicator?.Node.SetActive(false);
    }

    static T? Reveal<T>(T? part) where T : Component
    {
        part?.Node.SetActive(true);
        return part;
    }

    WarningPanel Wire(Button? button, Action? handler, bool closes)
    {
        if (Reveal(button) is not { } shown)
            return this;
        // The template keeps the button row inactive, so the button alone would stay invisible.
        shown.Node.Parent!.SetActive(true);
        shown.Clicked += handler;
        if (closes)
        {
            // Moves the closing behind the handler just added. With closes false, a closing wired
            // by an earlier call stays.
            shown.Clicked -= HideMessage;
            shown.Clicked += HideMessage;
        }
        return this;
    }

    void AcceptByImage(PointerEvent pointer) => accept_button?.Click();

    // The ring fills one way round and, mirrored, empties on in the same direction.
    void AnimateEndlessProgress()
    {
        if (!endless_process_enabled)
            return;
        // At 0.25 s the ring is a quarter full and unmirrored; at 1.25 s it is three quarters full
        // and mirrored.
        process_indicator!.Fill = Mathx.PingPong(Clock.RealTime, 1);
        process_indicator.Node.LocalScale = new(Mathx.Repeat(Clock.RealTime, 2) < 1 ? 1 : -1, 1);
    }

    void StopEndlessProgress()
    {
        if (endless_process_enabled)
            process_indicator!.Get<EndlessRotation>()?.Destroy();
        endless_process_enabled = false;
    }
}
