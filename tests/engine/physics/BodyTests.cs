/*
 * Runs the physics through whole scenes: forces, frozen axes, impacts, resting contacts, motors
 * and joints. A test sets up nodes with colliders and bodies, lets the world run for some
 * simulated seconds, and compares the outcome with values worked out by hand. ContactLog
 * components record the contacts where a test needs them. Steps of the world are frames of 1/60 s,
 * while the physics advances in its own steps of 0.02 s, so a node's shown position may trail the
 * simulation slightly.
 */
namespace Bunting.Tests.Engine.Physics;

public sealed class BodyTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_force_acts_for_one_step_and_a_moving_node_glides_evenly_with_its_riders()
    {
        var body = Ball((0, 0));
        (body.Mass, body.GravityScale, body.AngularVelocity, body.AngularDrag) = (2, 0, 90, 0);
        var rider = body.Node.AddChild("Rider", at: (0, 2)).Add(new Body { Kind = BodyKind.Kinematic });
        // The impulse adds 10 / 2 = 5 to the speed; the force adds 100 / 2 × 0.02 = 1, because it
        // lasts a single physics step. Together they give 6.
        body.AddForce((100, 0));
        body.AddImpulse((10, 0));
        world.Run(0.5f);
        Assert.Equal(6, body.Velocity.X, 1e-3f);

        for (var i = 0; i < 30; i++)
        {
            var before = body.Node.X;
            world.Step();
            // 6 / 60 = 0.1 per frame, even though frames and physics steps do not coincide.
            Assert.Equal(0.1f, body.Node.X - before, 1e-3f);
        }

        // One second at 90 degrees per second, less a small lag.
        Assert.InRange(body.Node.Angle, 86, 90);
        Assert.Equal(new Vec2(0, 2), rider.Node.LocalPosition);
    }

    [Fact]
    public void A_frozen_axis_holds_until_it_is_freed_and_setting_one_axis_by_hand_keeps_the_other_moving()
    {
        var body = Ball((0, 0));
        (body.Freeze, body.Velocity) = (Freeze.Y, (1, 5));
        // Falls onto the frozen ball during the later run and must not push it down.
        Ball((1, 2));
        for (var i = 0; i < 15; i++)
        {
            // Writing Y on each frame must not reset X, which should cover about 15 / 60 = 0.25 at
            // speed 1.
            body.Node.Y = 0;
            world.Step();
        }
        Assert.InRange(body.Position.X, 0.23f, 0.25f);
        world.Run(1);
        Assert.Equal(0, body.Node.Y);

        body.Freeze = Freeze.None;
        // Moved clear of the other ball, it falls freely for a second to about -9.8. An upward
        // speed of 5 kept from before the freeze would show here as roughly -4.8.
        body.Node.X = 50;
        world.Run(1);
        Assert.InRange(body.Velocity.Y, -10.1f, -9.6f);
    }

    [Fact]
    public void A_fast_ball_bounces_off_a_thin_wall_and_both_learn_the_speed_of_the_impact()
    {
        // At speed 80 the ball covers 1.6 per physics step, 32 times the thickness of the wall, so
        // checking end positions alone would miss it.
        var wall = new Node("Wall") { Position = (5, 0) }.Add(new BoxCollider { Size = (0.05, 40) }).Node.Add(new ContactLog());
        var ball = Ball((0, 0), radius: 0.1f);
        var log = ball.Node.Add(new ContactLog());
        (ball.Velocity, ball.GravityScale, ball.Get<Collider>()!.Bounciness) = ((80, 0), 0, 0.5f);

        world.Run(0.5f);

        Assert.Equal(-40, ball.Velocity.X, 0.1f);
        // The relative velocity is the other side's minus one's own, hence opposite signs in the
        // two logs.
        Assert.Equal((new Vec2(-80, 0), Vec2.Left), (Assert.Single(log.Impacts).RelativeVelocity, log.Impacts[0].Normal));
        Assert.Equal(new Vec2(80, 0), Assert.Single(wall.Impacts).RelativeVelocity);
        Assert.Equal(["left Wall"], log.Heard);
    }

    [Fact]
    public void Bodies_come_to_rest_in_a_mirrored_hollow_and_ignored_ones_fall_through()
    {
        // The negative scale reverses the winding of the points. Doubled in width, the hollow has
        // its floor at y = 0 from x = -4 to 4.
        var bowl = new Node("Bowl") { LocalScale = (-2, 1) }
            .Add(new PolygonCollider { Points = [(-3, 3), (-3, -1), (3, -1), (3, 3), (2, 0), (-2, 0)] });
        var (ball, ghost) = (Ball((-2, 2)), Ball((0, 2)));
        var log = ball.Node.Add(new ContactLog());
        var capsule =
            new Node("Capsule") { Position = (2, 3) }.Add(new CapsuleCollider()).Node.Add(new Body { Freeze = Freeze.Rotation });
        PhysicsWorld.IgnoreCollision(bowl, ghost.Get<Collider>()!);

        world.Run(3);

        Assert.Equal(0.5f, ball.Node.Y, 0.03f);
        Assert.Equal(1, capsule.Node.Y, 0.03f);
        // Settling must not count as a series of new impacts.
        Assert.Single(log.Impacts);
        Assert.True(ghost.Node.Y < -10);
    }

    [Fact]
    public void A_copied_car_drives_right_on_a_negative_motor_speed_and_brakes_on_zero()
    {
        new Node("Road").Add(new EdgeCollider { Points = [(-5, 0), (3, 0), (8, 0.5), (60, 0.5)], Friction = 1 });
        var template = Node.Template("Car");
        template.Add(new BoxCollider { Size = (2.5, 0.6) });
        template.Add(new Body { Mass = 4, CentreOfMass = (0, -0.3) });
        foreach (var x in (float[])[-1, 1])
        {
            var wheel = template.AddChild("Wheel", at: (x, -0.5));
            wheel.Add(new CircleCollider { Friction = 1 });
            var hub = wheel.Add(new Body());
            // The joint refers to the template's wheel; the copy has to be linked to its own
            // wheels for the car to drive.
            template.Add(new WheelJoint { ConnectedBody = hub, UseMotor = true, MotorSpeed = -360, MaxMotorTorque = 20 });
        }
        var car = template.Copy(at: (0, 1.1)).Require<Body>();

        world.Run(5);
        // 360 degrees is 2π radians per second, and a wheel of radius 0.5 turns that into a speed
        // of π.
        Assert.Equal(MathF.PI, car.Velocity.X, 0.1f);
        Assert.All(car.Node.Children, wheel => Assert.Equal(1, MathF.Abs(wheel.LocalPosition.X), 0.03f));
        // By now the car is past the ramp: road 0.5, wheel radius 0.5 and axle offset 0.5 make
        // 1.5.
        Assert.Equal(1.5f, car.Node.Y, 0.15f);

        car.Node.GetAll<WheelJoint>().ForEach(joint => joint.MotorSpeed = 0);
        world.Run(2);
        Assert.Equal(0, car.Velocity.X, 0.05f);
        car.Node.DestroyNow();
        // Stepping on shows that the joints and wheels went with the car without upsetting the
        // simulation.
        world.Step(2);
    }

    [Fact]
    public void A_balloon_floats_at_the_end_of_its_spring_and_a_rod_keeps_its_length()
    {
        var peg = new Node("Peg").Add(new Body { Kind = BodyKind.Static });
        var balloon = new Node("Balloon") { Position = (0, 1) }.Add(new Body { GravityScale = -0.5f });
        balloon.Node.Add(new SpringJoint { ConnectedBody = peg, Distance = 3, Frequency = 4, Damping = 1 });
        var bob = Ball((12, 0));
        // With no connected body the anchor is a point of the world, and with no length given the
        // rod keeps its starting length, 12 - 10 = 2.
        bob.Node.Add(new DistanceJoint { ConnectedAnchor = (10, 0) });

        world.Run(2);
        Assert.Equal(3, balloon.Node.Y, 0.05f);
        Assert.Equal(2, Vec2.Distance(bob.Position, (10, 0)), 0.02f);

        (peg.Kind, peg.GravityScale) = (BodyKind.Dynamic, 0);
        world.Run(2);
        // Freed and weightless, the peg is dragged upwards by the balloon through the spring.
        Assert.True(peg.Node.Y > 2);
    }

    static Body Ball(Vec2 at, float radius = 0.5f) =>
        new Node("Ball") { Position = at }.Add(new CircleCollider { Radius = radius }).Node.Add(new Body());
}
