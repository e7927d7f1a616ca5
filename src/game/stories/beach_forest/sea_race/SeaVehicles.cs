/*
 * Builds, once for the whole program, the list of five ships on offer, each with its number, name
 * and hull picture.
 */
using Bunting.Game.Stories.Shared.Racing;

namespace Game.Scripts.Game.Stories.Childrens.Beach.SeaShipRacing;

static class SeaVehicles
{
    public static AvailableVehicles Available { get; } = new(
    [
        new(1, "coral", "beach/sea_race/ships#coral_hull"),
        new(2, "sky", "beach/sea_race/ships#sky_hull"),
        new(3, "mint", "beach/sea_race/ships#mint_hull"),
        new(4, "violet", "beach/sea_race/ships#violet_hull"),
        new(5, "sun", "beach/sea_race/ships#sun_hull"),
    ]);
}
