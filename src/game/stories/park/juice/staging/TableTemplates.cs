using Stories.Childrens.Beach.Cocktails;

namespace Stories.Childrens.Field.Juice;

/// <summary>Builds the juice table: the juicer with its stream, and the cups.</summary>
static class TableTemplates
{
    public const int TableOrder = 20;
    const int JuicerOrder = 30;
    const int CupOrder = 41;
    const int StreamOrder = CupOrder + CupTemplates.StreamStep;

    /// <summary>Between the cup's body and its surface, so that the stream reads as the juice in the cup.</summary>
    const float StreamBlackout = -0.36f;

    /// <summary>From the juicer's foot.</summary>
    static readonly Vec2 Spout = (1.125, 1.56);
    static readonly Vec2 Hopper = (0.05, 3.3);

    /// <summary>Pixels to units, for the stream's picture.</summary>
    const float StreamLength = 208 / 72f;

    static string Art(string piece) => GardenKinds.Art + "juicer#" + piece;

    public static Vec2 SpoutOf(Vec2 juicerFoot) => juicerFoot + Spout;

    public static Juicer AddJuicer(this Node world, Vec2 foot, float cupTop, float pouringTime)
    {
        var node = world.AddChild("Juicer", foot);
        node.AddSprite(Art("juicer"), order: JuicerOrder);
        var stream = world.AddSprite(Art("stream"), foot + Spout, StreamOrder);
        stream.Node.LocalScale = (1, (Spout.Y + foot.Y - cupTop) / StreamLength);
        return node.Add(new Juicer
        {
            suckInPosition = world.AddChild("Suck in", foot + Hopper),
            juiceFlow = stream.Add(new JuiceFlow { spriteRenderer = stream, blackout = StreamBlackout }),
            pouringTime = pouringTime,
        });
    }

    public static JuiceCup AddCup(this Node world, Vec2 at)
    {
        var node = world.AddChild("Cup", at);
        return node.Add(new JuiceCup
        {
            pictures = node.AddGlass(piece => Art(piece), CupOrder),
            cupSortingGroup = node.Add(new SortingGroup()),
        });
    }
}
