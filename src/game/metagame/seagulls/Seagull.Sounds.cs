/*
 * Plays a seagull's cries and its looping wing sound. A bird that comes to perch runs the Cry
 * routine from StartCrying until StopCrying, while one that merely passes gets a single chance of
 * a cry and of a flap. The wing loop does not end by itself, so whoever starts it must see to
 * ReleaseFlightSound.
 */
namespace Game.Stories.Childrens.Boat.SeagullAndHat.Seagulls;

// Its cries and the sound of its wings.
public sealed partial class Seagull
{
    const float FlightSoundSpeed = 1.5f;
    const float CryVolume = 0.6f;
    /// <summary>
    /// Works out at about 0.72, so roughly seven passing birds in ten cry.
    /// </summary>
    const float PassingCryChance = 1 - 0.85f / 3;
    const float PassingFlapChance = 1 / 3f;

    static readonly (float Min, float Max) CryPause = (2, 8);
    static readonly (float Min, float Max) PassingCryDelay = (1, 5);
    static readonly (float Min, float Max) PassingFlapVolume = (0.35f, 0.55f);
    static readonly (float Min, float Max) PassingFlapSpeed = (1.3f, 1.6f);

    Sound? flightSound;
    Routine? cryCycle;

    static IEnumerator<Wait> Cry()
    {
        while (true)
        {
            // The pause comes first, so a bird stays silent for its first 2 to 8 seconds.
            yield return Wait.Seconds(Rng.Within(CryPause));
            SoundsController.PlaySound(SoundNames.Seagull).SetVolume(CryVolume);
        }
    }

    static void PerhapsCryInPassing()
    {
        if (Rng.Chance(PassingCryChance))
            SoundsController.PlaySoundWithDelay(SoundNames.Seagull, Rng.Within(PassingCryDelay));
    }

    void PerhapsFlapInPassing()
    {
        if (Rng.Chance(PassingFlapChance))
            StartFlightSound().SetVolume(Rng.Within(PassingFlapVolume)).SetSpeed(Rng.Within(PassingFlapSpeed));
    }

    void StartCrying()
    {
        StopCrying();
        cryCycle = StartRoutine(Cry());
    }

    void StopCrying() => cryCycle?.Stop();

    Sound StartFlightSound()
    {
        // The field holds one loop only; without this release the earlier loop would play on with
        // nothing left to stop it.
        ReleaseFlightSound();
        return flightSound = SoundsController.PlaySound(SoundNames.SeagullMovingLoop).Loop().SetSpeed(FlightSoundSpeed);
    }

    void ReleaseFlightSound()
    {
        flightSound?.Release();
        flightSound = null;
    }
}
