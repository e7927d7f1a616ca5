namespace Bunting.Game.Stories.Shared.Racing;

/// <summary>
/// The vehicles of the boat races, one for each colour. A vehicle keeps its id and its colour on every course: the
/// land-yacht on the sand, the ship on the sea, so that whichever the child picks on the menu is the one that races.
/// </summary>
public static class RaceVehicles
{
    public const int Coral = 1, Sun = 2, Sky = 3, Mint = 4, Violet = 5;

    /// <summary>The looks, by id; each is the name of a skin of every race's vehicle rig.</summary>
    public static readonly IReadOnlyDictionary<int, string> Skins = new Dictionary<int, string>
    {
        [Coral] = "coral",
        [Sun] = "sun",
        [Sky] = "sky",
        [Mint] = "mint",
        [Violet] = "violet",
    };

    /// <summary>A land-yacht's wheels turn once a second for every so many units a second it goes.</summary>
    const float YachtWheelTurns = 0.55f;

    /// <summary>The land-yachts, each shown on the menu whole on its wheels.</summary>
    public static AvailableVehicles LandYachts => landYachts ??= new([.. Skins.Select(skin =>
        new VehicleSettings(skin.Key, skin.Value, $"beach/ship_racing/vehicles#{skin.Value}", YachtWheelTurns))]);

    /// <summary>The same vehicles as ships under sail, for the sea.</summary>
    public static AvailableVehicles Ships => ships ??= new([.. Skins.Select(skin =>
        new VehicleSettings(skin.Key, skin.Value, $"beach/ship_racing/ships#{skin.Value}"))]);

    // Made on first use, when the pictures can be read.
    static AvailableVehicles? landYachts, ships;
}
