/*
 * Starts the looping clip of the chosen location through SoundsController when the component
 * starts.
 */
namespace Game.Scripts.Game.GameProgress.Services;

/// <summary>Loops a location's ambience until the next scene transition.</summary>
public sealed class Ambient : Component
{
    /// <summary>
    /// Must be set before Start runs, which reads it once; left alone it is Swamp, the zero value.
    /// </summary>
    public AmbientLocations location;

    /// <summary>
    /// Needs a row for each location, because the lookup throws on a missing key.
    /// </summary>
    static readonly Dictionary<AmbientLocations, string> LocationsSounds = new()
    {
        [AmbientLocations.Swamp] = SoundNames.SwampAmbient,
        [AmbientLocations.Beach] = SoundNames.BeachAmbient,
        [AmbientLocations.Forest] = SoundNames.ForestAmbient,
        [AmbientLocations.Park] = SoundNames.ParkAmbientLoop,
        [AmbientLocations.Ship] = SoundNames.ShipAnSeaAmbient,
        [AmbientLocations.BeachNight] = SoundNames.BeachNightAmbient,
        [AmbientLocations.ForestNight] = SoundNames.ForestNightAmbient,
    };

    protected override void Start() => SoundsController.PlayAmbient(LocationsSounds[location]);
}
