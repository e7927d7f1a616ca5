using Bunting.Game.Stories.Shared.Racing;
using Orvane.Cameras;

namespace Stories.Childrens.Field.CarRacing;

/// <summary>Chooses who races, places the children and the cars, flags each car and sets the camera on the player's.</summary>
public sealed class MissionInitialize : MissionBase
{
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
        End();
    }
}
