/*
 * Splits a source file into blocks: a bracketed name opens one, and the lines up to the next
 * header belong to it. Options must be read from the lines before RejectUnreadOptions is called,
 * since it fails on whatever is left.
 */
namespace Bunting.Tools.Content;

/// <summary>A <c>[clip name] options</c> header and the lines under it.</summary>
sealed record SourceBlock(string Name, SourceLine Header, List<SourceLine> Lines)
{
    /// <summary>The block without its comments and spacing, so that tidying a file renders nothing again.</summary>
    public string Text => string.Join('\n', Lines.Prepend(Header).Select(line => line.Text));

    public static List<SourceBlock> ReadAll(string file, string[] lines)
    {
        List<SourceBlock> blocks = [];
        for (var i = 0; i < lines.Length; i++)
        {
            var origin = $"{file}:{i + 1}";
            var text = lines[i].Split("//")[0].Trim();
            if (text.Length == 0)
                continue;

            // A name needs at least one character, so [] does not open a block. For [bell] gain=3,
            // end is 5 and the header line gets gain=3.
            if (text[0] == '[' && text.IndexOf(']') is > 1 and var end)
                blocks.Add(new SourceBlock(text[1..end], new SourceLine(origin, text[(end + 1)..]), []));
            else if (blocks.Count > 0)
                blocks[^1].Lines.Add(new SourceLine(origin, text));
            else
                throw new SourceException(origin, "expected a [clip name] first");
        }
        return blocks;
    }

    public void RejectUnreadOptions()
    {
        // A header may hold options only; a bare word after the bracket is refused.
        if (Header.Words.Length > 0)
            throw Header.Error($"'{Header.Words[0]}' is not an option");
        foreach (var line in Lines.Prepend(Header))
            line.RejectUnreadOptions();
    }
}
