namespace Bunting.Game.Foundation.Staging;

/// <summary>The scenery of one location, and where its pieces stand.</summary>
/// <param name="Folder">Where its pictures are.</param>
/// <param name="FarLift">How far above the horizon the far strip stands.</param>
/// <param name="SkyLift">How far above the horizon the sky first shows.</param>
/// <param name="Sun">Where the sun or moon is, from the middle of the horizon.</param>
/// <param name="Left">Pieces placed from the point where the horizon meets the left end.</param>
/// <param name="Right">The same for the right end.</param>
/// <param name="Row">Pieces that take turns along the horizon, each placed from the one before.</param>
sealed record Landscape(
    string Folder, float FarLift, float SkyLift, Vec2 Sun, Landscape.Piece[] Left, Landscape.Piece[] Right, Landscape.Piece[] Row)
{
    static readonly Landscape Park = new(
        "park/scenery/",
        FarLift: 0.45f,
        SkyLift: 1.55f,
        Sun: (3.4, 4.2),
        Left: [new("apple_tree", 0.8f, -1.1f), new("rose_bush", 2.7f, -0.5f, 0.7f), new("tulips", 0.7f, -2.1f, 0.8f)],
        Right: [new("blossom_tree", -0.7f, -0.9f, 0.95f), new("bush", -2.5f, -0.4f, 0.7f), new("daisies", -0.7f, -1.9f, 0.8f)],
        Row:
        [
            new("bench", 2.2f, -0.5f, 0.7f), new("lamp", 1.7f, -0.45f, 0.8f), new("tulips", 2.4f, -0.4f, 0.6f),
            new("tree", 3.2f, -0.4f, 0.7f), new("bush", 1.3f, -0.55f, 0.6f), new("birdhouse", 3.4f, -0.35f, 0.75f),
            new("sunflower", 0.9f, -0.45f, 0.6f), new("poplar", 3.3f, -0.3f, 0.75f), new("rose_bush", 1.2f, -0.45f, 0.6f),
        ])
    {
        Near = [new("near_tuft", 0, 0, 1), new("daisies", 0, 0, 1.05f), new("near_tuft", 0, 0, 0.8f), new("tulips", 0, 0, 0.95f)],
    };

    static readonly Landscape Beach = new(
        "beach/scenery/",
        FarLift: 1.62f,
        SkyLift: 1.62f,
        Sun: (3.9, 4.1),
        Left: [new("palm", 0.6f, -1.5f, 1.05f), new("bush", 0.7f, -1.9f, 0.8f), new("starfish", 1.4f, -3.2f, 0.7f)],
        Right: [new("palm_small", -0.5f, -1.2f, 1.2f), new("rock", -0.9f, -1.6f, 0.8f), new("grass", -2.1f, -1.5f, 0.7f)],
        Row:
        [
            new("parasol", 2.4f, -1.2f, 0.7f), new("shell", 2.6f, -1.1f, 0.6f), new("hut", 3.6f, -1.2f, 0.8f),
            new("surfboard", 1.7f, -1.3f, 0.7f), new("grass", 3, -1, 0.6f), new("palm", 2.6f, -1.1f, 0.7f),
            new("rock", 0.9f, -1.3f, 0.55f),
        ])
    {
        Near = [new("near_dune", 0, 0, 0.8f), new("shell", 0, 0, 1), new("near_dune", 0, 0, 0.65f), new("grass", 0, 0, 0.7f)],
    };

    static readonly Landscape Forest = new(
        "forest/scenery/",
        FarLift: 0.3f,
        SkyLift: 0.9f,
        Sun: (1.9, 3.5),
        Left: [new("oak", 0.5f, -1.2f), new("fern", 2.3f, -0.9f, 0.7f), new("mushrooms", 1.1f, -1.9f, 0.8f)],
        Right:
        [
            new("birch", -2.1f, -0.4f, 0.95f), new("fir", -0.5f, -1.2f, 1.15f), new("berry_bush", -2, -1, 0.65f),
            new("bluebells", -0.7f, -2.1f, 0.8f),
        ],
        Row:
        [
            new("stump", 2, -0.55f, 0.6f), new("brown_mushrooms", 0.9f, -0.65f, 0.55f), new("fir", 3.4f, -0.35f, 0.75f),
            new("fern", 1.2f, -0.5f, 0.55f), new("log", 3.3f, -0.5f, 0.6f), new("autumn_tree", 3.2f, -0.4f, 0.75f),
            new("rock", 1.2f, -0.55f, 0.55f), new("birch", 3, -0.35f, 0.8f),
        ])
    {
        Near = [new("near_bracken", 0, 0, 1), new("mushrooms", 0, 0, 0.8f), new("bluebells", 0, 0, 0.85f), new("near_bracken", 0, 0, 0.8f)],
    };

    static readonly Landscape Ship = new(
        "ship/scenery/",
        FarLift: 2.54f,
        SkyLift: 2.54f,
        Sun: (2.6, 4.3),
        Left: [new("rigging", 1.2f, -0.02f, 0.9f), new("mast", 1.2f, -1, 0.85f), new("rope", 0.9f, -1.9f, 0.8f)],
        Right: [new("lifebuoy", -2.9f, 0.7f, 0.8f), new("crate", -0.6f, -0.7f), new("barrel", -1.5f, -1.1f, 0.9f)],
        Row:
        [
            new("anchor", 1.8f, -0.25f, 0.7f), new("lifebuoy", 3.2f, 0.7f, 0.8f), new("rope", 3.4f, -0.5f, 0.7f),
            new("barrel", 4, -0.4f, 0.7f), new("mast", 3.6f, -0.5f, 0.8f), new("crate", 3.4f, -0.4f, 0.7f),
            new("cabin", 3.6f, -0.4f, 0.9f), new("barrel", 3, -0.5f, 0.7f),
        ])
    {
        Near = [new("rope", 0, 0, 0.85f), new("crate", 0, 0, 0.55f), new("rope", 0, 0, 0.7f), new("lantern", 0, 0, 0.75f)],
    };

    public static Landscape Of(Location location) => location switch
    {
        Location.Beach => Beach,
        Location.Forest => Forest,
        Location.Ship => Ship,
        _ => Park,
    };

    /// <summary>What stands close to the eye along the bottom edge, each at its own size.</summary>
    public Piece[] Near { get; init; } = [];

    public sealed record Piece(string Picture, float X, float Y, float Scale = 1);
}
