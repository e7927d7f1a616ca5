using Game.Scripts.Game.RopeRace.Obstacles;

namespace Game.Scripts.Game.RopeRace.Staging;

/// <summary>What meets what on the course: the climbers, the finish at the top and the ground below the view.</summary>
static class CourseBodies
{
    /// <summary>A climber is met on its rope, from its feet to the top of its head.</summary>
    static readonly Vec2 ClimberSize = (1, 2);

    /// <summary>The finish is wider than the course, whichever rope a climber is on or crossing to.</summary>
    const float FinishWidth = 14;

    /// <summary>Below the view: what comes down the ropes goes back to its pool there.</summary>
    static readonly Vec2 GroundAt = (0, -7.5);

    static readonly Vec2 GroundSize = (40, 1);

    /// <summary>
    /// The finish, which sends the climbers to the podium's places. The ropes put it at the course's end, with the top
    /// ribbon <paramref name="ribbonBelow"/> under it; it reaches down to the ribbon, so that a head passing the ribbon
    /// finishes.
    /// </summary>
    public static Finish Finish(Stage stage, Node course, RaceController race, List<Node> podium, float ribbonBelow)
    {
        var node = course.AddChild("Finish");
        node.Add(new Body { Kind = BodyKind.Kinematic });
        node.Add(new BoxCollider { Size = (FinishWidth, 2 * ribbonBelow), IsTrigger = true });
        return node.Add(new Finish { topPlaces = podium, mainCamera = stage.Camera, raceController = race });
    }

    /// <summary>A climber's node on the course, tagged for the finish, which its climber and its figure are added to.</summary>
    public static Node Climber(Node course, string name, string tag)
    {
        var climber = course.AddChild(name);
        climber.Tag = tag;
        climber.Add(new Body { Kind = BodyKind.Kinematic });
        climber.Add(new BoxCollider { Size = ClimberSize, Offset = (0, ClimberSize.Y / 2), IsTrigger = true });
        return climber;
    }

    public static void Ground(Stage stage)
    {
        var ground = stage.Point("Ground", GroundAt);
        ground.Tag = Obstacle.GroundTag;
        ground.Add(new Body { Kind = BodyKind.Kinematic });
        ground.Add(new BoxCollider { Size = GroundSize, IsTrigger = true });
    }
}
