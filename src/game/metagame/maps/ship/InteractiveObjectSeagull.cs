/*
 * A press sends the seagull to a random one of pointToMove with a cry, and FlightTime later
 * FlyBack sends it home to startPoint.
 */
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.InteractiveObjects;
using Game.Stories.Childrens.Boat.SeagullAndHat.Seagulls;

namespace Bunting.Game.Metagame.Maps.Boat;

/// <summary>A seagull that flies off when it is pressed, and soon comes back.</summary>
public sealed class InteractiveObjectSeagull : InteractiveObjectBase
{
    const float FlightTime = 2;

    public required Seagull seagull;
    public required Node startPoint;
    public required List<Node> pointToMove;

    ShipMapSoundManager soundManager = null!;
    bool isOnPerch = true;

    public override void Logic()
    {
        // A press while it is away picks no new target, but still plays the sound and times
        // another FlyBack.
        if (isOnPerch)
            seagull.MoveToStartPlayPoint(Rng.Pick(pointToMove), FlightTime);
        isOnPerch = false;
        soundManager.PlaySeagull();
        this.AfterRealSeconds(FlightTime, FlyBack);
    }

    [Quack]
    void Construct(ShipMapSoundManager sounds) => soundManager = sounds;

    void FlyBack()
    {
        seagull.MoveToStartPlayPoint(startPoint, FlightTime);
        // Set as the flight home begins, so a press during it can already send the seagull off
        // again.
        isOnPerch = true;
    }
}
