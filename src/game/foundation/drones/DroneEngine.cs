namespace Bunting.Game.Foundation.Drones;

/// <summary>A toy drone's two engine loops, of which one plays at a time: a whirr at full power, a low hum at rest.</summary>
public sealed class DroneEngine(float volume)
{
    const float HoverPitch = 0.5f;

    Sound? speedUp;
    Sound? speedDefault;

    /// <summary>Each call continues the loop where it was paused, so it may be called every step.</summary>
    public void PlaySpeedUp()
    {
        PauseSpeedDefault();
        Continue(ref speedUp, SoundNames.SpeedUp).SetVolume(volume);
    }

    public void PlaySpeedDefault()
    {
        PauseSpeedUp();
        Continue(ref speedDefault, SoundNames.StillFlying).SetSpeed(HoverPitch).SetVolume(volume);
    }

    public void PauseSpeedUp() => speedUp?.Pause();

    public void PauseSpeedDefault() => speedDefault?.Pause();

    static Sound Continue(ref Sound? sound, string clip) => sound = sound?.Continue() ?? SoundsController.PlaySound(clip).Loop();
}
