/*
 * Finds a child's flag picture by the child's name and hands it to that child's car.
 */
namespace Stories.Childrens.Field.CarRacing;

/// <summary>Puts each child's flag on that child's car.</summary>
public sealed class FlagsInitializer : Component
{
    public required List<FlagData> flags;

    public void SetFlag(Vehicle2D vehicle, Character owner) =>
        vehicle.SetFlagImage(flags.First(flag => flag.Owner == owner.Name).Image);

    public void SetFlags(List<Vehicle2D> vehicles, List<Character> owners)
    {
        // Zip pairs by index and stops at the shorter list, so both must share one order.
        foreach (var (vehicle, owner) in vehicles.Zip(owners))
            SetFlag(vehicle, owner);
    }

    public sealed record FlagData(Sprite Image, Names Owner);
}
