/*
 * Binds one switch to a mute or vibration setting chosen by ToggleType. Enabling the object reads
 * the setting into the mark, and a change by the player writes it back and saves it.
 */
using QRV.Audio;

namespace QRV;

/// <summary>A sound or vibration switch of the settings panels. "On" means muted: the toggle's mark is the cross.</summary>
public sealed class AudioToggle : ToggleButton
{
    public Toggles ToggleType = Toggles.Sounds;

    public enum Toggles
    {
        MusicDeprecated = 0,
        Sounds = 1,
        Vibro = 2,
        FX = 3,
        Music = 4,
        Voice = 5,
    }

    /// <summary>
    /// Null for the kinds that are not a single group. Sounds and Vibro are handled before this is
    /// asked, so MusicDeprecated alone meets the null: it shows as unmuted and changes nothing.
    /// </summary>
    AudioStreamContainer? Group => ToggleType switch
    {
        Toggles.FX => StreamGroup.FX.Container(),
        Toggles.Music => StreamGroup.MUSIC.Container(),
        Toggles.Voice => StreamGroup.VOICE.Container(),
        _ => null,
    };

    protected override void Awake()
    {
        base.Awake();
        if (ToggleType == Toggles.Vibro && !Vibration.IsAllowPlatform(Runtime.Platform.Kind))
            Node.SetActive(false);
    }

    /// <summary>
    /// Set without notifying, so that showing the state does not save it again. Vibration is
    /// inverted, as its setting says enabled while the mark means off.
    /// </summary>
    protected override void OnEnable() => toggle.SetWithoutNotify(ToggleType switch
    {
        Toggles.Sounds => AudioControllerBase.IsMuted(),
        Toggles.Vibro => !Vibration.IsEnabled(),
        _ => Group?.IsMuted() == true,
    });

    protected override void OnValueChanged(bool val)
    {
        if (ToggleType == Toggles.Sounds)
            AudioControllerBase.Mute(val, save_prefs: true);
        else if (ToggleType == Toggles.Vibro)
            Vibration.SetEnabled(!val, save_settings: true);
        else
            Group?.Mute(val, save_prefs: true);
    }
}
