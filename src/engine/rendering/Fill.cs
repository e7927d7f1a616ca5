namespace Bunting.Engine.Rendering;

/// <summary>How much of a picture shows, and from where it grows.</summary>
public readonly record struct Fill(FillMethod Method, FillOrigin Origin, float Amount, bool Clockwise = true)
{
    internal float StartAngle => 180 - 90 * (int)Origin;

    internal float Sweep => Amount * (Clockwise ? -360 : 360);

    /// <summary>The part of a rectangle that a horizontal or vertical fill covers.</summary>
    internal Rect StraightPartOf(Rect rect)
    {
        var amount = Math.Clamp(Amount, 0, 1);
        var (width, height) = (rect.Width * amount, rect.Height * amount);
        return Method == FillMethod.Vertical
            ? new Rect(rect.Left, Origin == FillOrigin.Top ? rect.Top - height : rect.Bottom, rect.Width, height)
            : new Rect(Origin == FillOrigin.Right ? rect.Right - width : rect.Left, rect.Bottom, width, rect.Height);
    }
}

/// <summary>The way a filled picture grows.</summary>
public enum FillMethod
{
    /// <summary>Sideways, from the left unless the origin is the right.</summary>
    Horizontal,

    /// <summary>Upwards, or downwards when the origin is the top.</summary>
    Vertical,

    /// <summary>Round the centre like a clock's hand, starting at the origin.</summary>
    Radial,
}

/// <summary>The side at which a fill begins.</summary>
public enum FillOrigin
{
    /// <summary>The left side.</summary>
    Left,

    /// <summary>The top.</summary>
    Top,

    /// <summary>The right side.</summary>
    Right,

    /// <summary>The bottom.</summary>
    Bottom,
}
