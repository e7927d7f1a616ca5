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

    const float PathY = -3.05f;
    const int TreeOrder = -6;

    static readonly string[] Behind = Park("tree", "birdhouse", "poplar", "blossom_tree", "lamp", "sunflower", "bench", "tree");

    static readonly string[] OnThePath = ["park/berries/pebbles", "park/berries/petals", "park/berries/puddle", "park/berries/pebbles"];
    static readonly string[] Verge = Park("daisies", "tulips", "grass", "grass");

    const int PathOrder = -4;
    const int FlowerOrder = Cast.Order + 1;

    /// <summary>The spawner of the path, whose bushes begin at an x; a stretch without any leads up to them.</summary>
    static string[] Park(params string[] names) => [.. names.Select(name => "park/scenery/" + name)];

    public static LevelSpawner BerryPathFrom(this Stage stage, float x)
    {
        // Strewn along the whole path rather than with the stretches, which come round again and would bring their scenery.
        stage.Add(Row(Behind, spacing: 3.6f, (0.72f, 0.9f), TreeOrder, seed: 3), at: (0, -0.4));
        var litter = stage.Add(Row(OnThePath, spacing: 2.6f, (0.8f, 1.15f), PathOrder + 1, seed: 4), at: (0, PathY));
        (litter.rise, litter.gaps, litter.cover) = (0.35f, 0.25f, true);
        stage.Add(Row(Verge, spacing: 1.7f, (0.6f, 0.85f), FlowerOrder, seed: 5), at: (0, PathY - 0.95f)).cover = true;
        Lay(stage.Point("Lead-in", at: (x - Length, 0)));
        List<PatternLevelBase> stretches = [Stretch(), Stretch(), Stretch()];
        return stage.Add(new LevelSpawner
        {
            patterns = stretches,
            selfInitialization = false,
            distance = Length + SightBehind,
        }, at: (x, 0));
    }

    static BerriesLevelPattern Stretch()
    {
        var stretch = Node.Template("Stretch");
        Lay(stretch);
        return stretch
            .Add(new BerriesLevelPattern
            {
                endPattern = stretch.AddChild("End", at: (Length, 0)),
                bushes = [.. Enumerable.Range(0, Bushes)
                    .Select(i => stretch.AddBush<Berry>(at: ((i + 0.5) * BushSpacing, -1.75), look: i))],
            })
            .Touchable(size: (Length, 20), offset: (Length / 2 - SightAhead, 0));
    }

    static void Lay(Node stretch)
    {
        var path = stretch.AddSprite("park/berries/path", at: (Length / 2, PathY), PathOrder);
        (path.DrawMode, path.Size) = (DrawMode.Tiled, path.Sprite!.Size.WithX(Length));
    }

    static Strewn Row(string[] pictures, float spacing, (float Smallest, float Largest) size, int order, int seed) => new()
    {
        pictures = pictures,
        spacing = spacing,
        smallest = size.Smallest,
        largest = size.Largest,
        rise = 0.05f,
        gaps = 0.1f,
        seed = seed,
        order = order,
        sortingLayer = SortingLayer.Default,
    };
}
