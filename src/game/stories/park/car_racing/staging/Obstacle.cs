namespace Stories.Childrens.Field.CarRacing;

/// <summary>What stands on a track, and how far along.</summary>
enum Thing
{
    Balloon,
    Barrel,
    Parked,
}

/// <summary>One obstacle of a track. A parked car pays its points twice.</summary>
readonly record struct Obstacle(Thing Kind, float X);
