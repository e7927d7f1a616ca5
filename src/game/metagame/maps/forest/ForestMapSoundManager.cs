using Addition.Sounds;

namespace Bunting.Game.Metagame.Maps.Forest;

/// <summary>The brazier's sizzle, and the quadcopter's two engine loops, of which one plays at a time.</summary>
public sealed class ForestMapSoundManager : SoundManagerBase
{
    const float EngineVolume = 0.09f;
    const float HoverPitch = 0.5f;

    Sound? speedUp;
    Sound? speedDefault;
    Sound? coalHeating;

    public void PlayCoalHeating() => PlaySoloSound(ref coalHeating, SoundNames.CoalHeating);

    public void PlayQuadcopterSpeedUp()
    {
        PauseQuadcopterSpeedDefault();
        PlayLoopSound(ref speedUp, SoundNames.SpeedUp).SetVolume(EngineVolume);
    }

    public void PlayQuadcopterSpeedDefault()
    {
        PauseQuadcopterSpeedUp();
        PlayLoopSound(ref speedDefault, SoundNames.StillFlying).SetSpeed(HoverPitch).SetVolume(EngineVolume);
    }

    public void PauseQuadcopterSpeedUp() => speedUp?.Pause();

    public void PauseQuadcopterSpeedDefault() => speedDefault?.Pause();
}
