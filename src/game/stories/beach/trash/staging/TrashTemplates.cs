using Pool;

namespace Stories.Childrens.Beach.Trash;

/// <summary>The pieces of litter and the bursts that take them away.</summary>
static class TrashTemplates
{
    public const string Folder = "beach/trash/";

    /// <summary>On the sand, under the near row and the cast.</summary>
    const int Order = 20;

    const float ShadowAlpha = 0.7f;

    static readonly Vec2 ShadowSize = (0.6, 1);

    static readonly Vec2 SceneryFoot = (0.4, 0.4);

    static readonly Color Sand = Color.Hex(0xf3d9a4);

    /// <summary>What washes up: each template draws from all of them, so that its skin alone says what it is.</summary>
    static readonly string[] Pictures = ["bottle", "can", "cup", "packet", "carton", "wrapper"];

    public static Trash Piece()
    {
        var template = Node.Template("Trash");
        var picture = template.AddSprite(Folder + Pictures[0], order: Order);
        var trash = template.Add(new Trash
        {
            spriteRenderer = picture,
            collider = template.Add(new BoxCollider { IsTrigger = true }),
            possibleSprites = [.. Pictures.Select(name => (Sprite)(Folder + name))],
        });
        template.Add(new PushOverTriggerEntered { obj = trash });
        var shadow = template.AddSprite("ui/shadow", order: Order - 1);
        (shadow.Node.LocalScale, shadow.Color) = (ShadowSize, Color.White.WithAlpha(ShadowAlpha));
        trash.shadow = shadow.Node;
        trash.SetSprite(trash.possibleSprites[0]);
        return trash;
    }

    /// <summary>
    /// A piece of scenery that stands along the water's edge, behind the litter, facing the way it is given; its small foot
    /// is what the sweeper behind the camera touches.
    /// </summary>
    public static GeneralPoolObject Scenery(string picture, float scale, int order, bool flipped)
    {
        var template = Node.Template(Path.GetFileName(picture));
        template.AddSprite(picture, order: order).SortingLayer = SortingLayer.Default;
        template.LocalScale = (flipped ? -scale : scale, scale);
        var piece = template.Add(new GeneralPoolObject { preloadCount = 1 });
        template.Add(new BoxCollider { Size = SceneryFoot, IsTrigger = true });
        template.Add(new PushOverTriggerEntered { obj = piece });
        return piece;
    }

    /// <summary>A glint of a clean beach, a puff of sand, or a little shower of stars.</summary>
    public static List<ParticlesPoolObject> Bursts() =>
    [
        (ParticleRecipes.Sparkle with { Colors = [Color.White, Palette.Sun, Palette.Mint], Burst = 18 }).Pooled(),
        (ParticleRecipes.Dust with { Colors = [Sand, Palette.Cream], Burst = 12, Size = (0.6, 1.1) }).Pooled(),
        (ParticleRecipes.Stars with { Burst = 12 }).Pooled(),
    ];
}
