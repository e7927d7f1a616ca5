/*
 * Names the kitchen's moments and plays one sound for each through SoundsController, with no state
 * of its own.
 */
using Addition.Sounds;

namespace Game.Stories.CookingCake;

/// <summary>The kitchen's effects.</summary>
public sealed class CookingCakeSoundManager : SoundManagerBase
{
    const float IngredientsPanelVolume = 0.05f;

    public void PlayCakePanelShow() => SoundsController.PlaySound(SoundNames.LargePanelOpen);

    /// <summary>
    /// The volume is set on the sound that PlaySound returns, so 0.05 applies to this one playback
    /// and the other effects keep theirs.
    /// </summary>
    public void PlayIngredientsPanel() =>
        SoundsController.PlaySound(SoundNames.IngredientsPanelAppearance).SetVolume(IngredientsPanelVolume);

    public void PlayLayerCake() => SoundsController.PlaySound(SoundNames.CakeLayerSet);

    public void PlayCreamCake() => SoundsController.PlaySound(SoundNames.CakeCreamSet);

    public void PlayDecorCake() => SoundsController.PlaySound(SoundNames.CakeDecor);
}
