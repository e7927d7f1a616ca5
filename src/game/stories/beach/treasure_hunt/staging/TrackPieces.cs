using Game.Scripts.Game.Stories.Childrens.Beach.TreasureHunt.Obstacle;
using static Game.Scripts.Game.Stories.Childrens.Beach.TreasureHunt.Obstacle.Obstacles;

namespace Game.Scripts.Game.Stories.Childrens.Beach.TreasureHunt;

/// <summary>Draws the things that stand on the lanes.</summary>
static class TrackPieces
{
    // A jump is 1.1 high: it clears the low things, and neither the tall ones nor the items. None reaches the next lane.
    /// <summary>A totem no taller than a lane is deep, so that a child on the lane behind never seems to stand in it.</summary>
    const float TotemSize = 0.6f;

    static readonly Vec2 Tall = (0.9, 1.2);
    static readonly Vec2 Low = (0.7, 0.3);
    static readonly Vec2 Thicket = (1.6, 0.7);
    static readonly Vec2 Pool = (2.4, 0.2);
    static readonly Vec2 Reach = (1.4, 1.4);
    static readonly Color[] Mud = [Color.Hex(0x8fc9a0), Color.Hex(0x5fa88a)];

    public static Obstacles AddObstacle(this Node pattern, ObstacleType type, CuttentRoad lane, float x)
    {
        var name = $"{type}".ToLowerInvariant();
        var node = pattern.AddChild(name, at: (x, Track.LaneY(lane)));
        var group = node.Add(new SortingGroup { SortingOrder = type == ObstacleType.Swamp ? -1 : Track.LaneOrder });
        var (obstacle, size) = type switch
        {
            ObstacleType.Barrel => (new Barrel { sortingGroup = group }, Tall),
            ObstacleType.Totem => (new Totem { sortingGroup = group }, Tall),
            ObstacleType.Crab => (new Crab(), Low),
            ObstacleType.Branch => (new Branch(), Low),
            ObstacleType.Bush => (new Obstacle.Bush { useStayTrigger = true }, Thicket),
            _ => ((Obstacles)new Swamp { useStayTrigger = true }, Pool),
        };

        if (obstacle is Branch or Swamp)
            node.AddSprite(Trail.Folder + name);
        else
            obstacle.obstacleRig = node.AddFigure(Trail.Folder + name).Scaled(type == ObstacleType.Totem ? TotemSize : 1);

        // The runner wades through a bush, and passes in front of all else on its lane.
        node.Z = node.LocalPosition.Y - (type == ObstacleType.Bush ? 0.5f : 0);
        // Passed things fade before the lane buttons, so that none seems to hide beneath them.
        node.Add(new ClearOfControls());
        obstacle.road = lane;
        obstacle.boxCollider = node.Add(new BoxCollider { Size = size, Offset = (0, size.Y / 2), IsTrigger = true });
        return node.Add(obstacle);
    }

    /// <summary>Makes a node a key, until it is told to be something else.</summary>
    public static Item ItemOn(Node node)
    {
        node.Add(new SortingGroup { SortingOrder = Track.LaneOrder });
        node.AddSprite(Trail.Folder + "item_shadow");
        var bobbing = node.AddChild("Bobbing", at: (0, 0.25));
        var middle = bobbing.AddChild("Middle", at: (0, 0.32));
        return node.Add(new Item
        {
            key = Trail.Folder + "key",
            coins = ["ui/coin", Trail.Folder + "coin_shell", Trail.Folder + "coin_anchor"],
            imageTransform = bobbing,
            galoOne = middle.AddSprite(Trail.Folder + "halo", order: 1).Scaled(0.6).Node,
            galoTwo = middle.AddSprite(Trail.Folder + "halo", order: 1).Scaled(0.48).Turned(200).Node,
            image = middle.AddSprite(Trail.Folder + "key", order: 2).Scaled(0.85),
        }).Touchable(Reach, offset: (0, Reach.Y / 2));
    }

    public static SwampParticle SwampSpray(Node node)
    {
        var splash = ParticleRecipes.Splash with { Sprites = ["particles/dot"], Colors = Mud, Size = (0.15, 0.3) };
        return node.Add(new SwampParticle
        {
            swampDrop = node.AddParticles(splash),
            swampTrail = node.AddParticles(splash with { Burst = 0, Rate = 20, Duration = 1, Loop = true, Speed = (2, 4) }),
        });
    }
}
