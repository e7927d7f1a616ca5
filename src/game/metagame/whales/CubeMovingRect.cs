namespace Bunting.Game.Metagame.Whales;

/// <summary>Two corners of the water in which a whale may surface.</summary>
public sealed record CubeMovingRect(Node LeftBottomPoint, Node RightUpperPoint)
{
    public Rect Area => Rect.FromCorners(LeftBottomPoint.Position, RightUpperPoint.Position);
}
