/*
 * Starts the effects by name through SoundsController. The missed shot, the drizzle and the target
 * hit go through inherited helpers that take a field by reference, so that a sound can be kept
 * between calls and the pause methods reach the one that was played.
 */
using Addition.Sounds;

namespace Game.Stories.Childrens.Boat.WaterPistols.Sounds;

/// <summary>The effects of the water-pistol story that more than one thing plays.</summary>
public sealed class WaterPistolsSoundManager : SoundManagerBase
{
    Sound? missed;
    Sound? drizzle;
    Sound? targetHit;

    public void PlayDeckMove() => SoundsController.PlaySound(SoundNames.DeckMove);
    public void PlayAppearanceWaterJug() => SoundsController.PlaySound(SoundNames.JugAppear);
    public void PlayFloatsOutWater() => SoundsController.PlaySound(SoundNames.OctopusAppear);
    public void PlayDivesIntoWater() => SoundsController.PlaySound(SoundNames.OctopusHide);
    public void PlayTargetMissed() => PlaySoloSound(ref missed, SoundNames.TargetMissed);
    public void PlayDrizzle() => PlayLoopSound(ref drizzle, SoundNames.DrizzleLoop);
    /// <summary>
    /// Does nothing while the field is null, so a pause may come before the first play.
    /// </summary>
    public void PauseDrizzle() => drizzle?.Pause();
    public void PlayTargetHit() => PlayLoopSound(ref targetHit, SoundNames.TargetHit);
    public void PauseTargetHit() => targetHit?.Pause();
    public void PlayChildrenLaugh() => SoundsController.PlaySound(Rng.Pick(CharacterSFXSounds.ChildrenLaughter));
}
