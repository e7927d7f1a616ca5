/*
 * Assembles beds and bunches out of nodes, sprites and colliders. AddBed makes a plant and its
 * fruits with Staged, wraps the fruits with Bunch, and hands both to one GardenPlace, so the same
 * fruits grow in the bed and are later dragged as a bunch. AddBasketBunch uses Bunch too, but with
 * ripe fruit that has no stages. Bunches start locked, and the missions unlock them.
 */
using VantoIC;

namespace Stories.Childrens.Field.Juice;

/// <summary>Builds the beds, what grows in them, and the bunches that are picked from them.</summary>
static class GardenTemplates
{
    public const int BedOrder = 10;
    public const int BunchOrder = 15;
    /// <summary>
    /// Above the beds, the bunches and the resting can, but below the can while it pours.
    /// </summary>
    const int GaugeOrder = 50;
    static readonly Vec2 BedBox = (2.8, 3.4);
    static readonly Vec2 GaugePlace = (0.39, -0.2);
    static readonly Vec2 BunchBox = (1.9, 1.3);
    const float GatherRadius = 0.28f;

    static string Garden(string piece) => GardenKinds.Art + "garden#" + piece;
    static string Plants(string piece) => GardenKinds.Art + "plants#" + piece;
    static string Fruit(string piece) => GardenKinds.Art + "fruit#" + piece;

    /// <summary>A bed of one kind, with a sprout now and the stages to come, and its bunch of fruit to pick.</summary>
    public static (GardenPlace Bed, Greens Bunch) AddBed(
        this Node world, GardenKinds.Kind kind, Vec2 at, List<GrowParameters> growth, Node basketMouth)
    {
        var node = world.AddChild($"{kind.Type} bed", at);
        node.AddSprite(Garden("bed"), order: BedOrder);
        // Reaches from 0.4 below the bed's origin to 3 above it, as 3.4 / 2 - 0.4 puts the middle
        // at 1.3.
        node.Add(new BoxCollider { Size = BedBox, Offset = (0, BedBox.Y / 2 - 0.4f), IsTrigger = true });

        var plant = Staged(node.AddChild("Plant"), [.. GardenKinds.PlantStagesOf(kind).Select(Plants)], BedOrder + 1);

        // The mean of the fruit places, which must not be empty. For the carrot it is (0, 0.02),
        // so its fruits sit at -0.78, 0 and 0.78 from the bunch's origin.
        var centre = kind.FruitPlaces.Aggregate(Vec2.Zero, (sum, place) => sum + place) / kind.FruitPlaces.Length;
        // At its place's origin, so that the fruits gather round the finger when it is picked up.
        var bunchNode = node.AddChild("Bunch place", centre).AddChild($"{kind.Type} bunch");
        // ToList matters: the fruits are read both by the bunch and by the bed, and a lazy query
        // would build a new set of nodes on each reading. The null in front gives the blank stage
        // 0, so the flower or bud is stage 1 and the ripe fruit stage 3.
        var fruits = kind.FruitPlaces.Select(place =>
            Staged(bunchNode.AddChild("Fruit", place - centre), [null, .. kind.Fruit.Select(Fruit)], 1)).ToList();
        var bunch = Bunch(bunchNode, kind, fruits, BunchBox, BunchOrder);
        // Where MoveToTarget takes the bunch once CollectGreensMission accepts a release.
        bunch.dragNDrop.target = basketMouth;
        bunchNode.Add(new GreensItems { offsetDistanceOnMove = GatherRadius });

        var gauge = node.AddChild("Gauge", GaugePlace);
        gauge.AddSprite(Garden("drop_empty"), order: GaugeOrder);
        var icon = gauge.Add(new WateringIcon { drop = gauge.AddSprite(Garden("drop_full"), order: GaugeOrder + 1) });

        var bed = node.Add(new GardenPlace { growParameters = growth, greens = [plant, .. fruits], wateringIcon = icon });
        return (bed, bunch);
    }

    /// <summary>A bunch for the basket: the ripe fruits, piled.</summary>
    public static Greens AddBasketBunch(this Node basket, GardenKinds.Kind kind, Vec2 at, int order)
    {
        var node = basket.AddChild($"{kind.Type} in the basket", at);
        Vec2[] pile = [(-0.2, 0), (0.2, 0.02), (0, 0.24)];
        var fruits = pile.Select(place =>
        {
            var fruit = node.AddChild("Fruit", place);
            var look = fruit.AddSprite(GardenKinds.RipeOf(kind), order: 1);
            // Only a kind with a picture of its own for picked fruit is drawn smaller here.
            look.Node.LocalScale = kind.Picked is null ? Vec2.One : (0.55, 0.55);
            return fruit.Add(new Green { finalSprite = look });
        }).ToList();
        return Bunch(node, kind, fruits, (0.9, 0.8), order);
    }

    static Greens Bunch(Node node, GardenKinds.Kind kind, List<Green> fruits, Vec2 box, int order)
    {
        node.Add(new BoxCollider { Size = box, IsTrigger = true });
        // No move to the target by itself: the missions first check how near the bunch was let go,
        // then call MoveToTarget.
        var drag = node.Add(new DragNDrop2D { autoMoveToTarget = false, interactable = false, needAutoGenerateTarget = false });
        return node.Add(new Greens
        {
            sortingGroup = node.Add(new SortingGroup { SortingOrder = order }),
            dragNDrop = drag,
            greensType = kind.Type,
            greens = fruits,
            spriteOnDrag = kind.Picked is { } picked ? (Sprite)Fruit(picked) : null,
            juiceColor = kind.JuiceColor,
        });
    }

    /// <summary>A plant whose stages lie over one another, each on its own order; a stage of none is a blank.</summary>
    static Green Staged(Node node, string?[] stages, int order)
    {
        var holder = node.AddChild("Stages");
        var success = node.AddParticles(ParticleRecipes.Sparkle with { Burst = 8, Radius = (0.1, 0.5) });
        foreach (var (stage, picture) in stages.Index())
        {
            // The blank still gets a renderer and a stage number, so that the stages count on
            // without a gap.
            var look = picture is null
                ? holder.AddChild("Blank").Add(new SpriteRenderer { SortingOrder = order + stage })
                : holder.AddSprite(picture, order: order + stage);
            look.Node.Add(new GreensFetus { stage = stage });
        }
        return node.Add(new Green { fetusesHolder = holder, successParticles = success });
    }
}
