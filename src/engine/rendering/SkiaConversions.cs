/*
 * Converts transforms, points, rectangles and colours by rearranging fields, without flipping the
 * y axis.
 */
using System.Numerics;
using SkiaSharp;

namespace Bunting.Engine.Rendering;

/// <summary>The engine's values as the drawing library takes them.</summary>
static class SkiaConversions
{
    /// <summary>
    /// Numerics multiplies row vectors and Skia column vectors, so the matrix is transposed.
    /// </summary>
    public static SKMatrix ToSkia(this in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static Matrix3x2 ToNumerics(this in SKMatrix m) => new(m.ScaleX, m.SkewY, m.SkewX, m.ScaleY, m.TransX, m.TransY);

    public static SKPoint ToSkia(this Vec2 point) => new(point.X, point.Y);

    /// <summary>
    /// Bottom fills Skia's top, keeping the smaller y first.
    /// </summary>
    public static SKRect ToSkia(this Rect rect) => new(rect.Left, rect.Bottom, rect.Right, rect.Top);

    public static SKColor ToSkia(this Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    /// <summary>
    /// Adding a half rounds to nearest: 0.5 gives 128.
    /// </summary>
    static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
