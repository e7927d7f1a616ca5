namespace Bunting.Engine.Platform.Phone;

/// <summary>The geometry of banner positions.</summary>
public static class AdPositionExtensions
{
    /// <summary>The point of the screen's edge that a banner there touches, in fractions from the bottom left.</summary>
    public static Vec2 ScreenAnchor(this AdPosition position) => position switch
    {
        AdPosition.TopCenter => new(0.5f, 1),
        AdPosition.TopLeft => new(0, 1),
        AdPosition.TopRight => new(1, 1),
        AdPosition.BottomCenter => new(0.5f, 0),
        AdPosition.BottomRight => new(1, 0),
        _ => new(0, 0),
    };
}
