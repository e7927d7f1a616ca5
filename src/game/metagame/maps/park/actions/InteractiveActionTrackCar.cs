/*
 * Drives the toy car out and back as a chain of callbacks: take the remote, drive to the far end,
 * return, play RemoteEnd, complete. The car's drive is a tween on another component, so
 * UnlessStopped guards each link against going on after a stop.
 */
using static Characters.CharacterSkinController;

namespace Game.Scripts.Game.Stories.Childrens.Field.FieldMap.InteractivePlaces.MapPark.TrackPlace;

/// <summary>Steers the toy car to the end of its track and back.</summary>
public sealed class InteractiveActionTrackCar : InteractiveActionBase
{
    ActionCar car = null!;
    TrackPoints trackPoints = null!;

    public InteractiveActionTrackCar() => actionName = InteractActionName.Car;

    public override void PrepareLogic() =>
        Person.SetSkin(CharacterAdditionalSkin.RemoteControl).SetAnimation(CharacterState.RemoteIdle);

    public override void StartLogic(Component[] objectsOnPlace, Direction placeDirection)
    {
        (Direction, car, trackPoints) = (placeDirection, Prop<ActionCar>(objectsOnPlace), Prop<TrackPoints>(objectsOnPlace));
        Person.TakeRemote(UnlessStopped(DriveOut)).SetDirection(Direction);
    }

    public override void StopLogic()
    {
        Person.ResetBaseBodySkin();
        // Sends the car home without a callback. MoveCar replaces the drive under way, so the car
        // returns from wherever it is.
        car.MoveCar(trackPoints.StartPosition.Position);
    }

    void DriveOut() => car.MoveCar(trackPoints.FirstPosition.Position, UnlessStopped(DriveBack));

    void DriveBack() =>
        car.MoveCar(trackPoints.StartPosition.Position, UnlessStopped(() => Play(CharacterState.RemoteEnd, ActionComplete)));
}
