namespace Game.Scripts.Game.GameProgress.Services;

/// <summary>The places that have an ambience.</summary>
public enum AmbientLocations
{
    Swamp = 0,
    Beach = 1,
    Forest = 2,
    Park = 3,
    Ship = 4,
    BeachNight = 5,
    ForestNight = 6,
}
