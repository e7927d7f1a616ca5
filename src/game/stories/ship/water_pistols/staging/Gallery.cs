using Game.Stories.Childrens.Boat.WaterPistols.Shooting;

namespace Game.Stories.Childrens.Boat.WaterPistols.Staging;

/// <summary>The deck at the rail, looking out to sea, with the pistol on its post and the crosshair over the water.</summary>
sealed class Gallery
{
    public const string Art = "ship/water_pistols/";

    public const float Horizon = -2;
    const int PistolOrder = 40;
    const int AimOrder = 200;
    const int DropOrder = 150;
    const float DropRadius = 0.3f;

    /// <summary>The view, and below it the deck that the finale lowers into sight.</summary>
    static readonly Rect Seen = Rect.FromCorners((-10, -8.5), (10, 6));

    static readonly Vec2 Swivel = (0.2, -3.3);

    /// <summary>From the swivel to the mouth of the barrel, which is drawn pointing along +x.</summary>
    static readonly Vec2 Muzzle = (2.78, 0.19);

    static readonly Vec2 AimStart = (0, 1.4);

    /// <summary>The crosshair keeps over the water and under the meters at the top.</summary>
    static readonly Rect AimArea = Rect.FromCorners((-7.4, -1.2), (7.4, 3.5));

    /// <summary>The crosshair shows a little above the finger, which would hide it.</summary>
    static readonly Vec2 FingerOffset = (0, 0.5);

    public Gallery(Stage stage)
    {
        Backdrop = stage.Backdrop(Location.Ship, new()
        {
            Area = Seen,
            Horizon = Horizon,
            Near = false,
            Sun = (4.4, 2.7),
        });

        var stand = stage.Sprite(Art + "pistol#stand", Swivel, PistolOrder);
        var barrel = stand.Node.AddSprite(Art + "pistol#barrel", order: PistolOrder + 1);
        barrel.Node.Angle = 90;
        var crosshair = stage.Sprite(Art + "crosshair", AimStart, AimOrder);
        var zone = stage.Point("Shooting zone");
        var corners = (Low: zone.AddChild("Lower left", AimArea.Min), High: zone.AddChild("Upper right", AimArea.Max));
        Aim = crosshair.Add(new Aim { leftBottomPoint = corners.Low, rightUpperPoint = corners.High });
        Pistol = stand.Add(new WaterPistiolController
        {
            canon = barrel.Node,
            parents = [barrel.Node.AddChild("Nozzle", Muzzle)],
            aimTarget = Aim,
            water = Drop(),
        });
        zone.Add(new BoxCollider { Size = BackdropOptions.View.Size, IsTrigger = true });
        Zone = zone;
    }

    public Backdrop Backdrop { get; }
    public Aim Aim { get; }
    public WaterPistiolController Pistol { get; }

    /// <summary>What the finger is held on; it sinks with the deck for the finale.</summary>
    public Node Zone { get; }

    public AimController Shooting(float fireRate, float aimSpeed) => Zone.Add(new AimController
    {
        fireRate = fireRate,
        aimSpeed = aimSpeed,
        controller = Pistol,
        aim = Aim,
        offset = FingerOffset,
    });

    static Water Drop()
    {
        var drop = Node.Template("Drop");
        var look = drop.AddSprite(Art + "drop", order: DropOrder);
        var wet = drop.Add(new CircleCollider { Radius = DropRadius, IsTrigger = true, Enabled = false });
        drop.Add(new Body { Kind = BodyKind.Kinematic });
        return drop.Add(new Water { boxCollider = wet, particle = look.Node, preloadCount = 12 });
    }
}
