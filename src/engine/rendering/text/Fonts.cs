using SkiaSharp;

namespace Bunting.Engine.Rendering;

/// <summary>Measures text in the game's face: Comfortaa when the system has it, else the nearest one it does have.</summary>
public static class Fonts
{
    /// <summary>Text is laid out at this size and scaled, so that it measures the same at every size and zoom.</summary>
    internal const float DesignSize = 64;

    // Fixed rather than the face's own, so that a layout keeps its lines whichever face the system supplies.
    const float AscentShare = 0.9f;
    const float DescentShare = 0.25f;

    static readonly Face?[] Faces = new Face?[4];

    /// <summary>How far a line reaches above its baseline.</summary>
    public static float Ascent(float size) => size * AscentShare;

    /// <summary>How far a line reaches below its baseline, as a positive distance.</summary>
    public static float Descent(float size) => size * DescentShare;

    /// <summary>The distance from one baseline to the next.</summary>
    public static float LineHeight(float size) => Ascent(size) + Descent(size);

    /// <summary>The width of one line of text.</summary>
    public static float Measure(ReadOnlySpan<char> text, in TextStyle style) =>
        FaceOf(style).Measure(text) * style.Size / DesignSize;

    internal static SKTextBlob? Shape(ReadOnlySpan<char> text, in TextStyle style) => FaceOf(style).Shape(text);

    static Face FaceOf(in TextStyle style) =>
        Faces[(style.Bold ? 1 : 0) + (style.Italic ? 2 : 0)] ??=
            new Face(style.Bold ? SKFontStyle.Bold : SKFontStyle.Normal, style.Italic);
}
