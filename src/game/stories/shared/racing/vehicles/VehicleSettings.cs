namespace Bunting.Game.Stories.Shared.Racing;

/// <summary>
/// One vehicle that a child may race. The same id names it on every course, so that the vehicle picked on the menu is
/// the one that starts, on land and on the water alike.
/// </summary>
/// <param name="Id">Unique among the vehicles, and never 0, which stands for "none chosen yet".</param>
/// <param name="SkinName">The look of the vehicle's rig.</param>
/// <param name="Sprite">The vehicle's picture on the menu.</param>
/// <param name="WheelSpeedMultiplayer">How fast its wheels turn for each unit a second it goes.</param>
public sealed record VehicleSettings(int Id, string SkinName, Sprite Sprite, float WheelSpeedMultiplayer = 0.13f);

/// <summary>The vehicles offered on a race menu's row, and drawn for the other racers.</summary>
public sealed class AvailableVehicles(IReadOnlyList<VehicleSettings> vehicles)
{
    public IReadOnlyList<VehicleSettings> Vehicles => vehicles;
}
