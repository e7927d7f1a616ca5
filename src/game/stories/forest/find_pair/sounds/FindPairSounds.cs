/*
 * Maps the moments of the pairs game to fixed effects and one spoken phrase, so callers such as
 * Flock and Flashlight need no sound names.
 */
using Addition.Sounds;

namespace Stories.Childrens.Forest.FindPair;

/// <summary>The effects and the narrator of finding the pairs.</summary>
public sealed class FindPairSounds : SoundManagerBase
{
    public void PlayFliesAway() => SoundsController.PlaySound(SoundNames.BirdFliesAway);
    public void PlaySelection() => SoundsController.PlaySound(SoundNames.BirdSelection);
    public void PlayCorrect() => SoundsController.PlaySound(SoundNames.BirdCorrectlySelected);
    public void PlayWrong() => SoundsController.PlaySound(SoundNames.BirdNotSelectedCorrectly);
    /// <summary>
    /// A verdict calls this once for each torch in the controller's list, as every TurnOff plays
    /// it.
    /// </summary>
    public void PlayFlashlight() => SoundsController.PlaySound(SoundNames.FlashlightOnOff);
    public void SayFindTwoBirds() => BasicDictor.SayPhrase(DictorPhrases.quib_hb59);
}
