using Game.Scripts.Game.Stories.Childrens.Field.ChineseLanten;
using Stories.Childrens.Field.ChineseLanterns.Lanterning;
using Stories.Childrens.Field.ChineseLanterns.UI;

namespace Stories.Childrens.Field.ChineseLanterns;

/// <summary>Draws the lanterns with their glow and candle rings, the holders with their stand points, and the panel of choices.</summary>
static class LanternLooks
{
    public const string Art = "forest/lanterns/";

    /// <summary>Each look and the colour of its light.</summary>
    static readonly Color[] Lights = [Color.Hex(0xffb08a), Color.Hex(0xffe08a), Color.Hex(0xe6c2ff), Color.Hex(0xc8ffd8)];

    /// <summary>Brighter than a lantern's usual glow, since the night round it is dark.</summary>
    const float GlowAlpha = 0.85f;

    /// <summary>A lantern is smaller than a child, and hovers above the children's heads.</summary>
    const float LanternScale = 0.8f;

    /// <summary>The glow is much larger than the paper, so that the lantern lights the night round it.</summary>
    const float GlowScale = 1.35f;

    /// <summary>From the foot of a holder's stick to where its lantern hovers, under the hook.</summary>
    public static readonly Vec2 HoldPoint = (0.83, 2.95);

    /// <summary>Where the candle ring sits under the paper.</summary>
    static readonly Vec2 CoverPlace = (0, -0.95);

    const float TouchMargin = 0.25f;

    public static int Count => Lights.Length;

    public static Sprite Picture(int id) => Art + $"lantern_{id}";

    public static Sprite Cover(int id) => Art + $"cover_{id}";

    /// <summary>A lantern on offer, inactive until it is chosen or copied onto a holder.</summary>
    public static Lantern Lantern(Node parent, int id, float speed)
    {
        var node = parent.AddChild($"Lantern {id}");
        var group = node.Add(new SortingGroup());
        var glow = node.AddSprite(Art + "glow", order: -1).Scaled(GlowScale);
        var paper = node.AddSprite(Picture(id)).LocalBounds.Inflated(TouchMargin);
        node.Add(new BoxCollider { Size = paper.Size, Offset = paper.Center, IsTrigger = true });
        var cover = node.AddSprite(Cover(id), CoverPlace, order: 1).Inactive().Node;
        var lantern = node.Add(new Lantern
        {
            lanternId = id,
            lanternLight = node.Add(new LanternLighting { mainLight = glow, colorLight = Lights[id], visibleAlpha = GlowAlpha }),
            bottomCover = cover,
            sortingGroup = group,
            speedMoving = speed,
        });
        node.LocalScale = Vec2.One * LanternScale;
        node.SetActive(false);
        return lantern;
    }

    /// <summary>A stick with its hook, and for each child a place to wait at and a place under the lantern to let go from.</summary>
    public static StickLanternHolder Holder(Stage stage, float x, float foot, bool childrenOnTheRight, int sortingOrder)
    {
        var stick = stage.Sprite(Art + "holder", (x, foot), order: Cast.Order - 1);
        var lanternX = x + HoldPoint.X;
        List<StickLanternHolder.PointsToChildren> points = [.. CharacterExtensions.KidsCharacters.Select((name, i) =>
        {
            // Each child stands a little apart from the others, so that nobody hides a friend when two swap holders.
            var ground = foot - 0.45f - i * 0.04f;
            StickLanternHolder.PointsToChildren.SidePoints Side(int way) => new(
                stage.Point($"Stay {name}", (lanternX + way * 1.7f, ground)),
                stage.Point($"Come {name}", (lanternX + way * 0.55f, ground)));
            return new StickLanternHolder.PointsToChildren(name, Side(-1), Side(1));
        })];
        return stick.Add(new StickLanternHolder
        {
            isRightActiveSide = childrenOnTheRight,
            lanternHoldPoint = stick.Node.AddChild("Hold", HoldPoint),
            sortingOrderLantern = sortingOrder,
            individualCharacterPoints = points,
        });
    }

    /// <summary>
    /// A column of lantern cards at the right, long enough to show every card whole; the cards leave room at the sides, so
    /// a whole one can be pointed at.
    /// </summary>
    public static SelectLanternsPanel Panel(Stage stage)
    {
        var tray = new Tray(stage.Canvas, Anchor.Right, Count);
        var buttons = Enumerable.Range(0, Count).Select(id =>
        {
            var card = tray.Content.AddCard(Picture(id));
            card.Frame.Clickable();
            return card.Frame.Node.Add(new LanternButton { lanternID = id, lanternImage = card.Picture.Node });
        }).ToList();
        return tray.Frame.Sliding(new SelectLanternsPanel
        {
            verticalLayoutGroup = tray.Content.Require<LineLayout>(),
            lanternsButtons = buttons,
            scrollRect = tray.ScrollView,
            shape = tray.ScrollView.Node.Require<UiRect>(),
        });
    }

    /// <summary>The ring with a candle that the father carries, on his hand.</summary>
    public static LanternBottomCover CoverInHand(Character father)
    {
        var hand = father.OnBone("Cup", flipping: true);
        var ring = hand.AddSprite(Cover(0), order: Cast.Order + 5);
        ring.Inactive();
        return ring.Add(new LanternBottomCover
        {
            bottomCover = ring,
            covers = [.. Enumerable.Range(0, Count).Select(id => new LanternBottomCover.Cover(id, Cover(id)))],
        });
    }
}
