/*
 * Turns each CarLook into a template node that CarsInitializer can copy for a race. Build makes
 * the body, its collider and the flag, then calls Wheel twice, and the Vehicle2D added last ties
 * the parts together. The looks differ only in pictures, wheel sizes and positions; mass, springs
 * and tilt are shared, so a change to a constant here alters every car.
 */
namespace Stories.Childrens.Field.CarRacing;

/// <summary>Builds the ten toy cars as templates: a body on two sprung, motor-driven wheels, each with its dust.</summary>
static class CarTemplates
{
    /// <summary>In front of the children, who stand behind their cars.</summary>
    public const int Order = 30;

    /// <summary>The physics layer of the racing cars.</summary>
    public const int Layer = 8;

    const float BodyMass = 4;
    const float WheelMass = 0.4f;
    const float TiltPower = 24;
    const float SuspensionFrequency = 5;
    const float SuspensionDamping = 0.75f;
    const float Grip = 1;
    static readonly Vec2 BodySize = (2.5, 0.62);
    static readonly Vec2 BodyOffset = (0, 0.02);
    /// <summary>
    /// Below the body's middle and near hub height, which makes a car harder to tip over.
    /// </summary>
    static readonly Vec2 CentreOfMass = (0, -0.32);

    static ParticleEffect WheelDust => ParticleRecipes.Dust with
    {
        Burst = 0,
        Rate = 14,
        Loop = true,
        Direction = 160,
        Spread = 40,
        Size = (0.3, 0.55),
        Speed = (1, 2.2),
    };

    /// <summary>
    /// Each call builds new templates in a new list, so removing entries from one list, as
    /// CarsInitializer does, leaves other calls unaffected.
    /// </summary>
    public static List<Vehicle2D> All() => [.. CarLook.All.Select(Build)];

    static Vehicle2D Build(CarLook look)
    {
        var car = Node.Template("Car " + look.Body);
        car.Layer = Layer;
        car.Add(new SortingGroup { SortingOrder = Order });
        car.AddSprite(look.Picture);
        car.Add(new BoxCollider { Size = BodySize, Offset = BodyOffset, Friction = 0.3f });
        car.Add(new Body { Mass = BodyMass, AngularDrag = 0.5f });
        var flagPole = car.AddChild("Flag", look.Flag);
        var flag = flagPole.Add(new Flag { flagImage = flagPole.AddSprite(CarLook.Folder + "flags/pimbo", order: -1) });
        var wheels = new List<Wheel2D> { Wheel(car, look.Rear, look.RearWheel), Wheel(car, look.Front, look.FrontWheel) };
        return car.Add(new Vehicle2D
        {
            truckName = look.Name,
            com = car.AddChild("Centre of mass", CentreOfMass),
            flag = flag,
            wheels = wheels,
            tiltPower = TiltPower,
        });
    }

    static Wheel2D Wheel(Node car, Vec2 hub, string picture)
    {
        var wheel = car.AddChild("Wheel", hub);
        wheel.AddSprite(CarLook.Folder + picture, order: 1);
        wheel.Add(new CircleCollider { Radius = CarLook.RadiusOf(picture), Friction = Grip });
        var body = wheel.Add(new Body { Mass = WheelMass });
        // The joint sits on the car and holds the wheel's own body, so the wheel can spin and
        // spring apart from the chassis.
        car.Add(new WheelJoint { ConnectedBody = body, Frequency = SuspensionFrequency, Damping = SuspensionDamping });
        // Hung on the car, not the wheel, so the dust does not turn with it. It starts at the
        // tyre's lowest point: a hub at -0.34 with radius 0.33 gives -0.67.
        var dust = car.AddParticles(WheelDust, hub - (0, CarLook.RadiusOf(picture)));
        dust.SortingOrder = 2;
        return wheel.Add(new Wheel2D { particles = dust });
    }
}
