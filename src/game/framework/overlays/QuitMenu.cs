namespace QRV;

/// <summary>Asks whether to quit when Escape is pressed: a red door leaves, the green button plays on.</summary>
public sealed class QuitMenu : Component
{
    public string localizationKey = "quit_dialogue";
    public string defaultMessage = "Do you want to quit ?";

    WarningPanel? panel;

    public void ShowQuitDialogue()
    {
        if (panel != null)
        {
            panel.HideMessage();
            return;
        }
        panel = WarningPanel.Show(LocalizationManager.GetString(localizationKey, defaultMessage))
            .OnAccept(Runtime.RequestQuit, close_on_accept: false)
            .OnCancel(null)
            .OnFadeClick(null);

        // A child who cannot read the question presses green, so green must be the one that stays.
        panel.accept_button?.Image.Sprite = "ui/buttons/exit";
        panel.cancel_button?.Image.Sprite = "ui/buttons/play";
    }

    public void HideDialogue()
    {
        panel.OrNull()?.HideMessage();
        panel = null;
    }

    protected override void OnEnable() => KeyListener.AddKey(Key.Escape, OnKeyPressed);

    protected override void OnDisable() => KeyListener.OnKeyPressed -= OnKeyPressed;

    void OnKeyPressed(Key key)
    {
        if (key == Key.Escape)
            ShowQuitDialogue();
    }
}
