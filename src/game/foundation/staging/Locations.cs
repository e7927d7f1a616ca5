namespace Bunting.Game.Foundation.Staging;

/// <summary>What belongs to each location, for the scenes that exist once for each.</summary>
public static class Locations
{
    sealed record Facts(Scenes Map, Scenes Party, Scenes Giveaways, AmbientLocations Ambience, GroundType Ground);

    static readonly Dictionary<Location, Facts> table = new()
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
        public Scenes Map => table[where].Map;
        public Scenes Party => table[where].Party;
        public Scenes Giveaways => table[where].Giveaways;
        public AmbientLocations Ambience => table[where].Ambience;
        public GroundType Ground => table[where].Ground;
    }
}
