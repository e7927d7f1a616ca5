/*
 * Checks trigger events and direct physics queries on one small scene: a trigger box without a
 * body and a ball with a kinematic one. The ball hangs under a carrier node, so it can also be
 * moved or switched off through its parent. Both nodes carry a ContactLog, and the tests change
 * something, step the world and compare the two logs.
 */
namespace Bunting.Tests.Engine.Physics;

public sealed class TriggerTests : IDisposable
{
    readonly TestWorld world = new();
    readonly BoxCollider zone;
    readonly CircleCollider ball;
    readonly ContactLog zoneLog;
    readonly ContactLog ballLog;

    public TriggerTests()
    {
        zone = new Node("Zone").Add(new BoxCollider { Size = (2, 2), IsTrigger = true });
        // The box ends at x = 1 and the ball, of radius 0.5, begins at 0.9, so they overlap by 0.1
        // and small changes separate them.
        ball = new Node("Carrier").AddChild("Ball", at: (1.4, 0)).Add(new CircleCollider());
        ball.Node.Add(new Body { Kind = BodyKind.Kinematic });
        (zoneLog, ballLog) = (zone.Node.Add(new ContactLog()), ball.Node.Add(new ContactLog()));
    }

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData("disable")]
    [InlineData("deactivate")]
    [InlineData("move")]
    [InlineData("move the parent")]
    [InlineData("shrink")]
    [InlineData("flatten")]
    [InlineData("resize")]
    [InlineData("unsimulate")]
    [InlineData("ignore")]
    public void Both_sides_hear_each_way_of_leaving_and_entering_an_overlap(string way)
    {
        // Each function takes true to make the overlap and false to end it. For example, moving to
        // 1.6 puts the ball's edge at 1.1, and a radius of 0.3 puts it there as well. The mirrored
        // scale of -1 must still overlap.
        Action<bool> overlap = way switch
        {
            "disable" => on => zone.Enabled = on,
            "deactivate" => on => ball.Node.Root.SetActive(on),
            "move" => on => ball.Node.X = on ? 1.4f : 1.6f,
            "move the parent" => on => ball.Node.Root.Y = on ? 0 : 9,
            "shrink" => on => zone.Node.LocalScale = on ? (-1, 1) : (0.5, 1),
            "flatten" => on => zone.Node.LocalScale = on ? (1, 1) : (1, 0),
            "resize" => on => ball.Radius = on ? 0.5f : 0.3f,
            "unsimulate" => on => ball.Body!.Simulated = on,
            _ => on => PhysicsWorld.IgnoreCollision(zone, ball, !on),
        };

        // The second true changes nothing about the overlap and must not bring a second enter.
        foreach (var on in (bool[])[true, true, false, true])
        {
            overlap(on);
            world.Step(3);
        }

        Assert.Equal(["enter Ball", "exit Ball", "enter Ball"], zoneLog.Heard);
        Assert.Equal(["enter Zone", "exit Zone", "enter Zone"], ballLog.Heard);
        Assert.True(zoneLog.Stays > 0 && zoneLog.Stays == ballLog.Stays);
    }

    [Fact]
    public void Colliders_with_no_body_between_them_ignore_each_other()
    {
        // The zone has no body either, so after this neither side has one, and the overlap goes
        // unreported.
        ball.Body!.DestroyNow();
        world.Step(3);
        Assert.Empty(zoneLog.Heard);
    }

    [Fact]
    public void A_collider_destroyed_by_a_listener_is_heard_to_enter_and_then_leave_while_it_can_still_be_read()
    {
        ballLog.WhenEntered = ball.Node.Destroy;
        world.Step(6);
        // The exit carries the name, so the ball can still be read at that moment.
        Assert.Equal(["enter Ball", "exit Ball"], zoneLog.Heard);
    }

    [Fact]
    public void A_pickup_that_switches_itself_off_is_taken_once_though_two_colliders_reach_it()
    {
        // This collider sits exactly on the ball, so both reach the zone together; the zone is off
        // before the hand could be reported.
        ball.Node.AddChild("Hand").Add(new CircleCollider());
        zoneLog.WhenEntered = () => zone.Enabled = false;
        world.Step(6);
        Assert.Equal(["enter Ball", "exit Ball"], zoneLog.Heard);
    }

    [Fact]
    public void Queries_are_exact_at_once_even_while_time_stands_still()
    {
        Clock.TimeScale = 0;
        List<Collider> found = [];
        var cup = new Node("Cup") { Layer = 3 }.Add(new PolygonCollider { Points = [(0, 0), (3, 0), (3, 3), (2, 1), (0, 3)] });
        cup.Node.Position = (10, 0);
        // No step follows, so the queries themselves must take in the new angle. The box becomes a
        // diamond reaching √2 ≈ 1.41 along the axes: (1.3, 0) is now inside and (0.9, 0.9)
        // outside.
        zone.Node.Angle = 45;

        PhysicsWorld.OverlapPoint((1.3, 0), found);
        Assert.Equal([zone, ball], found);
        Assert.False(zone.Contains((0.9, 0.9)));
        Assert.Same(cup, PhysicsWorld.Raycast((11, 0.5), Vec2.Zero)?.Collider);
        // At this x the cup's notch goes down to y = 1, so the point lies in the hollow; a convex
        // hull would wrongly contain it.
        Assert.Null(PhysicsWorld.Raycast((12, 2), Vec2.Zero));
        Assert.Same(cup, PhysicsWorld.OverlapCircle((5, 0), 5.1f, 1 << 3));
        // The ball and the zone are within this radius; the layer mask keeps them out.
        Assert.Null(PhysicsWorld.OverlapCircle((5, 0), 4.9f, 1 << 3));
        Assert.Equal(
            [("Cup", 7f), ("Ball", 18.11f), ("Zone", 18.69f)],
            PhysicsWorld.RaycastAll((20, 0.1), Vec2.Left).Select(hit => (hit.Collider.Node.Name, MathF.Round(hit.Distance, 2))));
    }
}
