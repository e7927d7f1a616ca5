namespace Bunting.Game.Foundation.Staging;

/// <summary>A card that catches presses, and the picture on it.</summary>
public sealed record Card(Image Frame, Image Picture)
{
    public Node Node => Frame.Node;
}
