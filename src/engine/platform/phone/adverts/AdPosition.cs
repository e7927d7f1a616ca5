namespace Bunting.Engine.Platform.Phone;

/// <summary>Where the banner sits on the screen.</summary>
public enum AdPosition
{
    TopCenter = 0,
    TopLeft = 1,
    TopRight = 2,
    BottomCenter = 3,
    BottomLeft = 4,
    BottomRight = 5,
    Undefined = 7,
}
