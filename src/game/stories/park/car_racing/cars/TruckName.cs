namespace Stories.Childrens.Field.CarRacing;

/// <summary>The toy cars. The numbers are stored nowhere, but the menu and the race agree on them.</summary>
public enum TruckName
{
    Truck = 0,
    Tractor = 1,
    Speedcar = 2,
    Racer = 3,
    Musclecar = 4,
    MadMax = 5,
    Juk = 6,
    Jeep = 7,
    Bus = 8,
    Dragracer = 9,
}
