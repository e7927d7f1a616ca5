/*
 * Switches off collisions between the colliders of two different cars, leaving those within one
 * car alone.
 */
namespace Stories.Childrens.Field.CarRacing;

/// <summary>Lets the cars drive through one another, so that no car can block another.</summary>
public sealed class Overlap
{
    public void OverlapObjects(List<Vehicle2D> carsToOverlap)
    {
        for (var first = 0; first < carsToOverlap.Count; first++)
        {
            // Starting past first meets each pair once and never a car with itself: three cars
            // give 0-1, 0-2 and 1-2.
            for (var second = first + 1; second < carsToOverlap.Count; second++)
                OverlapTwoCars(carsToOverlap[first], carsToOverlap[second]);
        }
    }

    public void OverlapTwoCars(Vehicle2D firstCar, Vehicle2D secondCar)
    {
        foreach (var one in firstCar.Node.GetAllInChildren<Collider>(includeInactive: true))
        {
            foreach (var other in secondCar.Node.GetAllInChildren<Collider>(includeInactive: true))
                PhysicsWorld.IgnoreCollision(one, other);
        }
    }
}
