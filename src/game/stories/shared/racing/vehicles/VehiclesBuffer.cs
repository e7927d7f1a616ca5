namespace Bunting.Game.Stories.Shared.Racing;

/// <summary>The vehicle that the child chose last, kept in the settings from one run to the next.</summary>
public static class VehiclesBuffer
{
    public const string VehicleKey = "SelectedVehicleKey";

    public static void SaveSelectedVehicle(VehicleSettings vehicle)
    {
        Prefs.SetInt(VehicleKey, vehicle.Id);
        Prefs.Save();
    }

    /// <summary>The chosen vehicle's id, or 0 when none has been chosen.</summary>
    public static int LoadSelectedVehicleId() => Prefs.GetInt(VehicleKey);

    /// <summary>The chosen vehicle among these, or any of them when the choice is not among them.</summary>
    public static VehicleSettings LoadSelectedVehicle(AvailableVehicles vehicles)
    {
        var id = LoadSelectedVehicleId();
        if (vehicles.Vehicles.FirstOrDefault(vehicle => vehicle.Id == id) is { } chosen)
            return chosen;
        Log.Warning($"Vehicle with id: {id} not found");
        return vehicles.Vehicles.GetRandomElement();
    }
}
