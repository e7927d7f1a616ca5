/*
 * Turns a string into positioned words and draws them. SetText stores the styled runs, Break
 * measures them and records each word with its line and offset, and Draw only reads those records.
 * After a new text or size, Break must run again before Size and Draw reflect it.
 */
namespace Bunting.Engine.Ui;

/// <summary>A text broken into lines at one font size.</summary>
sealed class TextBlock
{
    readonly List<TextRun> runs = [];
    readonly List<Word> words = [];
    readonly List<float> lineWidths = [];
    float fontSize;

    public Vec2 Size { get; private set; }

    public void SetText(string text, bool bold, bool rich)
    {
        runs.Clear();
        if (rich && text.Contains('<'))
            Markup.Parse(text, bold, runs);
        else
            runs.Add(new(text, bold));
    }

    public void Break(float size, float maxWidth)
    {
        // Set before measuring, because Styled takes its size from this field.
        fontSize = size;
        words.Clear();
        lineWidths.Clear();
        lineWidths.Add(0);
        var (x, mayBreak) = (0f, false);

        foreach (var run in runs)
        {
            var style = Styled(new TextStyle(size, Color.White), run);
            for (int start = 0, length; start < run.Text.Length; start += length)
            {
                var rest = run.Text.AsSpan(start);
                // A space or newline becomes a piece of its own, and the minimum of 1 keeps the
                // loop advancing: "ab cd" yields "ab", " " and "cd".
                length = rest.IndexOfAny(' ', '\n') is var end and >= 0 ? Math.Max(1, end) : rest.Length;
                var width = rest[0] == '\n' ? 0 : Fonts.Measure(rest[..length], style);
                var blank = rest[0] is ' ' or '\n';
                // Wrapping needs a space just before the piece, so a word split by a tag stays
                // whole and one wider than the limit overflows. With words 40 wide, spaces 10 and
                // a limit of 85, the second word would end at 90 and wraps.
                if (rest[0] == '\n' || (!blank && mayBreak && x + width > maxWidth))
                {
                    lineWidths.Add(0);
                    x = 0;
                }
                // Spaces advance x but not the line's width, so trailing ones don't shift aligned
                // text.
                if (!blank)
                {
                    words.Add(new(run, start, length, lineWidths.Count - 1, x));
                    lineWidths[^1] = x + width;
                }
                x += width;
                mayBreak = rest[0] == ' ';
            }
        }
        Size = new(lineWidths.Max(), lineWidths.Count * Fonts.LineHeight(size));
    }

    /// <summary>Draws the lines inside a rectangle; the alignment is a share of the room left over.</summary>
    public void Draw(Painter painter, Rect bounds, Vec2 alignment, TextStyle look)
    {
        // Y grows upwards, so an alignment of 1 puts the text at the top. With 100 of height, 40
        // of text and 0.5, the text's top lies 30 + 40 = 70 above the bottom.
        var firstBaseline = bounds.Bottom + (bounds.Height - Size.Y) * alignment.Y + Size.Y - Fonts.Ascent(fontSize);
        foreach (var word in words)
        {
            var left = bounds.Left + (bounds.Width - lineWidths[word.Line]) * alignment.X + word.X;
            var baseline = new Vec2(left, firstBaseline - word.Line * Fonts.LineHeight(fontSize));
            painter.DrawText(word.Run.Text.AsSpan(word.Start, word.Length), baseline, Styled(look, word.Run));
        }
    }

    /// <summary>
    /// A run's own colour still fades with the label: alpha 0.5 under a label at 0.5 draws at 0.25.
    /// </summary>
    TextStyle Styled(TextStyle look, TextRun run) => look with
    {
        Size = fontSize,
        Bold = run.Bold,
        Italic = run.Italic,
        Color = run.Color is { } own ? own.WithAlpha(own.A * look.Color.A) : look.Color,
    };

    readonly record struct Word(TextRun Run, int Start, int Length, int Line, float X);
}
