/*
 * Joins a car's motor, sounds, wheels and tilt correction behind one set of driving calls. Init
 * must run first: it builds the motor and leaves the car switched off with its wheels held. Player
 * and bots then call Gas, Release and Break, which reach the parts only while the car is on, and
 * PhysicsUpdate moves the motor on at each step. The Racer overrides lead to the same methods.
 */
using Bunting.Game.Stories.Shared.Racing;

namespace Stories.Childrens.Field.CarRacing;

/// <summary>A toy car on sprung, motor-driven wheels: switched on for the race, driven, rolled or braked.</summary>
public sealed class Vehicle2D : Racer
{
    public TruckName truckName;

    /// <summary>Where the body's weight sits: low, so that the car keeps its wheels down.</summary>
    public required Node com;

    public required Flag flag;
    public List<Wheel2D> wheels = [];
    public float tiltPower;

    readonly VehicleSounds sounds = new();
    Body rigidbody = null!;
    List<WheelJoint> axles = [];
    Motor? motor;
    Alignment? alignment;
    /// <summary>
    /// Starts true so that the TurnOff in Init gets past the check in Break and really locks the
    /// wheels.
    /// </summary>
    bool isTurnedOn = true;
    bool initialised;
    bool gas;
    MoveDirection gasDirection;

    public TruckName TruckName => truckName;

    public void Init(MotorData motorData)
    {
        rigidbody = Node.Require<Body>();
        axles = Node.GetAll<WheelJoint>();
        rigidbody.CentreOfMass = com.LocalPosition;
        sounds.Init(truckName);
        motor = new Motor(axles, motorData);
        alignment = new Alignment(Node, rigidbody, tiltPower);
        TurnOff();
        initialised = true;
    }

    /// <summary>
    /// A pedal held down since before the start was only remembered by Gas, so it is replayed here
    /// and the car sets off without a second press.
    /// </summary>
    public void TurnOn()
    {
        isTurnedOn = true;
        sounds.TurnOn();
        if (gas)
            Gas(gasDirection);
    }

    /// <summary>
    /// Break has to come before the flag is cleared, or it would return early and leave the wheels
    /// unheld. The sounds go last, since braking starts the idle hum.
    /// </summary>
    public void TurnOff()
    {
        Break();
        isTurnedOn = false;
        sounds.TurnOff();
    }

    public void Gas(MoveDirection direction)
    {
        (gas, gasDirection) = (true, direction);
        if (!isTurnedOn)
            return;
        motor?.Gas(direction);
        sounds.Gas();
        wheels.ForEach(wheel => wheel.Gas(direction));
    }

    public void Release()
    {
        gas = false;
        if (!isTurnedOn)
            return;
        motor?.Release();
        sounds.ReleaseGas();
        wheels.ForEach(wheel => wheel.Release());
    }

    /// <summary>
    /// Release comes first because it turns the wheel motors off; Motor.Break then turns them on
    /// again at zero speed, which holds the wheels. While the car is off, this only forgets a
    /// remembered press.
    /// </summary>
    public void Break()
    {
        gas = false;
        if (!isTurnedOn)
            return;
        Release();
        motor?.Break();
    }

    public void SetFlagImage(Sprite sprite) => flag.SetFlagImage(sprite);

    public override void SwitchOn() => TurnOn();

    public override void SwitchOff() => TurnOff();

    public override void Drive() => Gas(MoveDirection.Forward);

    public override void Hold() => Break();

    protected override void PhysicsUpdate()
    {
        if (!initialised)
            return;
        // Runs even while the car is switched off, so a waiting car is also pushed upright.
        alignment!.Update();
        if (isTurnedOn)
            motor!.Update();
    }

    // A motor left humming would follow the child out of the race.
    protected override void OnDisable() => sounds.TurnOff();
}
