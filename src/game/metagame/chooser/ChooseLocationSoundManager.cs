/*
 * Gives each kind of press its own sound; ScrollArrow asks for the arrow's when it accepts a
 * click.
 */
using Addition.Sounds;

namespace Game.Scripts.Game.Stories.Childrens.ChooseLocation.Sounds;

/// <summary>The sounds of the location chooser.</summary>
public sealed class ChooseLocationSoundManager : SoundManagerBase
{
    public void PlayArrowButton() => SoundsController.PlaySound(SoundNames.RoundButtonClick);

    public void PlaySceneButton() => SoundsController.PlaySound(SoundNames.BookmarkChoise);
}
