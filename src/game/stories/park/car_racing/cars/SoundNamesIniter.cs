/*
 * Builds the idle and run sound names of each car from one table of voices, so the Jeep, with
 * voice 3, gets toycar_3_idle and toycar_3_run.
 */
namespace Stories.Childrens.Field.CarRacing;

/// <summary>Five motor voices shared by the ten cars, two cars to a voice.</summary>
public static class SoundNamesIniter
{
    /// <summary>
    /// Has to stand above the two dictionaries, because static fields are initialised in written
    /// order and Voices reads this table. A car listed twice makes ToDictionary throw, and a car
    /// left out makes its lookup throw.
    /// </summary>
    static readonly (TruckName Car, int Voice)[] VoiceOf =
    [
        (TruckName.Bus, 1), (TruckName.Racer, 1), (TruckName.Dragracer, 2), (TruckName.Speedcar, 2),
        (TruckName.Jeep, 3), (TruckName.Tractor, 3), (TruckName.Juk, 4), (TruckName.Truck, 4),
        (TruckName.Musclecar, 5), (TruckName.MadMax, 5),
    ];

    public static readonly IReadOnlyDictionary<TruckName, string> IdleSoundsNames = Voices("idle");
    public static readonly IReadOnlyDictionary<TruckName, string> RunSoundsNames = Voices("run");

    public static string GetIdleSound(TruckName name) => IdleSoundsNames[name];

    public static string GetRunSound(TruckName name) => RunSoundsNames[name];

    static Dictionary<TruckName, string> Voices(string kind) =>
        VoiceOf.ToDictionary(entry => entry.Car, entry => $"toycar_{entry.Voice}_{kind}");
}
