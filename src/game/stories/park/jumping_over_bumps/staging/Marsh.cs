using LevelGenerator;

namespace Stories.Children.Field.JumpingOverBumps;

/// <summary>
/// The stretches of marsh that the endless level is laid from: places for a bump at every fourth whole x, so that a hop
/// or a long jump lands on one, and never two empty places in a row, so that a swim soon meets a bump.
/// </summary>
static class Marsh
{
    /// <summary>The height of the bumps' tops, where a child stands.</summary>
    public const float Top = -1.5f;

    public const float Surface = -2.1f;
    public const float Spacing = 4;

    const string Folder = "park/jumping_over_bumps/";
    const int Places = 4;
    const float Length = Places * Spacing;
    const float WaterDepth = 4;
    const float SightAhead = 2;

    const int ReedOrder = -3;
    const int WaterOrder = -2;
    const int BumpOrder = 2;
    const int WaterFrontOrder = Cast.Order + 10;
    const int LilyOrder = WaterFrontOrder + 1;

    static readonly Vec2 LilyDrift = (0.12, 0.03);

    static readonly Vec2 BumpBox = (2.4, 1);
    static readonly Vec2 TopBox = (2, 0.5);

    // Each starts with a bump, so that an empty place that ends one is followed by a bump too.
    static readonly string[] Layouts = ["BBBB", "B_BB", "BB_B", "B_B_", "BBB_", "B_BB"];

    static readonly Sprite[] Pictures = [.. Enumerable.Range(0, 3).Select(look => (Sprite)$"{Folder}bump_{look}")];

    /// <summary>
    /// The spawner of the marsh, whose places begin at a whole x. Before them lies water with a bump that scores nothing,
    /// for the child to start on.
    /// </summary>
    public static LevelSpawner MarshFrom(this Stage stage, float x)
    {
        var leadIn = stage.Point("Lead-in", at: (x - Length, 0));
        LayWater(leadIn, from: -Length, to: Length - Spacing / 2);
        StandOn(leadIn.AddSprite(Pictures[0], at: (Length - Spacing, Top), BumpOrder).Node);
        Dress(leadIn, "B___");

        // One hand for every stretch, so that the first bump of a stretch differs from the last of the one before.
        var looks = new BumpLooks(Pictures);
        return stage.Add(new LevelSpawner
        {
            patterns = [.. Layouts.Select(layout => Stretch(layout, looks))],
            selfInitialization = false,
            distance = Length + 2 * Spacing,
        }, at: (x, 0));
    }

    static PatternLevelBase Stretch(string layout, BumpLooks looks)
    {
        var stretch = Node.Template("Stretch " + layout);
        LayWater(stretch, from: -Spacing / 2, to: Length - Spacing / 2);
        foreach (var (place, look) in layout.Index())
        {
            if (look == 'B')
                AddBump(stretch, at: place * Spacing, looks);
        }
        Dress(stretch, layout);
        return stretch
            .Add(new PatternLevelBase { endPattern = stretch.AddChild("End", at: (Length, 0)) })
            .Touchable(size: (Length, 20), offset: (Length / 2 - SightAhead, 0));
    }

    static void AddBump(Node stretch, float at, BumpLooks looks)
    {
        var picture = stretch.AddSprite(Pictures[0], at: (at, Top), BumpOrder);
        picture.Node.Name = "Bump";
        picture.Add(new Bump { center = picture.Node, spriteRenderer = picture, looks = looks });
        picture.Touchable(BumpBox, offset: (0, -0.3));
        StandOn(picture.Node);
    }

    /// <summary>The solid top of a bump, the only ground in the marsh.</summary>
    static void StandOn(Node bump)
    {
        var top = bump.AddChild("Top");
        top.Tag = JumpingCharacter.Ground;
        top.Add(new BoxCollider { Size = TopBox, Offset = (0, -TopBox.Y / 2) });
    }

    static void LayWater(Node stretch, float from, float to)
    {
        var middle = (from + to) / 2;
        foreach (var (name, order) in (ReadOnlySpan<(string, int)>)[("water", WaterOrder), ("water_front", WaterFrontOrder)])
        {
            var strip = stretch.AddSprite(Folder + name, at: (middle, Surface), order);
            (strip.DrawMode, strip.Size) = (DrawMode.Tiled, strip.Sprite!.Size.WithX(to - from));
        }
        var water = stretch.AddChild("Water", at: (middle, Surface - WaterDepth / 2)).Add(new Water());
        water.Touchable(size: (to - from, WaterDepth));
    }

    /// <summary>Reeds along the far bank and lily pads on the open water; neither can be touched.</summary>
    static void Dress(Node stretch, string layout)
    {
        foreach (var (place, look) in layout.Index())
        {
            var x = place * Spacing;
            if (look != 'B')
                Floating(stretch.AddSprite(Folder + "lily", at: (x + (place % 2 == 0 ? -0.6 : 0.5), Surface - 0.5), LilyOrder));
            if (place % 2 == 0)
            {
                var reeds = stretch.AddSprite(Folder + "reeds", at: (x + Spacing / 2, Surface + 0.35), ReedOrder);
                reeds.Scaled(0.9 + 0.1 * place).Add(new Sway { period = 5, degrees = 2.5f, stretch = (0, 0.03) });
            }
            if (place == 1)
                Floating(stretch.AddSprite(Folder + "lily", at: (x + 1.2, Surface - 2.1), LilyOrder).Scaled(1.3));
        }
    }

    static void Floating(SpriteRenderer lily) => lily.Add(new Sway { period = 6, degrees = 3, distance = LilyDrift });
}
