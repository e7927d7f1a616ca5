/*
 * Plays the battle's sounds in two ways. Single effects are started and forgotten, while loops are
 * kept in fields that PlayLoopSound receives by reference, so that the matching Pause method can
 * reach them later.
 */
using Addition.Sounds;

namespace Game.Scripts.Game.Stories.Childrens.Boat.SeaBattle.Sounds;

/// <summary>The effects of the sea battle: the cannon, the ships coming and going, and the sea.</summary>
public sealed class SeaBattleSoundManager : SoundManagerBase
{
    const float CannonVolume = 1.3f, ShipMoveVolume = 0.7f, WavesVolume = 0.6f;

    Sound? moveCannon;
    Sound? seaWaves;
    Sound? shipMove;

    public void PlayCannonShoot() => SoundsController.PlaySound(SoundNames.CanonShoot).SetVolume(CannonVolume);
    public void PlayCannonReload() => SoundsController.PlaySound(SoundNames.CanonReload).SetVolume(CannonVolume);
    public void PlayHideShips() => SoundsController.PlaySound(SoundNames.HideShips);
    public void PlayShowShips() => SoundsController.PlaySound(SoundNames.ShowShips);
    /// <summary>
    /// ShipsManager calls this at the start of each cycle, and PauseShipMoving silences the loop
    /// when a cycle is cut short.
    /// </summary>
    public void PlayShipsMoving() => PlayLoopSound(ref shipMove, SoundNames.ShipsMoving).SetVolume(ShipMoveVolume);
    public void PlaySeaWaves() => PlayLoopSound(ref seaWaves, SoundNames.WavesSound).SetVolume(WavesVolume);
    public void PlayMoveCannon() => PlayLoopSound(ref moveCannon, SoundNames.MovingWaterGun);
    /// <summary>
    /// Does nothing if the loop has not been started yet.
    /// </summary>
    public void PauseShipMoving() => shipMove?.Pause();
    public void PauseMoveCannon() => moveCannon?.Pause();
    public void PauseSeaWaves() => seaWaves?.Pause();
}
