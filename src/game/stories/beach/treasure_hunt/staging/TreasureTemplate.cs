using Additions.Effects;
using Bunting.Game.Foundation.Curves;
using static Game.Scripts.Game.Stories.Childrens.Beach.TreasureHunt.ChestManager;

namespace Game.Scripts.Game.Stories.Childrens.Beach.TreasureHunt;

/// <summary>Draws the finale: the big chest, the small ones that come out of it, and their counters.</summary>
static class TreasureTemplate
{
    const int SmallChests = 6;
    const int ShadeOrder = Cast.Order - 1;
    const int ChestOrder = Cast.Order + 1;
    const float BigChestScale = 1.5f;
    const float RowHeight = 0.8f;

    /// <summary>How far above its chest an opened chest's prize pops, clear of the sign at the top.</summary>
    const float PrizeRise = 130;

    public static ChestManager Treasure(this Stage stage, Node spot, ItemManager items)
    {
        var big = spot.AddChild("Big chest");
        big.AddSprite(Trail.Folder + "halo", at: (0, 1.3), Track.LaneOrder).Scaled(2).Add(new Sway { period = 5, degrees = 25 });
        big.AddRig(Trail.Folder + "chest", order: ChestOrder, playing: "Beckon").Scaled(BigChestScale);
        var stars = ParticleRecipes.Stars with { Burst = 24, Rate = 40, Duration = 0.6f, Speed = (5, 11) };
        var burst = big.AddParticles(stars, at: (0, 1.2));

        var shade = Canvas.Create("Shade", ShadeOrder, stage.Camera);
        shade.SortingLayer = SortingLayer.Default;

        var ui = stage.Canvas.AddRect("Chests").Stretched();
        var info = ui.AddImage(Trail.Folder + "sign", Anchor.Top, (0, -72)).PassThrough();
        var onward = ui.AddNextButton();
        var view = stage.Camera.Node;
        return spot.Add(new ChestManager
        {
            finishChest = big,
            chestEffect = burst.Add(new Particles { particles = burst, loop = false }),
            finishChestPath = PathFrom(spot, (0, 0), (0.3, 2.6), (-0.5, 2.2)),
            boxCollider2D = spot.Add(new BoxCollider { Size = (5, 4.5), Offset = (0, 1.3), IsTrigger = true }),
            chestPrefab = SmallChest(),
            patent = view.AddChild("Chests"),
            chestsPath = PathFrom(view, [.. Enumerable.Range(0, SmallChests + 1).Select(PlaceInRow)]),
            chestNumbers = SmallChests,
            looks = ["violet", "mint", "sky", "orange", "pink"],

            // Even the poorest holds more than all the coins of the track, so the counter only ever climbs.
            richChests = [new(Rich.Little, 25, 31), new(Rich.Medium, 35, 46), new(Rich.Much, 50, 61)],
            animationChestSpeed = 1.2f,
            animationUISpeed = 0.4f,
            fade = shade.AddBox("Shade", Color.Hex(0x2c14a0).WithAlpha(0)).Stretched().PassThrough(),
            info = info.Node,
            chestUi = ui.Node,
            keyCounter = info.AddCounter(Trail.Folder + "key", Anchor.Center, (-270, 0)).pointsText!,
            coinCounter = info.AddCounter("ui/coin", Anchor.Center, (295, 0)).pointsText!,
            keyUiPregab = FlyingKey(),
            keyUiParent = view.AddChild("Keys", at: (-4.7, 4)),
            itemManager = items,
            retractableButton = onward,
            button = onward.Button,
        });
    }

    /// <summary>
    /// A shallow arch across the view, whose place 0 is beyond the left edge, just above the head of the child who stands
    /// on the bottom lane below it.
    /// </summary>
    static Vec2 PlaceInRow(int place)
    {
        var x = (place - (SmallChests + 1) / 2f) * 2.75f;
        return (x, RowHeight - x * x / 80);
    }

    static BezierCurve PathFrom(Node origin, params Vec2[] offsets) =>
        BezierCurve.Through(origin, [.. offsets.Select(offset => origin.Position + offset)]);

    /// <summary>Its origin is its lock, which is where a key flies.</summary>
    static Chest SmallChest()
    {
        var node = Node.Template("Chest");
        var look = node.AddChild("Look");
        look.LocalScale = Vec2.One / Chest.FullScale;
        var figure = look.AddFigure(Trail.Folder + "chest", at: (0, -0.9), order: ChestOrder);
        var ui = look.AddWorldCanvas(order: ChestOrder + 1);
        var prize = ui.AddRect("Prize", at: (0, PrizeRise));
        var (galoOne, galoTwo) = (prize.AddImage(Trail.Folder + "halo"), prize.AddImage(Trail.Folder + "halo").Turned(200));
        var coin = prize.AddImage(Trail.Folder + "coin_blank").PassThrough();
        return node.Add(new Chest
        {
            chest = figure,
            chestUi = ui.Node,
            openButton = ui.AddBox("Open", Color.Clear, size: (190, 230)).Clickable(),
            galoOne = galoOne.PassThrough().Node,
            galoTwo = galoTwo.PassThrough().Node,
            coin = coin.Node,
            coinText = coin.AddLabel("", 46, at: (0, 2)),
            revarded = prize.AddImage("ui/star").PassThrough().Node,
        });
    }

    static KeyUI FlyingKey()
    {
        var node = Node.Template("Key");
        return node.Add(new KeyUI
        {
            picture = node.AddSprite(Trail.Folder + "key", order: ChestOrder + 2).Scaled(1.2).Node,
            poof = node.AddParticles(ParticleRecipes.Sparkle),
        });
    }
}
