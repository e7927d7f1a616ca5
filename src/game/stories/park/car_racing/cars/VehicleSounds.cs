/*
 * Swaps a car's two looping sounds as it is driven and let go. Init must set the names before
 * anything plays; TurnOn starts the hum, Gas and ReleaseGas change over, and TurnOff ends both. A
 * field is null while its sound is released.
 */
namespace Stories.Childrens.Field.CarRacing;

/// <summary>A car's motor: a low hum while it stands, a whirr while it is driven. Only one of the two plays.</summary>
public sealed class VehicleSounds
{
    const float Volume = 0.1f;

    Sound? idleSound;
    Sound? runSound;
    string idleSoundName = "";
    string runSoundName = "";

    public void Init(TruckName name) =>
        (idleSoundName, runSoundName) = (SoundNamesIniter.GetIdleSound(name), SoundNamesIniter.GetRunSound(name));

    public void TurnOn() => idleSound = Loop(idleSoundName);

    public void Gas()
    {
        // Gas may come again while the car is already driven, as when the other pedal is pressed;
        // the whirr then runs on instead of starting afresh.
        if (runSound is { IsPlaying: true })
            return;
        SoundsController.ReleaseSound(idleSound);
        idleSound = null;
        runSound = Loop(runSoundName);
    }

    public void ReleaseGas()
    {
        if (idleSound is { IsPlaying: true })
            return;
        SoundsController.ReleaseSound(runSound);
        runSound = null;
        idleSound = Loop(idleSoundName);
    }

    public void TurnOff()
    {
        SoundsController.ReleaseSound(idleSound);
        SoundsController.ReleaseSound(runSound);
        (idleSound, runSound) = (null, null);
    }

    static Sound Loop(string name) => SoundsController.PlaySound(name).Loop().SetVolume(Volume);
}
