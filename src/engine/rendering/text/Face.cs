/*
 * Turns text into glyph widths and drawable blobs, all at Fonts.DesignSize, so callers scale the
 * results to the size they want. Measuring and shaping both go through the same glyph cache, which
 * picks a font for each letter once, and so they agree on every advance. Finished lines are cached
 * too.
 */
using System.Text;
using SkiaSharp;

namespace Bunting.Engine.Rendering;

/// <summary>One weight and slant of the game's face, borrowing from the system's other fonts the letters that it lacks.</summary>
sealed class Face(SKFontStyle weight, bool italic)
{
    const int RememberedLines = 512;
    const float ItalicSkew = -0.2f;

    /// <summary>
    /// In order of preference: the first one installed becomes fonts[0].
    /// </summary>
    static readonly string[] Families = ["Comfortaa", "Nunito", "Arial Rounded MT Bold", "Trebuchet MS", "DejaVu Sans"];

    readonly List<SKFont> fonts = [];
    readonly Dictionary<Rune, Glyph> glyphs = [];
    readonly Dictionary<string, SKTextBlob?> lines = [];

    public float Measure(ReadOnlySpan<char> text)
    {
        var width = 0f;
        foreach (var letter in text.EnumerateRunes())
            width += GlyphOf(letter).Width;

        return width;
    }

    /// <summary>
    /// The cache owns the blob, and a later call may dispose it, so draw it at once and don't
    /// dispose it. Text without letters gives null.
    /// </summary>
    public SKTextBlob? Shape(ReadOnlySpan<char> text)
    {
        if (lines.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(text, out var known))
            return known;

        // With 512 lines held, the next new one empties the whole cache, freeing the native blobs
        // first.
        if (lines.Count == RememberedLines)
        {
            foreach (var line in lines.Values)
                line?.Dispose();

            lines.Clear();
        }

        using var builder = new SKTextBlobBuilder();
        var x = 0f;
        foreach (var letter in text.EnumerateRunes())
        {
            var glyph = GlyphOf(letter);
            // One run per letter, since neighbours may come from different fonts.
            builder.AddHorizontalRun([glyph.Id], glyph.Font, [x], 0);
            x += glyph.Width;
        }

        return lines[text.ToString()] = builder.Build();
    }

    Glyph GlyphOf(Rune letter)
    {
        if (!glyphs.TryGetValue(letter, out var glyph))
        {
            var font = FontWith(letter.Value);
            var id = font.GetGlyph(letter.Value);
            glyphs[letter] = glyph = new Glyph(font, id, font.MeasureText([id]));
        }

        return glyph;
    }

    SKFont FontWith(int letter)
    {
        var system = SKFontManager.Default;
        if (fonts.Count == 0)
        {
            var installed = system.FontFamilies.ToHashSet();
            var family = Array.Find(Families, installed.Contains);
            Adopt(family is null ? SKTypeface.Default : system.MatchFamily(family, weight));
        }

        // Fonts already borrowed are tried before the system is asked; if nothing has the letter,
        // fonts[0] supplies its missing-glyph mark.
        return fonts.Find(font => font.ContainsGlyph(letter))
            ?? (system.MatchCharacter(null, weight, null, letter) is { } other ? Adopt(other) : fonts[0]);
    }

    SKFont Adopt(SKTypeface typeface)
    {
        // The slant is a skew of the upright face, and unhinted linear metrics keep widths
        // proportional when scaled.
        fonts.Add(new SKFont(typeface, Fonts.DesignSize, skewX: italic ? ItalicSkew : 0)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
        });
        return fonts[^1];
    }

    readonly record struct Glyph(SKFont Font, ushort Id, float Width);
}
