namespace Additions.Extensions;

/// <summary>Darker and brighter shades.</summary>
public static class ColorExtensions
{
    public static Color Darken(this Color color, float step) => new(color.R - step, color.G - step, color.B - step, color.A);
}
