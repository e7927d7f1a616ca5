using Game.Scripts.Game.Stories.Childrens.Beach.TreasureHunt.Obstacle;
using LevelGenerator;
using static Game.Scripts.Game.Stories.Childrens.Beach.TreasureHunt.Obstacle.CuttentRoad;

namespace Game.Scripts.Game.Stories.Childrens.Beach.TreasureHunt;

/// <summary>The lanes of a trail: a lead-in, the patterns that it is laid from, and the finish.</summary>
sealed class Track
{
    // Close enough for the three to lie between the jump button and the sea, with the sun and the far shore above.
    public const float LaneSpacing = 1.3f;

    /// <summary>How far apart the lanes' pictures draw them, squeezed to the spacing.</summary>
    const float DrawnSpacing = 1.5f;

    /// <summary>Everything on the lanes shares this order, and sorts by a z that is its lane's height.</summary>
    public const int LaneOrder = SolidObstacle.StandingOrder;

    // High enough for the bottom lane to pass above the jump button, which has the bottom right corner.
    const float TopLane = 0;
    const float Length = ProgressBar.DestancePerOneLevel;
    const int Patterns = 13;
    const float SightBehind = 8;
    const float StopAt = 15;
    const int SceneryOrder = -6;
    const float SceneryLine = 0.8f;
    const int GroundOrder = -4;

    static readonly float[] MarkerXs = [1.5f, 8.5f, 15];

    // One lane at least is always free, and no knock-back reaches the trigger at a pattern's start.
    static readonly Layout[] Layouts =
    [
        new([(0, RoadOne, 5), (1, RoadTwo, 12)], Markers: [RoadTwo, RoadTwo, RoadThree]),
        new([(2, RoadThree, 5), (0, RoadTwo, 12)], Markers: [RoadTwo, RoadOne, RoadOne]),
        new([(3, RoadTwo, 5), (1, RoadOne, 12)], Markers: [RoadThree, RoadThree, RoadTwo]),
        new([(1, RoadThree, 5), (2, RoadOne, 11.5f)], Markers: [RoadOne, RoadTwo, RoadTwo]),
        new([(2, RoadTwo, 5), (0, RoadThree, 12)], Markers: [RoadOne, RoadOne, RoadTwo]),
        new([(3, RoadOne, 5), (1, RoadOne, 12), (3, RoadThree, 12)], Markers: [RoadThree, RoadTwo, RoadThree]),
    ];

    readonly Trail trail;

    public Track(Stage stage, Trail trail, Vec2 start)
    {
        this.trail = trail;
        Lanes = [.. Enum.GetValues<CuttentRoad>().Select(lane => stage.Point($"{lane}", at: (0, LaneY(lane))))];

        // Laid along the whole run rather than with the patterns, which come round again and would bring their scenery.
        stage.Add(new Strewn
        {
            pictures = trail.Behind,
            spacing = Length / 5,
            smallest = 0.6f,
            largest = 0.78f,
            rise = 0.08f,
            gaps = 0.12f,
            seed = trail.Seed,
            order = SceneryOrder,
            sortingLayer = SortingLayer.Default,
        }, at: (0, SceneryLine));
        Lay(stage.Point("Lead-in", at: (-2 * Length, 0)), stretches: 2);

        var finish = stage.Point("Finish", at: (Patterns * Length, 0));
        Lay(finish, stretches: 2);
        finish.AddSprite(Trail.Folder + "finish_line", at: (0.5, LaneY(RoadTwo)), GroundOrder + 1);
        finish.AddSprite(Trail.Folder + "flag", at: (0.9, 0.55), GroundOrder + 1).Add(new Sway { period = 2, degrees = 2 });
        FinishZone = finish.AddChild("Zone").Add(new FinishZone())
            .Touchable(size: (StopAt - 1, 20), offset: ((StopAt + 1) / 2, 0));
        ChestSpot = finish.AddChild("Treasure", at: (StopAt + 5, LaneY(RoadThree) + 0.4));
        ChestSpot.AddSprite(Trail.Folder + "dig_spot", order: GroundOrder + 1);

        // The zone steers every child through this key, so there is always a chest to open.
        FinishKey = TrackPieces.ItemOn(finish.AddChild("Key", at: (StopAt - 2, LaneY(RoadThree))));
        FinishKey.road = RoadThree;

        Spawner = stage.Add(new LevelSpawner
        {
            selfInitialization = false,
            target = stage.Point("Start", start),
            patterns = [.. Layouts.Select(Pattern)],
            instantiationNumber = 1,
            distance = Length + SightBehind,
            setSpawnPosPattern = true,
            setFinishPattern = true,
            finishNumber = Patterns,
            finishPattern = finish,
        });
    }

    public List<Node> Lanes { get; }
    public LevelSpawner Spawner { get; }
    public FinishZone FinishZone { get; }
    public Item FinishKey { get; }
    public Node ChestSpot { get; }

    public static float LaneY(CuttentRoad lane) => TopLane - (int)lane * LaneSpacing;

    static RoadPosition Marker(Node pattern, CuttentRoad lane, float x) =>
        pattern.AddChild("Marker", at: (x, LaneY(lane))).Add(new RoadPosition { cuttentRoadPos = lane });

    PatternLevelBase Pattern(Layout layout)
    {
        var node = Node.Template("Pattern");
        Lay(node, stretches: 1);
        var pattern = node.Add(new PatternLevelBase
        {
            endPattern = node.AddChild("End", at: (Length, 0)),
            roadPosition = [.. layout.Markers.Zip(MarkerXs, (lane, x) => Marker(node, lane, x))],
        });
        node.Add(new PatternObstacles
        {
            pattern = pattern,
            obstacles = [.. layout.Hazards
                .Select(hazard => node.AddObstacle(trail.Hazards[hazard.Number], hazard.Lane, hazard.X))],
        });
        return pattern.Touchable(size: (1, 20));
    }

    void Lay(Node ground, int stretches)
    {
        const float Seamless = 1.002f;
        for (var i = 0; i < stretches; i++)
        {
            var lanes = ground.AddSprite(trail.Lanes, at: ((i + 0.5) * Length, LaneY(RoadTwo)), GroundOrder);
            lanes.Node.LocalScale = (Seamless, LaneSpacing / DrawnSpacing);
        }
    }

    sealed record Layout((int Number, CuttentRoad Lane, float X)[] Hazards, CuttentRoad[] Markers);
}
