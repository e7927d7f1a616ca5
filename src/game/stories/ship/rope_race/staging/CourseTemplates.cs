/*
 * Builds the rope, the ribbon and the obstacles as template nodes, and returns each one's main
 * component rather than its node. The obstacles share one helper, which gives the root node a
 * kinematic body and a trigger box, then has the obstacle's own callback add its pictures and fill
 * in its fields. Nothing is kept between calls, so each call makes a new template.
 */
using Game.Scripts.Game.RopeRace.Obstacles;

namespace Game.Scripts.Game.RopeRace.Staging;

/// <summary>What hangs on the ropes: the rope itself, the top ribbon, and the obstacles that come down towards the climbers.</summary>
static class CourseTemplates
{
    public const string Art = "ship/rope_race/course";

    /// <summary>
    /// Higher orders draw in front: the ropes lie over the deck at -40 and the yard at -35, while
    /// the ribbon's bows, at -19, stay behind the podium at -15.
    /// </summary>
    const int RopeOrder = -30, KnotOrder = -25, RibbonOrder = -20, ObstacleOrder = 14;

    public static SpriteRenderer Rope()
    {
        var rope = Node.Template("Rope").Add(new SpriteRenderer { Sprite = $"{Art}#rope", DrawMode = DrawMode.Tiled, SortingOrder = RopeOrder });
        // A tiled renderer repeats its picture over Size, so the rope starts one picture long, and
        // a longer Size adds repeats instead of stretching it.
        rope.Size = rope.Sprite!.Size;
        return rope;
    }

    public static Ribbon Ribbon()
    {
        var node = Node.Template("Ribbon");
        var band = node.AddSprite($"{Art}#band", order: RibbonOrder);
        (band.DrawMode, band.Size) = (DrawMode.Tiled, band.Sprite!.Size);
        var bowLeft = node.AddSprite($"{Art}#bow", order: RibbonOrder + 1).Node;
        var bowRight = node.AddSprite($"{Art}#bow", order: RibbonOrder + 1).Node;
        return node.Add(new Ribbon { ribbon = band, bowLeft = bowLeft, bowRight = bowRight });
    }

    static T OnRope<T>(string name, Vec2 size, Func<Node, BoxCollider, T> make) where T : Obstacle
    {
        var node = Node.Template(name);
        node.Add(new Body { Kind = BodyKind.Kinematic });
        var box = node.Add(new BoxCollider { Size = size, IsTrigger = true });
        // The callback runs before its result is added, so the body, the box and the child
        // pictures are in place when the obstacle joins the node.
        return node.Add(make(node, box));
    }

    public static Knot Knot() => OnRope("Knot", (0.7, 0.9), (node, box) => new Knot
    {
        boxCollider = box,
        characterState = CharacterState.KnotUntying,
        onCanMove = true,
        spriteRenderer = node.AddSprite($"{Art}#knot", order: KnotOrder).Scaled(0.85),
        currentSprite = $"{Art}#knot",
        knotDetails = [$"{Art}#knot_1", $"{Art}#knot_2", $"{Art}#knot_3"],
    });

    public static Stick Stick() => OnRope("Stick", (1.6, 0.5), (node, box) =>
    {
        var front = node.AddSprite($"{Art}#stick_front", order: ObstacleOrder).Node.Add(new StickPart());
        var back = node.AddSprite($"{Art}#stick_back", order: ObstacleOrder).Node.Add(new StickPart());
        return new Stick
        {
            boxCollider = box,
            currentMoveSpeed = 0.07f,
            knot = node.AddSprite($"{Art}#stick_knot", order: ObstacleOrder + 1).Node,
            stickFront = front,
            stickBack = back,
        };
    });

    public static Butterfly Butterfly() => OnRope("Butterfly", (0.9, 0.8), (node, box) =>
    {
        var figure = node.AddFigure("ship/rope_race/butterfly", order: ObstacleOrder);
        figure.Node.LocalScale = Vec2.One * 0.8f;
        // The figure and the flight points are siblings under the root, so moving the figure alone
        // leaves the points and the box behind.
        return new Butterfly
        {
            boxCollider = box,
            butterfly = figure.Node,
            character = figure,
            skeletonAnimation = figure.SkeletonAnimation,
            flightPoints = [node.AddChild("Away", (1.2, 0.8)), node.AddChild("Up", (3, 2.8)), node.AddChild("Gone", (6, 7))],
        };
    });

    public static Caterpillar Caterpillar() => OnRope("Caterpillar", (0.5, 1.3), (node, box) =>
    {
        var figure = node.AddFigure("ship/rope_race/caterpillar", order: ObstacleOrder);
        figure.Node.LocalScale = Vec2.One * 0.75f;
        return new Caterpillar { boxCollider = box, currentMoveSpeed = -0.012f, character = figure };
    });
}
