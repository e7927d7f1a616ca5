/*
 * Builds the level spawner for the park path out of three stretch templates that differ only in
 * scenery. Stretch lays the tiled path, has Line spread the pictures behind and in front, then
 * adds six bushes, the end marker and the trigger that notices the child. Positions run from 0 at
 * the stretch's left edge to Length at its right, so a change to the bush constants moves the
 * scenery, the end and the trigger as well.
 */
using LevelGenerator;

namespace Stories.Childrens.Field.Berries;

/// <summary>The stretches that the endless path is laid from. Each has a bush for every kind, so no wish waits long.</summary>
static class BerryPath
{
    const int Bushes = 6;
    const float BushSpacing = 3.5f;
    const float Length = Bushes * BushSpacing;

    // A stretch answers taps once it is entered, so its trigger begins where it first comes into sight.
    const float SightAhead = 13;
    const float SightBehind = 8;

    const int TreeOrder = -6;
    const int PathOrder = -4;
    const int FlowerOrder = Cast.Order + 1;

    public static LevelSpawner Spawner() => new()
    {
        selfInitialization = false,
        distance = Length + SightBehind,
        patterns =
        [
            Stretch(behind: ["tree", "birdhouse", "poplar"], inFront: ["daisies", "tulips", "grass", "daisies", "grass"]),
            Stretch(behind: ["blossom_tree", "lamp", "tree"], inFront: ["tulips", "grass", "daisies", "grass", "tulips"]),
            Stretch(behind: ["poplar", "sunflower", "blossom_tree"], inFront: ["grass", "daisies", "tulips", "grass", "daisies"]),
        ],
    };

    static BerriesLevelPattern Stretch(string[] behind, string[] inFront)
    {
        var stretch = Node.Template("Stretch");
        var path = stretch.AddSprite("park/berries/path", at: (Length / 2, -3.05), PathOrder);
        (path.DrawMode, path.Size) = (DrawMode.Tiled, path.Sprite!.Size.WithX(Length));
        Line(stretch, behind, y: -0.3f, TreeOrder);
        Line(stretch, inFront, y: -4.45f, FlowerOrder);

        // With a Length of 21 the bushes stand at 1.75, 5.25 and so on to 19.25, and the trigger,
        // centred on 10.5 - 13 = -2.5, reaches from -13 to 8.
        return stretch
            .Add(new BerriesLevelPattern
            {
                endPattern = stretch.AddChild("End", at: (Length, 0)),
                bushes = [.. Enumerable.Range(0, Bushes).Select(i => stretch.AddBush<Berry>(at: ((i + 0.5) * BushSpacing, -1.75), look: i))],
            })
            .Touchable(size: (Length, 20), offset: (Length / 2 - SightAhead, 0));
    }

    /// <summary>
    /// Spaces the pictures evenly with the last on the end line: three over 21 units stand at 7, 14
    /// and 21.
    /// </summary>
    static void Line(Node stretch, string[] pictures, float y, int order)
    {
        foreach (var (i, picture) in pictures.Index())
            stretch.AddSprite($"park/scenery/{picture}", at: ((i + 1) * Length / pictures.Length, y), order).Scaled(0.8);
    }
}
