using LevelGenerator;

namespace Stories.Childrens.Field.Berries;

/// <summary>The stretches that the endless path is laid from. Each has a bush for every kind, so no wish waits long.</summary>
static class BerryPath
{
    const int Bushes = 6;
    const float Length = 25;
    const float BushSpacing = Length / Bushes;

    // A stretch answers taps once it is entered, so its trigger begins where it first comes into sight.
    const float SightAhead = 13;
    const float SightBehind = 8;

    const int TreeOrder = -6;
    const int PathOrder = -4;
    const int FlowerOrder = Cast.Order + 1;

    /// <summary>The spawner of the path, whose bushes begin at an x; a stretch without any leads up to them.</summary>
    public static LevelSpawner BerryPathFrom(this Stage stage, float x)
    {
        Lay(stage.Point("Lead-in", at: (x - Length, 0)), behind: ["tree", "lamp", "tree", "tree", "bench"]);
        List<PatternLevelBase> stretches =
        [
            Stretch(behind: ["tree", "birdhouse", "poplar"]),
            Stretch(behind: ["blossom_tree", "lamp", "poplar"]),
            Stretch(behind: ["tree", "sunflower", "blossom_tree"]),
        ];
        return stage.Add(new LevelSpawner
        {
            patterns = stretches,
            selfInitialization = false,
            distance = Length + SightBehind,
        }, at: (x, 0));
    }

    static BerriesLevelPattern Stretch(string[] behind)
    {
        var stretch = Node.Template("Stretch");
        Lay(stretch, behind);
        return stretch
            .Add(new BerriesLevelPattern
            {
                endPattern = stretch.AddChild("End", at: (Length, 0)),
                bushes = [.. Enumerable.Range(0, Bushes)
                    .Select(i => stretch.AddBush<Berry>(at: ((i + 0.5) * BushSpacing, -1.75), look: i))],
            })
            .Touchable(size: (Length, 20), offset: (Length / 2 - SightAhead, 0));
    }

    static void Lay(Node stretch, string[] behind)
    {
        var path = stretch.AddSprite("park/berries/path", at: (Length / 2, -3.05), PathOrder);
        (path.DrawMode, path.Size) = (DrawMode.Tiled, path.Sprite!.Size.WithX(Length));
        Line(stretch, behind, y: -0.4f, TreeOrder);
        Line(stretch, ["daisies", "tulips", "grass", "daisies", "grass", "tulips", "grass"], y: -4.4f, FlowerOrder);
    }

    static void Line(Node stretch, string[] pictures, float y, int order)
    {
        foreach (var (i, picture) in pictures.Index())
            stretch.AddSprite($"park/scenery/{picture}", at: (i * Length / pictures.Length, y), order).Scaled(0.8);
    }
}
