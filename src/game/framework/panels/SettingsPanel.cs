namespace QRV;

/// <summary>The popup that holds the sound switches and the choice of language.</summary>
public sealed class SettingsPanel : DialoguePanel
{
    public event Action<bool> OnSettingsShown
    {
        add => OnVisibleChanged += value;
        remove => OnVisibleChanged -= value;
    }
}
