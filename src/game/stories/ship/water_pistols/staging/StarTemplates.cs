using Game.Stories.Childrens.Boat.WaterPistols.Shooting;
using Game.Stories.Childrens.Boat.WaterPistols.Stars;

namespace Game.Stories.Childrens.Boat.WaterPistols.Staging;

/// <summary>The stars of the gallery, and the icon that wishes for one kind of them.</summary>
static class StarTemplates
{
    const int StarOrder = 60;
    const float StarRadius = 0.85f;
    const float IconSize = 88;

    public static readonly string[] Kinds = ["coral", "sun", "sky", "violet"];

    static readonly Vec2 IconPlace = (150, -152);
    static readonly Vec2 BadgeSize = (168, 162);

    /// <summary>The middle of the cloud's puff, above its trail of dots.</summary>
    static readonly Vec2 InThePuff = (5, 19);

    public static StarData Data() =>
        new() { parametres = [.. Kinds.Select((kind, index) => new StarData.Parametres(index, Picture(kind)))] };

    public static Sprite Picture(string kind) => Gallery.Art + "stars#" + kind;

    public static Star Star()
    {
        var star = Node.Template("Star");
        star.Add(new Body { Kind = BodyKind.Kinematic });
        var floating = star.AddChild("Float");
        var glow = floating.AddSprite(Gallery.Art + "stars#glow", order: StarOrder - 1);
        var picture = floating.AddSprite(Picture(Kinds[0]), order: StarOrder);
        picture.Add(new CircleCollider { Radius = StarRadius, IsTrigger = true });
        return star.Add(new Star
        {
            starAnimation = floating.Add(new StarAnimation { star = picture.Node, spray = glow }),
            starSprite = picture,
            sprayAnimation = Splash(picture.Node, StarOrder + 1),
            preloadCount = 8,
        });
    }

    /// <summary>A splash that plays over a target while drops land on it.</summary>
    public static SprayAnimation Splash(Node on, int order)
    {
        var splash = on.AddSprite(Gallery.Art + "splash#splash1", order: order);
        return on.Add(new SprayAnimation
        {
            spray = splash,
            spraySprites = [.. Enumerable.Range(1, 3).Select(frame => (Sprite)(Gallery.Art + "splash#splash" + frame))],
        });
    }

    /// <summary>A wish cloud at the top left, placed by the end of its trail, which points down to the birthday child.</summary>
    public static (Image Picture, UiStarAnimation Animation) Icon(SceneObject canvas)
    {
        var badge = canvas.AddImage("ui/wish_cloud", Anchor.TopLeft, IconPlace, BadgeSize).PassThrough();
        var picture = badge.AddImage(Picture(Kinds[0]), at: InThePuff, size: (IconSize, IconSize)).PassThrough();
        return (picture, badge.Node.Add(new UiStarAnimation()));
    }
}
