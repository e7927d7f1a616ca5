using Additions.Effects;

namespace Game.Scripts.Game.Stories.Childrens.Boat.SeaBattle;

/// <summary>The places on the water where ships rise, and the ships that can rise there.</summary>
static class Fleet
{
    /// <summary>How far below a slot a balloon bursts: the slot stands that far above the middle of its ship's hull.</summary>
    const float BurstDrop = 1.1f;

    /// <summary>From the keel to the middle of the hull, and to the top of the highest mast, in a ship's own units.</summary>
    const float HullMiddle = 0.5f, ShipHeight = 2.2f;

    /// <summary>Deep enough that no masthead shows in the troughs between the crests, however high the ship bobs.</summary>
    const float Sunk = ShipHeight + 1.2f;

    static readonly Vec2 Box = (2.5, 2.4);

    public static readonly string[] Pirates = ["pirate_galleon", "pirate_sloop"];
    public static readonly string[] Civilians = ["sailboat", "fishing_boat", "steamer"];

    public static List<Sprite> Pictures(IEnumerable<string> names) => [.. names.Select(name => Sprite.Load(Sea.Art + name))];

    public static List<ShipController> Slots(Stage stage) =>
        [.. Sea.Rows.SelectMany(row => row.Places.Select(x => Slot(stage, row, x)))];

    static ShipController Slot(Stage stage, Sea.Row row, float x)
    {
        var slot = stage.Point("Slot", (x, row.Waterline + HullMiddle * row.Scale + BurstDrop));
        slot.LocalScale = (row.Scale, row.Scale);
        var keel = -(HullMiddle * row.Scale + BurstDrop) / row.Scale;
        var bob = slot.AddChild("Bob").Add(new ShipEffect { startOnAwake = true });
        var picture = bob.Node.AddSprite(Pictures(Civilians)[0], (0, keel - Sunk), row.Order);
        var ship = picture.Add(new Ship { spriteRenderer = picture, hidePos = keel - Sunk, showPos = keel });
        var box = slot.Add(new BoxCollider { Size = Box, Offset = (0, keel + ShipHeight / 2), IsTrigger = true });
        return slot.Add(new ShipController { boxCollider = box, ship = ship, shipEffect = bob });
    }
}
