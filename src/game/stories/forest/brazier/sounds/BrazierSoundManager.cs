/*
 * Plays the story's effects by name. Loops and solo sounds go through helpers that receive a field
 * by reference, so the handle stays here and the loops can be paused later. Short effects go
 * straight to SoundsController and leave no handle behind.
 */
using Addition.Sounds;

namespace Game.Scripts.Game.Stories.Childrens.Field.Brazier.Sounds;

/// <summary>The effects of the brazier story.</summary>
public sealed class BrazierSoundManager : SoundManagerBase
{
    const float RoastingVolume = 0.7f;

    Sound? coalMining;
    Sound? fireBurning;
    Sound? roasting;
    Sound? coalHeating;
    Sound? fireOut;

    public void PlayCoalHeating() => PlaySoloSound(ref coalHeating, SoundNames.CoalHeating);
    public void PlayCoalMining() => PlayLoopSound(ref coalMining, SoundNames.CoalMining);
    public void PlayPuttingMeal() => SoundsController.PlaySound(SoundNames.PickItem);
    public void PlaySpray() => SoundsController.PlaySound(SoundNames.Pulverizer);
    public void PlayMealAppearance() => SoundsController.PlaySound(SoundNames.ObjectAppearance);
    public void PlayHideObject() => SoundsController.PlaySound(SoundNames.ObjectDisappearance);
    public void PlayFireOut() => PlaySoloSound(ref fireOut, SoundNames.PutOutFire);
    public void PlayFireBurning() => PlayLoopSound(ref fireBurning, SoundNames.FireBurning);
    /// <summary>
    /// The volume is set on the sound that the helper returns, so it is applied again at every
    /// start.
    /// </summary>
    public void PlayRoasting() => PlayLoopSound(ref roasting, SoundNames.Roasting).SetVolume(RoastingVolume);
    /// <summary>
    /// Pausing a loop that has not been played yet does nothing, since its field is still null.
    /// </summary>
    public void PauseCoalMining() => coalMining?.Pause();
    public void PauseFireBurning() => fireBurning?.Pause();
    public void PauseRoasting() => roasting?.Pause();
}
