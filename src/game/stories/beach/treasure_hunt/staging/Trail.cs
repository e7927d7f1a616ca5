using Orvane.Cameras;
using static Game.Scripts.Game.Stories.Childrens.Beach.TreasureHunt.Obstacle.Obstacles;

namespace Game.Scripts.Game.Stories.Childrens.Beach.TreasureHunt;

/// <summary>What tells one treasure trail from the other.</summary>
sealed record Trail
{
    public const string Folder = "beach/treasure_hunt/";

    const float Horizon = 1.55f;

    public static readonly Trail Beach = new()
    {
        Ambience = AmbientLocations.Beach,
        Backdrop = stage => stage.EndlessBackdrop(Location.Beach, new() { Horizon = Horizon, Sun = (-4.2, 3.7) }),
        Lanes = Folder + "beach_lanes",
        Hazards = [ObstacleType.Barrel, ObstacleType.Crab, ObstacleType.Crab, ObstacleType.Barrel],
        Behind = [.. Scenery("palm", "grass", "hut", "surfboard", "rock", "parasol", "bush"), Folder + "wreck"],
        Seed = 1,
    };

    public static readonly Trail Jungle = new()
    {
        Ambience = AmbientLocations.Forest,
        Backdrop = JungleBackdrop,
        Lanes = Folder + "jungle_lanes",
        Hazards = [ObstacleType.Totem, ObstacleType.Branch, ObstacleType.Swamp, ObstacleType.Bush],
        Behind =
        [
            .. Scenery("palm", "bush"), Folder + "ruin", Folder + "banana",
            Folder + "blooms", .. Scenery("palm_small"), Folder + "perch", "forest/scenery/fern",
        ],
        EndsInClearing = true,
        Seed = 2,
    };

    public required AmbientLocations Ambience { get; init; }
    public required Func<Stage, CameraParallaxEffect> Backdrop { get; init; }
    public required string Lanes { get; init; }

    /// <summary>The four obstacles that the patterns refer to by number.</summary>
    public required ObstacleType[] Hazards { get; init; }

    /// <summary>The scenery strewn along the far side of the lanes; the near side is the backdrop's.</summary>
    public required string[] Behind { get; init; }

    /// <summary>Chooses how the scenery is strewn, so that each trail has a look of its own.</summary>
    public required int Seed { get; init; }

    /// <summary>Whether the finish is a step out from under the leaves, into dazzling sun.</summary>
    public bool EndsInClearing { get; init; }

    public bool HasSwamps => Hazards.Contains(ObstacleType.Swamp);

    static string[] Scenery(params string[] names) => [.. names.Select(name => "beach/scenery/" + name)];

    /// <summary>The forest's sky and floor, with a distance of its own and a roof of vines.</summary>
    static CameraParallaxEffect JungleBackdrop(Stage stage)
    {
        var land = Bunting.Game.Foundation.Staging.Backdrop.Build(
            stage.World, Location.Forest, new() { Horizon = Horizon - 0.4f, Dressing = Dressing.None, Sun = (-5.2, 3.7) });
        land.Far.GetInChildren<SpriteRenderer>()!.Sprite = Folder + "jungle_far";
        land.Middle.GetInChildren<SpriteRenderer>()!.Sprite = Folder + "jungle_middle";
        var vines = stage.Sprite(Folder + "vines", at: (0, BackdropOptions.View.Top));
        (vines.DrawMode, vines.Size) = (DrawMode.Tiled, vines.Sprite!.Size.WithX(3 * BackdropOptions.View.Width));
        var parallax =
            stage.Parallax((land.Sky, 0), (land.Far, 0.15f), (land.Middle, 0.6f), (land.Ground, 1), (vines.Node, 1.25f));

        // No depth is below zero, so that the finish can send the vines behind the sky.
        stage.Camera.Depth = parallax.cameras.Count;
        parallax.cameras.ForEach(layer => layer.camera.Depth += parallax.cameras.Count);
        return parallax;
    }
}
