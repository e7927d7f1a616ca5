/*
 * Cuts tagged text into styled runs in one pass over the regex matches. Each match closes the run
 * before it under the style in force, then changes that style, and the text after the last tag
 * forms the final run. The runs are appended to the caller's list, which is not cleared here.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Bunting.Engine.Ui;

/// <summary>A stretch of text in one style; with no colour it takes the label's.</summary>
readonly record struct TextRun(string Text, bool Bold, bool Italic = false, Color? Color = null);

/// <summary>Reads the tags of rich text. Anything else in angle brackets is text.</summary>
static partial class Markup
{
    static readonly Dictionary<string, Color> namedColors = new()
    {
        ["white"] = Color.White,
        ["black"] = Color.Black,
        ["grey"] = Color.Grey,
        ["red"] = Palette.Coral,
        ["orange"] = Palette.Orange,
        ["yellow"] = Palette.Sun,
        ["green"] = Palette.Mint,
        ["blue"] = Palette.Sky,
    };

    public static void Parse(string text, bool bold, List<TextRun> runs)
    {
        // Counters let tags nest: in "<b>a<b>b</b>c</b>" the c is still bold.
        var (bolds, italics, start) = (bold ? 1 : 0, 0, 0);
        // The null at the bottom stands for the label's colour. It is never popped, so a stray
        // closing tag does no harm to Peek.
        Stack<Color?> colors = new([null]);
        foreach (Match tag in Tag().Matches(text))
        {
            runs.Add(new(text[start..tag.Index], bolds > 0, italics > 0, colors.Peek()));
            start = tag.Index + tag.Length;
            var step = tag.Value[1] == '/' ? -1 : 1;
            if (tag.Groups["bold"].Success)
                bolds += step;
            else if (tag.Groups["italic"].Success)
                italics += step;
            else if (step > 0)
                colors.Push(ColorOf(tag.Groups["color"].Value));
            else if (colors.Count > 1)
                colors.Pop();
        }
        runs.Add(new(text[start..], bolds > 0, italics > 0, colors.Peek()));
    }

    /// <summary>
    /// An unknown name gives null, which is still pushed so that its closing tag has an entry to
    /// pop.
    /// </summary>
    static Color? ColorOf(string name)
    {
        if (name[0] != '#')
            return namedColors.TryGetValue(name, out var color) ? color : null;
        // Six digits gain an opaque alpha: "ff8000" becomes ff8000ff, which splits into ff8000 and
        // 255 / 255 = 1.
        var rgba = uint.Parse(name[1..].PadRight(8, 'f'), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        return Color.Hex(rgba >> 8).WithAlpha((rgba & 255) / 255f);
    }

    [GeneratedRegex("</?(?<bold>b)>|</?(?<italic>i)>|<color=(?<color>#[0-9a-fA-F]{6}([0-9a-fA-F]{2})?|[a-z]+)>|</color>")]
    private static partial Regex Tag();
}
