using QRV.Audio;

namespace QRV;

/// <summary>
/// Answers a click on its object with the click sound, also while the game is paused, and with a short vibration.
/// </summary>
public sealed class ButtonClickSound : PointerClickBase
{
    const long VibrationMilliseconds = 20;

    protected override void Click(PointerEvent eventData)
    {
        AudioControllerBase.Play(QRVSettings.settings.click_btn_sound).IgnorePause(true).Start();
        Vibration.Vibrate(VibrationMilliseconds);
    }
}
