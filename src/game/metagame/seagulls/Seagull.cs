/*
 * Directs one seagull by joining its flights, animations, sounds and the object in its beak. The
 * flights to a perch put any carried object at the flying beak point and start the wing sound; on
 * arrival Land moves the object to the resting beak point, allows taps and silences the wings, and
 * then the matching event is raised. Birds of the flock skip all this and are switched off at the
 * end of their flight. The carried field decides whether there is anything to hold or drop.
 */
using Game.Scripts.Game.Stories.Childrens.Boat.SeagullAndHat;

namespace Game.Stories.Childrens.Boat.SeagullAndHat.Seagulls;

/// <summary>The ship's bird: it perches, flies, carries one thing in its beak and reports taps.</summary>
public sealed partial class Seagull : Component, IMouseDownHandler
{
    public required SeagullMoving seagullMoving;
    public required SeagullAnimator seagullAnimator;
    public required Node beakPointInFlyingState;
    public required Node beakPointInIdleState;
    public bool isClickable;
    public float minDelayMoving = 0.1f;
    public float maxDelayMoving = 0.4f;

    CanTakeSeagullObject? carried;

    public event Action? OnClickOnSeagull;
    public event Action? OnSeagullIsIdleOnStartPlayPoint;
    public event Action? OnSeagullIsIdleOnPlayPoint;
    public event Action? OnSeagullIsLeaveOnGame;

    public bool IsClickable { get => isClickable; set => isClickable = value; }
    public bool IsObjectInBeak => carried != null;

    /// <summary>When set, a tap makes no sound.</summary>
    public bool LastPointToDropHat { get; set; }

    public Node? CurrentIdlePlayPoint { get; private set; }

    /// <summary>Flies straight to a perch, and from now on cries from time to time.</summary>
    public void MoveToStartPlayPoint(Node point, float moveDuration)
    {
        TakeObjectOnBeakInFlyState();
        StartCrying();
        StartFlightSound();
        seagullMoving.MoveTo(point, moveDuration, () =>
        {
            // Land runs before the event, so listeners find the bird already clickable and
            // CurrentIdlePlayPoint up to date.
            Land(point);
            OnSeagullIsIdleOnStartPlayPoint?.Invoke();
        });
    }

    /// <summary>Flies in an arc to another perch, deaf to taps on the way.</summary>
    public void MoveToNextPlayPoint(Node point)
    {
        isClickable = false;
        TakeObjectOnBeakInFlyState();
        StartFlightSound();
        seagullMoving.PointToPointMovement(point, () =>
        {
            Land(point);
            OnSeagullIsIdleOnPlayPoint?.Invoke();
        });
    }

    /// <summary>Crosses the sky as one of a flock, and vanishes.</summary>
    public void MoveToNotPlayedPoint(Node point, float moveDuration)
    {
        PerhapsCryInPassing();
        // The random wait, 0.1 to 0.4 seconds by default, keeps birds that are sent off together
        // from moving in step.
        this.AfterRealSeconds(Rng.Range(minDelayMoving, maxDelayMoving), () =>
        {
            PerhapsFlapInPassing();
            seagullMoving.MoveTo(point, moveDuration, () =>
            {
                ReleaseFlightSound();
                Node.SetActive(false);
            });
        });
    }

    /// <summary>Lets go of what it carries and flies off, taking twice the duration.</summary>
    public void DropHatAndLeaveWithGame(Node point, float duration)
    {
        // Comes first because it throws when the beak is empty; the bird is then still clickable
        // and no event has been raised.
        DropObjectInBeak();
        isClickable = false;
        OnSeagullIsLeaveOnGame?.Invoke();
        StartFlightSound();
        seagullMoving.MoveTo(point, 2 * duration, StopCrying);
        // The wings fall silent a quarter of the way: with a duration of 4 the flight takes 8
        // seconds and the sound stops after 2. Cries go on until the flight ends.
        this.AfterRealSeconds(duration / 2, ReleaseFlightSound);
    }

    /// <summary>
    /// The object is taken halfway through the swoop, when the animator is in the Fly state, so it
    /// goes to the flying beak point.
    /// </summary>
    public void MoveToEndPointAndTakeObject(Node point, float moveDuration, CanTakeSeagullObject canTakeObject) =>
        seagullMoving.MoveToAndTakeObject(point, canTakeObject.Node, moveDuration, () => TakeObjectOnBeak(canTakeObject, true));

    public void TakeObjectOnBeak(CanTakeSeagullObject canTakeObject, bool flipDirectionObject)
    {
        carried = canTakeObject;
        var beak = seagullAnimator.CurrentState == SeagullState.Fly ? beakPointInFlyingState : beakPointInIdleState;
        carried.Take(beak, flipDirectionObject);
        HoldAt(beak);
        seagullAnimator.OpenBeak();
    }

    public void TakeObjectOnBeakInFlyState() => HoldAt(beakPointInFlyingState);

    public void TakeObjectOnBeakInIdleState() => HoldAt(beakPointInIdleState);

    public void OnMouseDown()
    {
        if (!isClickable)
            return;
        if (!LastPointToDropHat)
            SoundsController.PlaySound(SoundNames.SeagullClick);
        // Raised even when LastPointToDropHat has muted the click.
        OnClickOnSeagull?.Invoke();
    }

    void Land(Node point)
    {
        TakeObjectOnBeakInIdleState();
        // Needed after an arc, since PointToPointMovement does not turn the bird back to the left
        // itself.
        seagullMoving.FlipDirection(LookingDirection.Left);
        (isClickable, CurrentIdlePlayPoint) = (true, point);
        ReleaseFlightSound();
    }

    void HoldAt(Node beak)
    {
        // An empty beak is normal here, as flights and landings call this whether or not something
        // is carried.
        if (carried == null)
            return;
        carried.Node.SetParent(beak);
        carried.Node.LocalPosition = Vec2.Zero;
    }

    void DropObjectInBeak()
    {
        var dropped = carried ?? throw new InvalidOperationException($"{this} carries nothing.");
        // Moves the object out from under the beak to the bird's own parent, so it does not leave
        // with the bird.
        dropped.Node.SetParent(Node.Parent);
        // The carried field is cleared only afterwards, so handlers of OnQuite still see
        // IsObjectInBeak as true.
        dropped.Quite();
        carried = null;
        seagullAnimator.CloseBeak();
    }
}
