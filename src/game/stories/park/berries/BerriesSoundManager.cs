/*
 * Gives each moment of berry picking its sound; the walking loop is kept in a field so that it can
 * be paused, and the rest are started and let go.
 */
namespace Game.Scripts.Game.Stories.Childrens.Field.Berries.Sounds;

/// <summary>The effects of the berry story.</summary>
public sealed class BerriesSoundManager : SoundManagerBase
{
    Sound? walkingGrass;

    public void PlayGrassWalking() => PlayLoopSound(ref walkingGrass, SoundNames.WalkingGrass);
    /// <summary>
    /// Does nothing if the walking loop has not been started yet.
    /// </summary>
    public void PauseGrassWalking() => walkingGrass?.Pause();
    public void PlayWrongBerrie() => SoundsController.PlaySound(SoundNames.WrongObject);
    public void PlayPickUpBerry() => SoundsController.PlaySound("SFX_correct_object");
    public void PlayPutInBag() => SoundsController.PlaySound("SFX_land_ground_bag");
    public void PlayEatBerry() => SoundsController.PlaySound("SFX_eat_berries");
    public void PlayWishCloud() => SoundsController.PlaySound("SFX_clicking_star");
}
