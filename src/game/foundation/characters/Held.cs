namespace Bunting.Game.Foundation.Characters;

/// <summary>
/// Puts things in a figure's hand by their grip, so that a thing of any size sits in the paw rather than floating beside it.
/// The hand is a node on a bone (<c>figure.OnBone("Cup", flipping: true)</c>), which mirrors what it holds as the figure turns.
/// </summary>
public static class Held
{
    /// <summary>
    /// Where a picture is held, in shares of its size from its bottom left: near its back edge, a little below the middle, so
    /// that it stands out in front of a figure facing right, as a toy is held out to be seen.
    /// </summary>
    public static readonly Vec2 Grip = (0.15, 0.42);

    /// <summary>The point by which a hand holds the picture, in its own units from its pivot.</summary>
    public static Vec2 GripOf(Sprite picture) => picture.Bounds.Min + picture.Bounds.Size * Grip;

    /// <summary>Where, in the hand's units, a picture drawn at a scale goes for its grip to lie on the hand.</summary>
    public static Vec2 PlaceInHand(Sprite picture, Vec2 scale) => -(GripOf(picture) * scale);

    /// <summary>Hangs a thing's node on a hand by the grip of its picture, at that scale of the hand's own.</summary>
    public static Node Hold(this Node hand, SpriteRenderer thing, float scale)
    {
        thing.Node.SetParent(hand, keepWorld: false);
        thing.Node.LocalScale = Vec2.One * scale;
        thing.Node.LocalPosition = thing.Sprite is { } picture ? PlaceInHand(picture, thing.Node.LocalScale) : Vec2.Zero;
        thing.Node.LocalAngle = 0;
        return thing.Node;
    }
}
