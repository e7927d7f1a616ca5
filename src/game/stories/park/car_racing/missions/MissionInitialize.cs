using Bunting.Game.Stories.Shared.Racing;
using Orvane.Cameras;

namespace Stories.Childrens.Field.CarRacing;

/// <summary>Chooses who races, places the children and the cars, flags each car and sets the camera on the player's.</summary>
public sealed class MissionInitialize : MissionBase
{
    /// <summary>How far behind the last car its child stands, from the car's tail to the child's middle.</summary>
    const float BehindTheLast = 1.3f;

    /// <summary>A child facing its car reaches farther back with its tail than forward with its remote.</summary>
    const float TailReach = 0.15f;

    public int botsNumber;
    public required CarsInitializer carsInitializer;
    public required FlagsInitializer flagsInitializer;
    public required CameraFollow2D cameraFollow;
    public required CharactersInitializer charactersInitializer;
    public required RunToStart cutscene;
    public required CameraParallaxEffect parallaxEffect;

    readonly Overlap overlap = new();

    protected override void Mission()
    {
        charactersInitializer.InitCharacters(botsNumber);
        cutscene.SetBirthdayCharacter(charactersInitializer.BirthdayCharacter);
        cutscene.SetActiveBotCharacters(charactersInitializer.BotCharacters);
        cutscene.Init();

        carsInitializer.Initialize(botsNumber);
        flagsInitializer.SetFlag(carsInitializer.PlayerCar, charactersInitializer.BirthdayCharacter);
        flagsInitializer.SetFlags(carsInitializer.BotCars, charactersInitializer.BotCharacters);

        cameraFollow.SetTarget(carsInitializer.PlayerCar.Node);
        parallaxEffect.SetTarget(carsInitializer.PlayerCar.Node);
        overlap.OverlapObjects(carsInitializer.AllCars);
        PlaceBesideTheCars([carsInitializer.PlayerCar, .. carsInitializer.BotCars]);
        End();
    }

    /// <summary>
    /// Each child waits in the middle of the gap behind its own car, up to the nose of the car behind, so that it stands
    /// clear of both whatever their lengths.
    /// </summary>
    void PlaceBesideTheCars(List<Vehicle2D> cars)
    {
        var spans = cars.Select(Span).ToList();
        for (var car = 0; car < cars.Count; car++)
        {
            if (cutscene.targetPositions[car] is not { } place)
                continue;
            var tail = spans[car].Left;
            place.X = car + 1 < cars.Count ? (tail + spans[car + 1].Right) / 2 + TailReach : tail - BehindTheLast;
        }
    }

    static Rect Span(Vehicle2D car) => car.Node.GetAllInChildren<SpriteRenderer>().Select(picture => picture.Bounds)
        .Aggregate((all, box) => all.Union(box));
}
