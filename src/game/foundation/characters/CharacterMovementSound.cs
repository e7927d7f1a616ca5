/*
 * Holds no more than one looping footstep sound for a figure, so repeated starts keep the loop
 * already playing and a stop without a start does nothing.
 */
namespace Characters;

/// <summary>A figure's looping footsteps.</summary>
public sealed class CharacterMovementSound(GroundType groundType)
{
    const float Speed = 0.86f;
    const float MinVolume = 0.15f;
    const float MaxVolume = 0.25f;

    Sound? loop;

    string Clip => groundType switch
    {
        GroundType.Sand => SoundNames.WalkingBeach,
        GroundType.Wood => SoundNames.WalkingWood,
        _ => SoundNames.WalkingGrass,
    };

    public void StartSound() =>
        loop ??= SoundsController.PlaySound(Clip).Loop().SetSpeed(Speed).SetVolume(Rng.Range(MinVolume, MaxVolume));

    public void StopSound()
    {
        loop?.Release();
        loop = null;
    }

    public void SetGroundType(GroundType type)
    {
        groundType = type;
        if (loop is null)
            return;
        // The clip is picked when a loop starts, so a loop under way is replaced for the new
        // ground to be heard.
        StopSound();
        StartSound();
    }
}
