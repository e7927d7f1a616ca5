using Addition.Sounds;
using Bunting.Game.Foundation.Drones;

namespace Bunting.Game.Metagame.Maps.Forest;

/// <summary>The brazier's sizzle, and the quadcopter's two engine loops, of which one plays at a time.</summary>
public sealed class ForestMapSoundManager : SoundManagerBase
{
    const float EngineVolume = 0.09f;

    readonly DroneEngine engine = new(EngineVolume);
    Sound? coalHeating;

    public void PlayCoalHeating() => PlaySoloSound(ref coalHeating, SoundNames.CoalHeating);

    public void PlayQuadcopterSpeedUp() => engine.PlaySpeedUp();

    public void PlayQuadcopterSpeedDefault() => engine.PlaySpeedDefault();

    public void PauseQuadcopterSpeedUp() => engine.PauseSpeedUp();

    public void PauseQuadcopterSpeedDefault() => engine.PauseSpeedDefault();
}
