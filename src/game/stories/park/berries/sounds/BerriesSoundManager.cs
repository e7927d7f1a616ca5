/*
 * Turns the steps of berry picking into named effects; only the grass loop is held on to, because
 * walking stops and starts again.
 */
using Addition.Sounds;

namespace Game.Scripts.Game.Stories.Childrens.Field.Berries.Sounds;

/// <summary>The effects of the berry story.</summary>
public sealed class BerriesSoundManager : SoundManagerBase
{
    Sound? walkingGrass;

    /// <summary>
    /// The field goes in by ref so that the loop, once made, stays within reach of
    /// PauseGrassWalking.
    /// </summary>
    public void PlayGrassWalking() => PlayLoopSound(ref walkingGrass, SoundNames.WalkingGrass);
    public void PauseGrassWalking() => walkingGrass?.Pause();
    public void PlayWrongBerrie() => SoundsController.PlaySound(SoundNames.WrongObject);
    public void PlayPickUpBerry() => SoundsController.PlaySound(SoundNames.PickUpBerrie);
    public void PlayPutInBag() => SoundsController.PlaySound(SoundNames.LandingInBag);
    public void PlayEatBerry() => SoundsController.PlaySound(SoundNames.EatBerrie);
    public void PlayWishCloud() => SoundsController.PlaySound(SoundNames.StarClick);
}
