/*
 * Mission brings countOfPersonOnScene children aboard, posts two of them at fixed points and hands
 * the rest to interactivityController. It then sets the ship and the parallax moving, starts the
 * close-up and has the deck children placed before it ends.
 */
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.Mission;
using Orvane.Cameras;

namespace Bunting.Game.Metagame.Maps.Boat;

/// <summary>Puts the birthday child at the wheel, a friend in the bow and the others on deck, and sets sail.</summary>
public sealed class ShipInitializeMission : CloseUpMission
{
    public required int countOfPersonOnScene;
    public required Node wheelPoint;
    public required Node nosePoint;
    public required InteractivityController interactivityController;
    public required Ship ship;
    public required Node target;
    public required CameraParallaxEffect cameraParallaxEffect;

    BirthdayFamily birthdayFamily = null!;

    protected override void Mission()
    {
        var names = birthdayFamily.InitializeKidsCharactersOnScene(countOfPersonOnScene);
        var crew = CharacterContainer.TakeCharacters(names);
        // The wheel is filled first: Post takes the child out of crew, so the random pick for the
        // bow cannot fall on the birthday child. First throws if that child is not in crew.
        Post(crew.First(child => child.Person.Name == birthdayFamily.BirthdayPerson), wheelPoint, CharacterState.HoldTheWheel);
        Post(Rng.Pick(crew), nosePoint, CharacterState.LookingIntoTheTelescope);
        // Only the unposted children are left by now: three, when countOfPersonOnScene is 5.
        interactivityController.InitCharactersOnHoliday(crew);

        ship.StartShipActions();
        cameraParallaxEffect.SetTarget(target);
        BeginVisitCloseUp();
        interactivityController.SpawnOnStartPlaces();
        End();

        void Post(InteractiveCharacter child, Node post, CharacterState duty)
        {
            crew.Remove(child);
            child.Node.Position = post.Position;
            child.SetInteractable(false);
            child.Person.SetDirection(Direction.Right).SetAnimation(duty);
        }
    }

    [Quack]
    void Construct(BirthdayFamily family) => birthdayFamily = family;
}
