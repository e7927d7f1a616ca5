/*
 * Starts the hunt's sounds for lane changes, chests, coins and jumps. Those that need no later
 * handling go straight to SoundsController. The chest click and the coin count pass a field by
 * reference to the base class, so that the same sound can be reached again.
 */
using Addition.Sounds;

namespace Game.Scripts.Game.Stories.Childrens.Beach.TreasureHunt.Sounds;

/// <summary>The effects of the treasure hunt, but for those of the things on its track.</summary>
public sealed class TreasureHuntSoundManager : SoundManagerBase
{
    const float LaneChangeVolume = 0.4f;

    Sound? chestClick;
    Sound? coinsAdd;

    public void PlayFlyingPickItem() => SoundsController.PlaySound(SoundNames.ItemFlight);
    public void PlayInterTrackMovement() => SoundsController.PlaySound(SoundNames.WalkingTrack).SetVolume(LaneChangeVolume);
    public void PlaySpawnChest() => SoundsController.PlaySound(SoundNames.SpawnChest);
    public void PlayOpenChest() => SoundsController.PlaySound(SoundNames.OpenChest);
    public void PlayChestClick() => PlaySoloSound(ref chestClick, SoundNames.ChestClick);
    public void PlayCountCoins() => PlayLoopSound(ref coinsAdd, SoundNames.CoinsAdd);
    /// <summary>
    /// Does nothing while the field is still null, before any coins have been counted.
    /// </summary>
    public void PauseCountCoins() => coinsAdd?.Pause();
    public void PlayJumpSwamp() => SoundsController.PlaySound(SoundNames.JumpInSwamp);
    public void PlayJumpBush() => SoundsController.PlaySound(SoundNames.JumpInBush);
}
