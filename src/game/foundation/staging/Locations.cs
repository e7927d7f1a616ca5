/*
 * Looks up a location's scenes, ambience and ground in one private table, which the extension
 * properties read by key. A location without a row makes them throw KeyNotFoundException, so a new
 * enum member needs its row here before a scene asks for it.
 */
namespace Bunting.Game.Foundation.Staging;

/// <summary>What belongs to each location, for the scenes that exist once for each.</summary>
public static class Locations
{
    sealed record Facts(Scenes Map, Scenes Party, Scenes Giveaways, AmbientLocations Ambience, GroundType Ground);

    /// <summary>
    /// The ground must agree with the switch in SceneFrame.MusicAndAmbience, which derives it again
    /// from the ambience: sand for the beach, wood for the ship.
    /// </summary>
    static readonly Dictionary<Location, Facts> Table = new()
    {
        [Location.Park] =
            new(Scenes.FieldMap, Scenes.CongratsCakePark, Scenes.GiveawaysPark, AmbientLocations.Park, GroundType.Ground),
        [Location.Beach] =
            new(Scenes.MapBeach, Scenes.CongratsCakeBeach, Scenes.GiveawaysBeach, AmbientLocations.Beach, GroundType.Sand),
        [Location.Forest] =
            new(Scenes.MapForest, Scenes.CongratsCakeForest, Scenes.GiveawaysForest, AmbientLocations.Forest, GroundType.Ground),
        [Location.Ship] =
            new(Scenes.ShipMap, Scenes.CongratsCakeShip, Scenes.GiveawaysShip, AmbientLocations.Ship, GroundType.Wood),
    };

    extension(Location where)
    {
        public Scenes Map => Table[where].Map;
        public Scenes Party => Table[where].Party;
        public Scenes Giveaways => Table[where].Giveaways;
        public AmbientLocations Ambience => Table[where].Ambience;
        public GroundType Ground => Table[where].Ground;
    }
}
