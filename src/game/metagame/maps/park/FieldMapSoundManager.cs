/*
 * Plays the park's sounds, several of them at a volume fixed here. The column and toy car sounds
 * are passed by reference to the base class, so their Sound can be kept in a field between calls,
 * while the others are started and not held.
 */
using Addition.Sounds;

namespace Game.Scripts.Game.Stories.Childrens.Field.FieldMap.Sounds;

/// <summary>The sounds of the park's places and plates.</summary>
public sealed class FieldMapSoundManager : SoundManagerBase
{
    Sound? columns;
    Sound? toysCarDriving;

    public void PlayColumns() => PlaySoloSound(ref columns, SoundNames.SpeakerSound).SetVolume(0.35f);

    public void PlayBallKick() => SoundsController.PlayRandomSound(SoundNames.KickBall).SetVolume(0.15f);

    public void PlayPinataKick() => SoundsController.PlayRandomSound(SoundNames.PinataKicks).SetVolume(0.1f);

    public void PlayButtonClick() => SoundsController.PlaySound(SoundNames.RoundButtonClick);

    public void PlayPuff() => SoundsController.PlaySound(SoundNames.Puff);

    public void PlayToysCarDriving() => PlayLoopSound(ref toysCarDriving, SoundNames.ToyCarGoes).SetVolume(0.05f);

    /// <summary>
    /// Does nothing while the field is still null, as before the car's first drive.
    /// </summary>
    public void PauseToysCarDriving() => toysCarDriving?.Pause();
}
