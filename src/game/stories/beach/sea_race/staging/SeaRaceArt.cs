using Bunting.Game.Stories.Shared.Racing;

namespace Game.Scripts.Game.Stories.Childrens.Beach.SeaShipRacing.Staging;

/// <summary>The ships, buoys and flags of the sea race, each a template for the scene to place.</summary>
public static class SeaRaceArt
{
    public const string Folder = "beach/sea_race/";
    public const string Ships = Folder + "ships";
    public const string Buoys = Folder + "buoys";
    public const string Scenery = Folder + "scenery";
    const string Marks = Folder + "marks";

    /// <summary>The pictures are drawn a little larger than the ships race, so that four lanes fit under the bar.</summary>
    const float ShipScale = 0.82f;

    /// <summary>The rider sits by the mast, its chin behind the rail.</summary>
    static readonly Vec2 RiderAt = (-0.3, 0.95);

    const float RiderScale = 0.58f;

    /// <summary>The hull's own length and draught: what meets the finish line.</summary>
    static readonly Vec2 HullSize = (2.6, 0.5);

    static readonly Vec2 HullMiddle = (0, 0.35);
    static readonly Vec2 Stern = (-1.5, 0.05);
    static readonly Vec2 Bow = (1.45, 0.2);
    /// <summary>
    /// Behind the rider's face and at its height, pointing forward at it: over the face it stood between the faces of the
    /// lane behind.
    /// </summary>
    static readonly Vec2 ArrowAt = RiderAt + (-0.95, 0);

    /// <summary>The arrow's picture points down; turned a quarter, it points ahead.</summary>
    const float ArrowTurn = 90;

    /// <summary>Drawn over whatever floats a lane further off, and under the nearer lanes.</summary>
    public static int DepthOrder(float y) => Cast.Order - (int)MathF.Round(y * 10);

    /// <summary>Foam left on the water behind a ship that makes way, which spreads and fades where it fell.</summary>
    static ParticleEffect Wake => new()
    {
        Sprites = [Marks + "#foam"],
        Colors = [Color.White.WithAlpha(0.85f), Color.Hex(0xd8f3fc).WithAlpha(0.7f)],
        Rate = 12,
        Loop = true,
        Area = (0.3, 0.2),
        Direction = 180,
        Spread = 70,
        Speed = (0.4, 1.1),
        Drag = 2,
        Lifetime = (0.5, 0.9),
        Size = (0.2, 0.36),
        EndScale = 1.8f,
        FadeIn = 0.1f,
        FadeOut = 0.7f,
    };

    /// <summary>Spray thrown up at the bow.</summary>
    static ParticleEffect Spray => new()
    {
        Sprites = ["particles/bubble", Marks + "#foam"],
        Colors = [Color.White, Color.Hex(0xd8f3fc)],
        Rate = 10,
        Loop = true,
        Direction = 110,
        Spread = 50,
        Speed = (1, 2),
        Gravity = 5,
        Lifetime = (0.35, 0.6),
        Size = (0.12, 0.24),
        EndScale = 0.5f,
    };

    /// <summary>A ship of the vehicle's own colours, hidden until it is crewed and placed at the start.</summary>
    public static Ship Ship(Stage stage, VehicleSettings vehicle, string look, float drag)
    {
        var node = stage.Point($"Ship {vehicle.Id}");
        node.SetActive(false);
        node.Add(new SortingGroup());
        var body = node.Add(new Body
        {
            Kind = BodyKind.Dynamic,
            GravityScale = 0,
            Drag = drag,
            Freeze = Freeze.Y | Freeze.Rotation,
        });
        node.Add(new BoxCollider { Size = HullSize, Offset = HullMiddle });

        var hover = node.AddChild("Hover");
        hover.LocalScale = Vec2.One * ShipScale;
        hover.AddSprite($"{Ships}#{look}_sail", order: 0);
        var rider = hover.AddChild("Rider", RiderAt / ShipScale).Add(new SpriteRenderer { SortingOrder = 1 });
        rider.Node.LocalScale = Vec2.One * RiderScale / ShipScale;
        hover.AddSprite($"{Ships}#{look}_hull", order: 2);

        var wake = node.AddChild("Wake", Stern).Add(new ParticleEmitter { Effect = Wake, SortingOrder = 3 });
        var spray = node.AddChild("Spray", Bow).Add(new ParticleEmitter { Effect = Spray, SortingOrder = 3 });

        var arrow = node.AddChild("Arrow", ArrowAt);
        arrow.AddSprite($"{Marks}#arrow", order: 4).Node.LocalAngle = ArrowTurn;
        arrow.Add(new PlayerShipArrow());
        arrow.SetActive(false);

        return node.Add(new Ship
        {
            settings = vehicle,
            hoverShip = hover,
            trailRipples = [wake, spray],
            characterIconView = rider,
            arrow = arrow,
            rb = body,
        });
    }

    /// <summary>A buoy that rocks where it is moored, in front of the lanes further off.</summary>
    public static Buoy Buoy(Node parent, string colour, Vec2 at, float scale = 0.8f)
    {
        var buoy = parent.AddChild("Buoy", at);
        buoy.LocalScale = Vec2.One * scale;
        buoy.AddSprite($"{Buoys}#{colour}", order: DepthOrder(buoy.Position.Y));
        return buoy.Add(new Buoy());
    }

    /// <summary>
    /// The finish: a checked line on the water across every lane, under the ships, with a flag on a float behind the
    /// farthest lane, where no rider passes behind it; and a trigger the full depth of the course, which every hull must
    /// pass through.
    /// </summary>
    public static RacingField Finish(Stage stage, float startX, float finishX, IReadOnlyList<float> lanes, float laneGap)
    {
        var (far, near) = (lanes.Max() + laneGap / 2, lanes.Min() - laneGap / 2);
        var line = stage.Point("Finish line", (finishX, (far + near) / 2));
        line.Add(new Body { Kind = BodyKind.Kinematic });
        line.Add(new BoxCollider { Size = (1, far - near + laneGap), IsTrigger = true });
        var detector = line.Add(new FinishLineCollisionDetector());

        var stripe = stage.Sprite($"{Buoys}#finish_line", (finishX, far), DepthOrder(far));
        stripe.Node.LocalScale = (1, (far - near) / stripe.Sprite!.Size.Y);
        var flag = stage.Point("Finish flag", (finishX, far));
        flag.LocalScale = Vec2.One * 0.8f;
        flag.AddSprite($"{Buoys}#finish", order: DepthOrder(far) + 1);
        flag.Add(new Buoy());
        return stage.Add(new RacingField
        {
            startPosition = stage.Point("Start", (startX, 0)),
            finishPosition = line,
            finishLine = detector,
        });
    }
}
