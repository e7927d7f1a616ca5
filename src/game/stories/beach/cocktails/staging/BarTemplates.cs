using VantoIC;
using Additions.Holders;
using Stories.Childrens.Beach.Cocktails.UI;
using Stories.Childrens.Field.Juice;

namespace Stories.Childrens.Beach.Cocktails;

/// <summary>Builds the bar: its counter and roof, the juicer with its lever and stream, the cups and the fruits.</summary>
static class BarTemplates
{
    public const string Art = "beach/cocktails/";
    const int CounterOrder = 5;
    const int JuicerOrder = 30;
    const int CupOrder = 41;
    const int FruitOrder = 20;
    const float CounterScale = 0.8f;
    const float JuicerScale = 0.75f;
    const float CupScale = 1.15f;

    /// <summary>From the juicer's foot, before its scale: pixels over 72.</summary>
    static readonly Vec2 Hinge = new Vec2(60, 235) / Sprite.PixelsPerUnit;
    static readonly Vec2 Spout = new Vec2(0, 186) / Sprite.PixelsPerUnit;
    static readonly Vec2 BaseTop = new Vec2(0, 50) / Sprite.PixelsPerUnit;
    static readonly Vec2 Knob = new Vec2(116, -116) / Sprite.PixelsPerUnit;

    /// <summary>The room inside the jar's dome, above its rim, before the juicer's scale.</summary>
    static readonly Vec2 JarRoom = new Vec2(150, 120) / Sprite.PixelsPerUnit;

    /// <summary>A fruit on its way to the juicer, a little smaller than in it.</summary>
    const float DraggedFruitScale = 1.5f;

    /// <summary>
    /// The juice in the glass and its stream stay near the fruit's own colour, the surface a little lighter as the light
    /// falls on it, so that a pale juice still reads as juice behind the glass.
    /// </summary>
    const float JuiceBlackout = -0.25f, SurfaceBlackout = -0.4f, SurfaceRimBlackout = -0.32f;

    /// <summary>Inside the jar, from its mouth down, before the juicer's scale.</summary>
    static readonly float[] FruitHeights = [4.4f, 4.2f, 4.0f, 3.8f, 3.6f, 3.4f, 3.2f, 3.0f, 2.8f];

    public static void AddCounter(this Node world, Vec2 foot, float width)
    {
        world.AddSprite(Art + "bar#counter", foot, CounterOrder).Scaled(CounterScale);
        var roofBottom = foot.Y + 6.7f;
        foreach (var side in new[] { -1, 1 })
            world.AddSprite(Art + "bar#post", (foot.X + side * width / 2, foot.Y + 0.3f), CounterOrder - 2).Scaled(CounterScale).Node.LocalScale = (CounterScale, (roofBottom - foot.Y - 0.3f) * Sprite.PixelsPerUnit / 556);
        world.AddSprite(Art + "bar#roof", (foot.X, roofBottom + 0.15f), CounterOrder + 1).Scaled(CounterScale);
    }

    /// <summary>A juicer standing on the bar, its lever turned with <paramref name="turnover"/> presses a cup.</summary>
    public static Cocktailer AddJuicer(this Node world, Vec2 foot, Node target, int turnover, out Node cupPosition)
    {
        var node = world.AddChild("Juicer", foot);
        node.Add(new SortingGroup { SortingOrder = JuicerOrder });
        var body = node.AddChild("Body");
        body.LocalScale = (JuicerScale, JuicerScale);
        body.AddSprite(Art + "bar#juicer");
        var lever = body.AddSprite(Art + "bar#handle", Hinge, order: 2).Touchable(0.1f);
        var knob = lever.Node.AddChild("Knob", Knob);
        var rotator = lever.Add(new RotatorController { turnover = turnover });

        var spout = foot + Spout * JuicerScale;
        var stream = world.AddSprite(Art + "bar#stream", spout, CupOrder + CupTemplates.StreamStep);
        cupPosition = world.AddChild("Cup place", foot + BaseTop * JuicerScale);
        var positions = FruitHeights.Take(turnover).Select(y => node.AddChild("Fruit place", (0, y * JuicerScale))).ToList();
        return node.Add(new Cocktailer
        {
            suckInPath = [node.AddChild("Mouth", (0, 4.9f * JuicerScale)), positions[0]],
            ingredientPositions = positions,
            handle = knob,
            cupPosition = cupPosition,
            targertPosition = target,
            juiceFlow = stream.Add(new JuiceFlow { spriteRenderer = stream, blackout = JuiceBlackout }),
            rotator = rotator,
        });
    }

    /// <summary>How tall the stream must be to reach from the spout down into a cup of the bar.</summary>
    public static JuiceFlowSettingsVo StreamToCup() =>
        new((1, (Spout.Y * JuicerScale - BaseTop.Y * JuicerScale - 0.8f * CupScale) * Sprite.PixelsPerUnit / 208));

    public const string CupName = "Cocktail glass";

    public static CupBoneFollower AddCocktailGlass(this Node parent, Sprite outline)
    {
        var node = parent.AddChild(CupName);
        var look = node.AddChild("Look");
        look.LocalScale = (CupScale, CupScale);
        var pictures = look.AddGlass(piece => Art + "bar#" + piece, CupOrder);
        node.Add(new BoxCollider { Size = (1.2, 1.6), Offset = (0, 0.6), IsTrigger = true });
        node.Add(new Body { Kind = BodyKind.Kinematic });
        var drag = node.Add(new DragNDrop2D
        {
            interactable = false,
            needAutoGenerateStartPoint = false,
            needAutoGenerateTarget = false,
        });
        var sparkle = node.AddParticles(ParticleRecipes.Sparkle, (0, 0.6));
        sparkle.SortingOrder = CupOrder + 6;
        return node.Add(new CupBoneFollower
        {
            pictures = pictures,
            juiceBlackout = JuiceBlackout,
            topInsideBlackout = SurfaceBlackout,
            topOutsideBlackout = SurfaceRimBlackout,
            dragNDrop = drag,
            particlesLauncher = node.Add(new ParticlesLauncher { particles = [sparkle] }),
            dottedline = outline,
            boneFollower = node.Add(new BoneFollower()),
        }).Inactive();
    }

    /// <summary>
    /// A fruit as the tray hands it out, to be dragged to the juicer. However large its picture, it is drawn so that it
    /// fills the jar at the size that the juicer gives it.
    /// </summary>
    public static CocktailIngredientView Fruit(CocktailIngredientName name)
    {
        var fruit = Node.Template(name.ToString());
        fruit.LocalScale = Vec2.One * DraggedFruitScale;
        var sprite = FruitPicture(name);
        var room = JarRoom * JuicerScale / Cocktailer.InJarScale;
        var picture = fruit.Add(new SpriteRenderer
        {
            Sprite = sprite,
            DrawMode = DrawMode.Sliced,
            Size = sprite.Size * MathF.Min(room.X / sprite.Size.X, room.Y / sprite.Size.Y),
        });
        (picture.SortingLayer, picture.SortingOrder) = (SortingLayer.UI, FruitOrder);
        picture.Touchable().Add(new Body { Kind = BodyKind.Kinematic }).Add(new HoldableObjectDragger());
        return fruit.Add(new CocktailIngredientView { ingredientName = name, image = picture });
    }

    public static Sprite FruitPicture(CocktailIngredientName name) => Art + "fruit#" + name.ToString().ToLowerInvariant();
}
