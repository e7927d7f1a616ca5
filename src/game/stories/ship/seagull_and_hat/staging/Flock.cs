using Game.Stories.Childrens.Boat.SeagullAndHat;
using Game.Stories.Childrens.Boat.SeagullAndHat.Seagulls;

namespace Game.Scripts.Game.Stories.Childrens.Boat.SeagullAndHat;

/// <summary>The templates of the seagulls and of what they have made off with.</summary>
static class Flock
{
    const int SeagullOrder = Cast.Order + 5;

    static readonly string[] Snatched = ["fish", "sock", "pretzel", "lollipop"];

    public static ParticleEffect Feathers => ParticleRecipes.Confetti with
    {
        Sprites = ["particles/feather"],
        Colors = [Color.White, Color.Hex(0xdfe3f2)],
        Burst = 14,
        Speed = (3, 8),
        Spread = 150,
        Gravity = 2.2f,
        Drag = 3,
        Size = (0.45, 0.75),
    };

    /// <summary>The template of every seagull. They take off far apart, so that the flock strings out across the sky.</summary>
    public static Seagull Bird()
    {
        var seagull = Node.Template("Seagull").AddSeagull(order: SeagullOrder);
        seagull.maxDelayMoving = 1;
        return seagull;
    }

    public static Hat StolenHat() => Booty("cast/party_hat", new Hat { takeTurn = 32, takeScale = (1.25, 1.25) });

    public static List<CanTakeSeagullObject> OtherBooty() =>
        [.. Snatched.Select(name => Booty(Deck.Art + name, new CanTakeSeagullObject()))];

    /// <summary>A template of something to carry, held by its picture's pivot.</summary>
    static T Booty<T>(Sprite picture, T thing) where T : CanTakeSeagullObject =>
        Node.Template("Booty").AddSprite(picture, order: 1).Add(thing);
}
