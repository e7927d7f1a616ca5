/*
 * Plays the catch effect when CatchUpEscapersAI catches a child, and the tick's effect when
 * InitMission starts the icon's checkmark.
 */
using Addition.Sounds;

namespace Game.Scripts.Game.Stories.Childrens.Field.Catch_up.Sounds;

/// <summary>The effects of the catch-up story.</summary>
public sealed class CatchUpSoundManager : SoundManagerBase
{
    public void PlayCatch() => SoundsController.PlaySound(SoundNames.PickItem);
    public void PlayCheckMarkAppearance() => SoundsController.PlaySound(SoundNames.TaskAppearance);
}
