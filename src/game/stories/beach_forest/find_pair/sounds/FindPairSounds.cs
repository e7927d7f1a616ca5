/*
 * Turns each cue of the bird game into one fixed clip name, with the five effects going to
 * SoundsController and the spoken prompt to BasicDictor; it has no fields of its own.
 */
using Addition.Sounds;

namespace Stories.Childrens.Forest.FindPair;

/// <summary>The effects and the narrator of finding the pairs.</summary>
public sealed class FindPairSounds : SoundManagerBase
{
    public void PlayFliesAway() => SoundsController.PlaySound("SFX_bird_flies_away");
    public void PlaySelection() => SoundsController.PlaySound("SFX_bird_selection");
    public void PlayCorrect() => SoundsController.PlaySound("SFX_bird_correctly_selected");
    public void PlayWrong() => SoundsController.PlaySound("SFX_bird_not_selected_correctly");
    public void PlayFlashlight() => SoundsController.PlaySound("SFX_flashlight_onoff");
    public void SayFindTwoBirds() => BasicDictor.SayPhrase("quib_hb-59");
}
