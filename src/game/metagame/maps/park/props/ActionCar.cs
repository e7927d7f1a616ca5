/*
 * Moves the toy car along a straight line at an even pace, with the driving sound on until it
 * arrives. A new drive replaces the one under way.
 */
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.Sounds;

namespace Game.Scripts.Game.Stories.Childrens.Field.FieldMap.InteractivePlaces.MapPark.TrackPlace;

/// <summary>The toy car, drawn facing left.</summary>
public sealed class ActionCar : Component
{
    /// <summary>The seconds that one drive takes.</summary>
    public float speed = 2;

    FieldMapSoundManager soundManager = null!;
    Tween? drive;

    public void MoveCar(Vec2 target, Action? callback = null)
    {
        soundManager.PlayToysCarDriving();
        // The scale is set outright to 1 or -1, so the car turns to face its target; an equal X
        // counts as left.
        Node.LocalScale = Node.LocalScale.WithX(target.X > Node.X ? -1 : 1);
        drive.KillIfValid();
        drive = Node.TweenMove(target, speed).SetEase(Ease.Linear).OnComplete(() =>
        {
            soundManager.PauseToysCarDriving();
            callback?.Invoke();
        });
    }

    [Quack]
    void Construct(FieldMapSoundManager sounds) => soundManager = sounds;
}
