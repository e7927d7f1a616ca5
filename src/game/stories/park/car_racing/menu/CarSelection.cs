namespace Stories.Childrens.Field.CarRacing;

/// <summary>The car picked in the menu, for the race that follows. Kept for the run only.</summary>
public static class CarSelection
{
    static TruckName selectedCar = TruckName.Truck;

    public static TruckName SelectedCar => selectedCar;

    public static void SelectCar(TruckName name) => selectedCar = name;
}
