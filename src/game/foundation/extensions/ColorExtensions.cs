/*
 * Derives a new colour from a given one, channel by channel; darkening subtracts the same step
 * from each and keeps alpha.
 */
namespace Additions.Extensions;

/// <summary>Darker and brighter shades.</summary>
public static class ColorExtensions
{
    public static Color Darken(this Color color, float step) => new(color.R - step, color.G - step, color.B - step, color.A);

    public static Color IncreaseLuminance(this Color color, float step) =>
        color * new Color(step * 0.2126f, step * 0.7152f, step * 0.0722f);
}
