/*
 * Builds the cannon as nested nodes: a stand that stays put with the carriage on it, a turning
 * node at the pivot that holds the barrel, and the mouth on the barrel. The controller sits on the
 * turning node and is handed the barrel, the mouth, the ammunition counter and the balloon
 * template.
 */
namespace Game.Scripts.Game.Stories.Childrens.Boat.SeaBattle;

/// <summary>The water cannon at the rail, its balloons, and the row of balloons left at the bottom of the screen.</summary>
static class WaterCannon
{
    /// <summary>
    /// The barrel is drawn behind its carriage, both in front of the sea's rail at 60, and balloons
    /// over them all.
    /// </summary>
    const int CarriageOrder = 64, BarrelOrder = 62, BalloonOrder = 70;
    const float StartAngle = 12;
    const float IconSize = 84;

    /// <summary>
    /// Each offset is measured from the node above it: with the barrel upright the mouth is at -4.3
    /// + 0.55 + 1.45 = -2.3.
    /// </summary>
    static readonly Vec2 Place = (0, -4.3);
    static readonly Vec2 Pivot = (0, 0.55);
    static readonly Vec2 Mouth = (0, 1.45);

    public static CanonController Build(Stage stage)
    {
        var stand = stage.Point("Cannon", Place);
        stand.AddSprite(Sea.Art + "cannon_carriage", default, CarriageOrder);
        var turning = stand.AddChild("Turning", Pivot);
        turning.LocalAngle = StartAngle;
        var body = turning.AddSprite(Sea.Art + "cannon_barrel", default, BarrelOrder).Node;
        return turning.Add(new CanonController
        {
            bulletSpeed = 0.5f,
            storesAmmunition = 3,
            shootingRate = 0.5f,
            recoilForce = -0.25f,
            rotationSpeed = 2,
            angleCorection = -90,
            ammoCounter = Ammunition(stage),
            cannonBarrel = body.AddChild("Mouth", Mouth),
            cannonBody = body,
            ballons = [Balloon()],
        });
    }

    static AmmoCounter Ammunition(Stage stage)
    {
        var plate = stage.Canvas.AddImage("ui/plate", Anchor.BottomLeft, (150, 70), (260, 100)).PassThrough();
        // Three icon heights, 3 × 84 = 252 across, to go with the three balloons of
        // storesAmmunition; change the two together.
        var row = plate.AddRow(-6, size: (3 * IconSize, IconSize));
        var icon = Node.Template("Balloon left").AddImage(Sea.Art + "balloon#red", size: (IconSize * 72 / 84, IconSize));
        return row.Node.Add(new AmmoCounter { iconTemplate = icon.PassThrough() });
    }

    static Ballon Balloon()
    {
        var rig = Node.Template("Balloon").AddRig(Sea.Art + "balloon", order: BalloonOrder, playing: "idle");
        // The skin is found by the enum member's name, so renaming that member means renaming the
        // rig's skin too.
        rig.SetSkin(nameof(Ballon.BallonSkin.Red_Balloon));
        return rig.Add(new Ballon { skeletonAnimation = rig });
    }
}
