/*
 * Plays the beach scenery's sounds, each at its own fixed volume.
 */
using Addition.Sounds;

namespace Bunting.Game.Metagame.Maps.Beach;

/// <summary>The sounds of the beach map's scenery.</summary>
public sealed class BeachMapSoundManager : SoundManagerBase
{
    /// <summary>
    /// Passed by reference, so that PlaySoloSound can keep the turtle's sound here from one call to
    /// the next.
    /// </summary>
    Sound? turtleHide;

    public void PlayTurtleHide() => PlaySoloSound(ref turtleHide, SoundNames.TurtleHide).SetVolume(0.35f);

    public void PlayBarJuice() => SoundsController.PlaySound(SoundNames.JuiceSound).SetVolume(0.07f);

    public void PlaySandPoof() => SoundsController.PlayRandomSound(SoundNames.TrashClick).SetVolume(0.35f);
}
