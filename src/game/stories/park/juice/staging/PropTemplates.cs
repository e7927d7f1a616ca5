/*
 * Assembles the can and the basket at their hidden places, from where Prop.Show slides them in.
 * AddCan wires the drag, the tilting picture, the water and the trigger under the spout into one
 * WateringCan. AddBasket lays one bunch of each kind between the back and front pictures;
 * Basket.Start shrinks them to nothing and PutGreen grows them again.
 */
using VantoIC;

namespace Stories.Childrens.Field.Juice;

/// <summary>Builds the two props that slide in: the watering can and the basket.</summary>
static class PropTemplates
{
    public const int CanOrder = 40;
    public const int PouringOrder = 60;
    const int BasketOrder = 30;

    /// <summary>From the can's handle, where the finger holds it, to the end of its spout once tilted.</summary>
    static readonly Vec2 TiltedSpout = (1.1, -0.8);

    static string Art(string piece) => GardenKinds.Art + "garden#" + piece;

    static readonly ParticleEffect Water = new()
    {
        Sprites = ["particles/dot"],
        Colors = [Palette.Sky, Color.White],
        Rate = 45,
        Loop = true,
        Direction = 300,
        Spread = 30,
        Speed = (1.5, 2.5),
        Gravity = 9,
        Lifetime = (0.45, 0.6),
        Size = (0.12, 0.2),
        Area = (0.2, 0),
    };

    public static WateringCan AddCan(this Node world, Node shown, Node hidden, float waterStep)
    {
        var node = world.AddChild("Watering can", hidden.Position);
        var tilt = node.AddChild("Tilt");
        var look = tilt.AddSprite(Art("can"), order: CanOrder);
        node.Add(new BoxCollider { Size = (2.3, 1.7), Offset = (0.4, -0.5), IsTrigger = true });
        node.Add(new Body { Kind = BodyKind.Kinematic });
        var drag = node.Add(new DragNDrop2D { autoMoveToTarget = false, startPoint = shown, needAutoGenerateTarget = false });
        // Centred 1.5 below the spout and 3 high, so its top edge is at the spout. It hangs on the
        // can's node, not on the tilt, and so stays upright as the can turns.
        var area = node.AddChild("Water", TiltedSpout + (0, -1.5));
        area.Add(new BoxCollider { Size = (1.3, 3), IsTrigger = true });
        var water = node.AddParticles(Water, TiltedSpout);
        water.SortingOrder = PouringOrder + 1;
        return node.Add(new WateringCan
        {
            showPosition = shown,
            hidePosition = hidden,
            spriteRenderer = look,
            tilt = tilt,
            orderInLayerOnWatering = PouringOrder,
            orderInLayerOnStay = CanOrder,
            waterTrigger = area.Add(new WaterTrigger()),
            drag = drag,
            rotationAngle = -32,
            rotationTime = 0.3f,
            waterParticles = water,
            waterStep = waterStep,
        });
    }

    /// <summary>The basket, with a bunch of each kind waiting unseen inside it.</summary>
    public static Basket AddBasket(this Node world, Node shown, Node hidden, float scale)
    {
        var node = world.AddChild("Basket", hidden.Position);
        node.LocalScale = (scale, scale);
        node.AddSprite(Art("basket_back"), order: BasketOrder);
        node.AddSprite(Art("basket_front"), order: BasketOrder + 3);
        var kinds = GardenKinds.All;
        // For five kinds, x runs -0.84, -0.42, 0, 0.42, 0.84, while y switches between 0.1 and
        // 0.22 and the order between 31 and 32, inside the basket's 30 and 33. The query is lazy:
        // the bunches are built when the list below spreads it, and a second reading would build
        // them again.
        var bunches = kinds.Select((kind, place) =>
            node.AddBasketBunch(kind, ((place - (kinds.Length - 1) / 2f) * 0.42f, 0.1f + (place % 2) * 0.12f), BasketOrder + 1 + place % 2));
        return node.Add(new Basket { showPosition = shown, hidePosition = hidden, greens = [.. bunches] });
    }
}
