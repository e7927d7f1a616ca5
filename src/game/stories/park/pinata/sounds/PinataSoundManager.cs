/*
 * Plays the story's effects through SoundsController; a kick or a firework draws a random sound
 * from its named set, so repeats vary.
 */
using Addition.Sounds;

namespace Game.Scripts.Game.Sounds;

/// <summary>The effects of the pinata story.</summary>
public sealed class PinataSoundManager : SoundManagerBase
{
    public void PlayPinataKick() => SoundsController.PlayRandomSound(SoundNames.PinataKicks);

    public void PlayAmbient() => SoundsController.PlayAmbient(SoundNames.ParkAmbientLoop);

    public void PlayFireworks() => SoundsController.PlayRandomSound(SoundNames.FireworkExplosion);
}
