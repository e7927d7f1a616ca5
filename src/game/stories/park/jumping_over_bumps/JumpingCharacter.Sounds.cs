/*
 * Plays the child's splash and its thump on the ground, the thump at half volume, for
 * FallingIntoWaterAndSwin and FallingIntoBump.
 */
namespace Stories.Children.Field.JumpingOverBumps;

public sealed partial class JumpingCharacter
{
    const float GroundVolume = 0.5f;

    /// <summary>The splash and the thump of one child.</summary>
    public sealed class JumpingCharacterSoundManager
    {
        public void PlayFallInWater() => SoundsController.PlaySound(SoundNames.FallInWater);
        public void PlayFallOnGround() => SoundsController.PlaySound(SoundNames.FallOnGround).SetVolume(GroundVolume);
    }
}
