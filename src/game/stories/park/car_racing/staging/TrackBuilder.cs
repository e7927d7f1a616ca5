/*
 * Places everything on a track from its TrackShape, whose HeightAt sets each piece on the ground
 * at its x. Obstacles turns the level's list into smashable nodes: balloons and barrels share
 * Burstable, while parked cars get three damage pictures for CrashCar to switch between.
 * FinishLine sets up the arch, the trigger that detects a finish and a second trigger for the
 * fireworks, and Scenery repeats a row of pictures behind it all. The methods keep no state
 * between calls.
 */
using Bunting.Game.Stories.Shared.Racing;

namespace Stories.Childrens.Field.CarRacing;

/// <summary>Lays a car track out in the world: what stands on it to smash, the finish, and the park beyond.</summary>
static class TrackBuilder
{
    const int ObstacleOrder = 20;
    const int SceneryOrder = -5;
    const float SceneryEvery = 7.5f;

    /// <summary>The size of the park's pictures along the way, behind the track.</summary>
    const float SceneryScale = 0.8f;

    /// <summary>How far above the track's surface an obstacle starts.</summary>
    const float ObstacleLift = 0.05f;

    static readonly string[] Balloons = ["balloon_coral", "balloon_sky", "balloon_sun"];
    static readonly string[] Pieces = ["tree", "bush", "sunflower", "poplar", "rose_bush", "lamp", "blossom_tree", "tulips"];
    static readonly Color SceneryTint = new(0.93f, 0.97f, 0.93f);

    public static List<ISmashable> Obstacles(this Stage stage, TrackShape shape, IEnumerable<Obstacle> obstacles) =>
    [
        .. obstacles.Index().Select(entry =>
        {
            // The index counts obstacles of all kinds, so balloon colours depend on the place in
            // the whole list: a balloon at index 4 takes 4 % 3 = 1, the sky one.
            var (index, obstacle) = entry;
            var at = new Vec2(obstacle.X, shape.HeightAt(obstacle.X) + ObstacleLift);
            return obstacle.Kind switch
            {
                Thing.Balloon => Balloon(stage, at, Balloons[index % Balloons.Length]),
                Thing.Barrel => Barrel(stage, at),
                _ => (ISmashable)Parked(stage, at),
            };
        }),
    ];

    /// <summary>The field from the start to the finish arch, its line, and fireworks for whoever passes.</summary>
    public static RacingField FinishLine(this Stage stage, TrackShape shape)
    {
        var at = new Vec2(shape.FinishX, shape.HeightAt(shape.FinishX));
        stage.Sprite(CarLook.Folder + "finish", at, ObstacleOrder - 2);
        // Twelve units tall and centred 3 above the ground, the trigger reaches from 3 below to 9
        // above, so a car in mid-jump still crosses it.
        var line = stage.Point("Finish line", at + (0.4, 3)).Add(new BoxCollider { Size = (0.6, 12), IsTrigger = true })
            .Add(new FinishLineCollisionDetector());
        // Low enough to rain back into view under the points bar.
        var fire = stage.Point("Finish fireworks", at + (0, 0.6))
            .AddParticles(ParticleRecipes.Confetti with { Speed = (3, 7.5), Area = (3, 0) });
        // The point is already 0.6 up, so an offset of 2.4 centres this trigger 3 above the ground
        // too. It lies 0.4 before the finish line's, so a car coming from the start meets it
        // first.
        fire.Node.Add(new BoxCollider { Size = (0.6, 12), Offset = (0, 2.4), IsTrigger = true });
        fire.Node.Add(new FinishFire { fire = fire });
        return stage.Add(new RacingField
        {
            startPosition = stage.Point("Start", (TrackShape.StartX, 0)),
            finishPosition = line.Node,
            finishLine = line,
        });
    }

