/*
 * Passes pedal and key presses on to the Vehicle2D on the same node. The pedals are heard only
 * while the component is enabled, and the keys are polled in Update; both end in the same Gas and
 * Release. Nothing here checks whether the race has begun: the vehicle itself remembers an early
 * press and acts on it when switched on.
 */
namespace Stories.Childrens.Field.CarRacing;

/// <summary>Drives the player's car from the pedals on the screen, or from D, A and Space on a keyboard.</summary>
public sealed class PlayerInput : Component
{
    public required List<ButtonCarController> pedals;

    Vehicle2D vehicle = null!;

    public void Gas(MoveDirection direction) => vehicle.Gas(direction);

    /// <summary>
    /// The direction is there to fit the pedal's Up event; a release in either direction lets the
    /// car roll.
    /// </summary>
    public void Release(MoveDirection direction) => vehicle.Release();

    protected override void Awake() => vehicle = Node.Require<Vehicle2D>();

    protected override void OnEnable()
    {
        foreach (var pedal in pedals)
        {
            pedal.Down += Gas;
            pedal.Up += Release;
        }
    }

    protected override void OnDisable()
    {
        foreach (var pedal in pedals)
        {
            pedal.Down -= Gas;
            pedal.Up -= Release;
        }
    }

    protected override void Update()
    {
        if (Keyboard.Pressed(Key.D))
            Gas(MoveDirection.Forward);
        if (Keyboard.Released(Key.D))
            Release(MoveDirection.Forward);
        if (Keyboard.Pressed(Key.A))
            Gas(MoveDirection.Backward);
        if (Keyboard.Released(Key.A))
            Release(MoveDirection.Backward);
        if (Keyboard.Pressed(Key.Space))
            vehicle.Break();
    }
}
