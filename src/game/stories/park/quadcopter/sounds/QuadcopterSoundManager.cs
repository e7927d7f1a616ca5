/*
 * Hands the engine calls to one DroneEngine, so both loops share its state and volume, while the
 * pop goes to SoundsController without touching the engine.
 */
using Addition.Sounds;
using Bunting.Game.Foundation.Drones;

namespace Game.Scripts.Game.Stories.Childrens.Field.Quadcopter.Sounds;

/// <summary>The drone's two engine loops, one at a time, and its pop.</summary>
public sealed class QuadcopterSoundManager : SoundManagerBase
{
    const float EngineVolume = 0.4f;

    readonly DroneEngine engine = new(EngineVolume);

    /// <summary>
    /// Quadcopter.ActivateBlades calls this every physics step under a finger, so it must bear
    /// repeats.
    /// </summary>
    public void PlayQuadcopterSpeedUp() => engine.PlaySpeedUp();

    public void PlayQuadcopterSpeedDefault() => engine.PlaySpeedDefault();

    public void PauseQuadcopterSpeedUp() => engine.PauseSpeedUp();

    public void PauseQuadcopterSpeedDefault() => engine.PauseSpeedDefault();

    public void PlayExplosion() => SoundsController.PlaySound(SoundNames.QuadcopterExplosion);
}
