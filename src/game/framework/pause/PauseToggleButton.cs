namespace QRV;

/// <summary>A button that pauses a running game and resumes a paused one.</summary>
public sealed class PauseToggleButton : ButtonClickHandler
{
    protected override void OnButtonClick() => PauseManager.TogglePause();
}