    /// <summary>The park along the way, behind the ground and a little paler.</summary>
    public static void Scenery(this Stage stage, TrackShape shape)
    {
        var index = 0;
        // Runs from 2 units before the start to 2 past the track's end, so HeightAt must also
        // answer outside the track. The eight pictures repeat every 8 * 7.5 = 60 units.
        for (var x = TrackShape.StartX - 2; x < shape.EndX + 2; x += SceneryEvery, index++)
        {
            var piece = stage.Sprite($"park/scenery/{Pieces[index % Pieces.Length]}", (x, shape.HeightAt(x) + 0.15f),
                SceneryOrder);
            piece.Color = SceneryTint;
            piece.Node.LocalScale = Vec2.One * SceneryScale;
        }
    }

    static DestroyableObstacle Balloon(Stage stage, Vec2 at, string picture)
    {
        var balloon = stage.Point("Balloon", at);
        // Without gravity the balloon hovers where it was put, and the drag slows it again after a
        // nudge.
        balloon.Add(new Body { GravityScale = 0, Drag = 1.5f, AngularDrag = 2, Mass = 0.3f });
        balloon.Add(new BoxCollider { Size = (0.8, 1.9), Offset = (0, 1.05), Friction = 0.2f });
        return Burstable(balloon, CarLook.Folder + picture, ObstacleType.Baloon, (0, 1.45), ParticleRecipes.Confetti with
        {
            Burst = 24,
            Speed = (3, 7),
            Lifetime = (0.6, 1.1),
        });
    }

    static DestroyableObstacle Barrel(Stage stage, Vec2 at)
    {
        var barrel = stage.Point("Barrel", at);
        barrel.Add(new Body { Mass = 0.8f });
        barrel.Add(new BoxCollider { Size = (1, 1.25), Offset = (0, 0.62), Friction = 0.5f });
        return Burstable(barrel, CarLook.Folder + "barrel", ObstacleType.Barrel, (0, 0.65), ParticleRecipes.Dust with
        {
            Colors = [Color.Hex(0xd99c5f), Color.Hex(0xb9773f), Palette.Cream],
            Burst = 16,
            Speed = (2, 5),
        });
    }

    /// <summary>
    /// Both pictures begin visible here; DestroyableObstacle hides the pop in its Start and swaps
    /// the two when it bursts.
    /// </summary>
    static DestroyableObstacle Burstable(Node node, Sprite picture, ObstacleType type, Vec2 middle, ParticleEffect burst)
    {
        node.Add(new SortingGroup { SortingOrder = ObstacleOrder });
        var intact = node.AddSprite(picture);
        var pop = node.AddSprite(CarLook.Folder + "pop", middle, order: 1);
        return node.Add(new DestroyableObstacle
        {
            particles = node.AddParticles(burst, middle),
            type = type,
            intact = intact.Node,
            burst = pop,
        });
    }

    static CrashCar Parked(Stage stage, Vec2 at)
    {
        var car = stage.Point("Parked car", at);
        car.Add(new SortingGroup { SortingOrder = ObstacleOrder });
        car.Add(new Body { Mass = 2 });
        car.Add(new BoxCollider { Size = (1.9, 0.85), Offset = (0, 0.55), Friction = 0.5f });
        // The index is the damage stage CrashCar counts by, so the order must stay intact, dented,
        // wrecked, with only the first active at the start.
        Node[] looks = [.. Enumerable.Range(0, 3).Select(damage => car.AddSprite($"{CarLook.Folder}parked_{damage}").Node)];
        looks[1].SetActive(false);
        looks[2].SetActive(false);
        // The layer must be the one CarTemplates gives the racing cars, or they would go on
        // colliding with a wreck.
        return car.Add(new CrashCar
        {
            arrayCar = looks,
            particles = car.AddParticles(ParticleRecipes.Smoke with { Loop = false, Duration = 1.2f }, (0, 0.9)),
            carsLayer = CarTemplates.Layer,
        });
    }
}
