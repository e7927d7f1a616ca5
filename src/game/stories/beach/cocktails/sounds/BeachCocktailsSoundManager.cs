/*
 * Gives the missions and the juicer one method per effect, each passing its sound name straight to
 * SoundsController.
 */
using Addition.Sounds;

namespace Stories.Childrens.Beach.Cocktails;

/// <summary>The bar's effects.</summary>
public sealed class BeachCocktailsSoundManager : SoundManagerBase
{
    public void PlayTaskAppearance() => SoundsController.PlaySound(SoundNames.TaskAppearance);

    public void PlayIngredientSelection() => SoundsController.PlaySound(SoundNames.IngredientSelection);

    public void PlayPuff() => SoundsController.PlaySound(SoundNames.Puff);

    public void PlayHandleRotation() => SoundsController.PlaySound(SoundNames.HandleRotation);

    /// <summary>
    /// Played when the lever reaches the bottom, 0.2 seconds after the handle sound; the drizzle
    /// follows once the shake and the stream's outflow are done.
    /// </summary>
    public void PlayJuicerOperation() => SoundsController.PlaySound(SoundNames.JuicerWorking);

    public void PlayNegative() => SoundsController.PlaySound(SoundNames.WrongObject);

    public void PlayDrizzle() => SoundsController.PlaySound(SoundNames.JuiceSound);
}
