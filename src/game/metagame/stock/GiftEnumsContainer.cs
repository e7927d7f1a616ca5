namespace Bunting.Game.Metagame.Stock;

/// <summary>The gifts' enumerations.</summary>
public static class GiftEnumsContainer
{
    /// <summary>The toys. Both the names and the values are saved.</summary>
    public enum GiftType
    {
        Car, Fish, House, Locomotive, Rocket, Xylophone, Top, Submarine, Stroller,
        Steamship, Pyramid, PlushToy, Helicopter, Doll, Cubes, Alien, FireEnginer, RollerSkaters,
    }
}
