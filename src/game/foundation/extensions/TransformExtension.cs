namespace Additions.Extensions;

/// <summary>Turns nodes.</summary>
public static class TransformExtension
{
    /// <summary>Turns the node so that its x axis points away from a point.</summary>
    public static void RotateZInDirection(this Node node, Vec2 point) => node.Angle = (node.Position - point).Angle;
}
