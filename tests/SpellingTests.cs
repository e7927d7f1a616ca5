/*
 * Fails when a file or folder name, or C# code, under the three source trees holds a character
 * outside ASCII. Each source goes through NonAsciiInCode, which runs a Reader over it and gets
 * back the faulty lines. The Reader moves one shared position through the text: Code checks plain
 * characters and hands comments, characters and strings to methods that step past them, and String
 * calls Code again for an interpolation's hole. The theory tries this reader on small sources.
 */
namespace Bunting.Tests;

/// <summary>
/// Identifiers and file names are spelt in plain Latin letters, so that a search for a name finds it and every tool takes
/// the files. Strings and comments may say anything: clip and animation names in the content keep their own spelling.
/// </summary>
public sealed class SpellingTests
{
    /// <summary>
    /// Each must exist under the root, as listing a missing folder throws.
    /// </summary>
    static readonly string[] Trees = ["src", "tests", "tools"];

    [Fact]
    public void Code_outside_strings_and_comments_and_every_file_name_are_plain_ascii()
    {
        var root = RepositoryRoot();
        // Gathered over the whole walk, so that one run names all the offenders.
        var faults = new List<string>();
        foreach (var file in Trees.SelectMany(tree => Directory.EnumerateFileSystemEntries(
            Path.Combine(root, tree), "*", SearchOption.AllDirectories)))
        {
            var relative = Path.GetRelativePath(root, file);
            // Build output is skipped at any depth. The path is relative, so a "bin" above the
            // root does not count.
            if (relative.Split(Path.DirectorySeparatorChar).Any(part => part is "bin" or "obj"))
                continue;
            if (!IsAscii(Path.GetFileName(file)))
                faults.Add($"{relative}: the name");
            // The listing holds folders too, and File.Exists keeps one named like a source from
            // being read.
            if (file.EndsWith(".cs", StringComparison.Ordinal) && File.Exists(file))
                faults.AddRange(NonAsciiInCode(File.ReadAllText(file)).Select(line => $"{relative}:{line}"));
        }

        Assert.True(faults.Count == 0, "Letters outside ASCII in names:\n" + string.Join('\n', faults));
    }

    [Theory]
    [InlineData("class Сat { }", 1)]
    [InlineData("var a = 1;\nint bСd;", 2)]
    [InlineData("var s = \"Сat\"; // Сat\n/* Сat */ var c = 'С';", 0)]
    [InlineData("var s = @\"a \"\"Сat\"\"\"; var t = $\"{(x ? \"Сat\" : y)} Сat\"; int Сa;", 1)]
    [InlineData("var s = $\"{Сat}\";", 1)]
    [InlineData("var s = \"\"\"\n  \"Сat\" \"\"\";\nint Сb;", 3)]
    [InlineData("var s = $$\"\"\"{ \"Сat\": {{n}} }\"\"\";", 0)]
    public void The_reader_sees_code_apart_from_strings_and_comments(string source, int faultyLine)
    {
        int[] expected = faultyLine == 0 ? [] : [faultyLine];
        Assert.Equal(expected, NonAsciiInCode(source));
    }

    static bool IsAscii(string text) => text.All(char.IsAscii);

    /// <summary>The lines on which code, not a string or a comment, holds a character outside ASCII.</summary>
    static IEnumerable<int> NonAsciiInCode(string source)
    {
        // A line with several such letters is reported once, and lines come out in ascending
        // order.
        var lines = new SortedSet<int>();
        new Reader(source, lines).Code(inHole: false);
        return lines;
    }

    /// <summary>Just enough of the language's lexing to tell code from strings, characters and comments.</summary>
    sealed class Reader(string text, ISet<int> faults)
    {
        /// <summary>
        /// May run past the end on unfinished input; Peek, More and Line all allow for that.
        /// </summary>
        int at;

        /// <summary>
        /// Past the end it gives '\0', which matches no delimiter, so looking ahead needs no bounds
        /// check.
        /// </summary>
        char Peek(int ahead = 0) => at + ahead < text.Length ? text[at + ahead] : '\0';

        bool More => at < text.Length;

        int Line => text.AsSpan(0, Math.Min(at, text.Length)).Count('\n') + 1;

        /// <summary>Reads code up to the closing brace of an interpolation's hole, or to the end.</summary>
        public void Code(bool inHole)
        {
            // Braces opened within this stretch of code. In a hole they keep an inner pair, as of
            // an object initializer, from ending it early.
            var depth = 0;
            while (More)
            {
                var c = Peek();
                if (c == '/' && Peek(1) == '/')
                {
                    Skip(until: "\n");
                }
                else if (c == '/' && Peek(1) == '*')
                {
                    Skip(until: "*/", from: 2);
                }
                else if (c == '\'')
                {
                    // Comes before the string test, since the quote in '"' would otherwise open a
                    // string.
                    Character();
                }
                else if (IsStringStart(out var interpolated, out var verbatim, out var quotes))
                {
                    String(interpolated, verbatim, quotes);
                }
                else if (c == '{')
                {
                    (depth, at) = (depth + 1, at + 1);
                }
                else if (c == '}' && depth == 0 && inHole)
                {
                    // Leaves the position on the brace, which String steps over.
                    return;
                }
                else
                {
                    if (c == '}')
                        depth--;
                    if (!char.IsAscii(c))
                        faults.Add(Line);
                    at++;
                }
            }
        }

        bool IsStringStart(out int interpolated, out bool verbatim, out int quotes)
        {
            var (probe, dollars) = (0, 0);
            verbatim = false;
            for (; Peek(probe) is '$' or '@'; probe++)
            {
                if (Peek(probe) == '$')
                    dollars++;
                else
                    verbatim = true;
            }

            quotes = 0;
            while (Peek(probe + quotes) == '"')
                quotes++;
            interpolated = dollars;
            if (quotes > 0)
                at += probe;
            return quotes > 0;
        }

        void String(int interpolated, bool verbatim, int quotes)
        {
            if (quotes >= 3)
            {
                // A raw string ends at a run of as many quotes; its holes are left unread.
                var fence = new string('"', quotes);
                at += quotes;
                Skip(until: fence);
                return;
            }

            at++;
            // Two quotes and no third are an empty string, already closed.
            if (quotes == 2)
            {
                at++;
                return;
            }

            while (More)
            {
                var c = Peek();
                // A doubled quote stands for one inside a verbatim string, so it is tested before
                // the closing quote.
                if (verbatim && c == '"' && Peek(1) == '"')
                {
                    at += 2;
                }
                else if (c == '"')
                {
                    at++;
                    return;
                }
                else if (!verbatim && c == '\\')
                {
                    at += 2;
                }
                else if (interpolated > 0 && c == '{' && Peek(1) == '{')
                {
                    // A doubled brace is text, and must be ruled out before a single one opens a
                    // hole.
                    at += 2;
                }
                else if (interpolated > 0 && c == '{')
                {
                    at++;
                    // A hole is code again: a name in it is checked, while a string nested in it
                    // is skipped.
                    Code(inHole: true);
                    at++;
                }
                else
                {
                    at++;
                }
            }
        }

        void Character()
        {
            at++;
            // An escape takes two steps, so in '\'' the middle quote does not end the character.
            while (More && Peek() != '\'')
                at += Peek() == '\\' ? 2 : 1;
            at++;
        }

        /// <summary>
        /// Ends just past the text sought, or at the end of the source when it is missing, as for a
        /// line comment on the last line.
        /// </summary>
        void Skip(string until, int from = 0)
        {
            var end = text.IndexOf(until, at + from, StringComparison.Ordinal);
            at = end < 0 ? text.Length : end + until.Length;
        }
    }

    /// <summary>
    /// Climbs from the folder the tests run in to the first one holding the solution file.
    /// </summary>
    static string RepositoryRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Bunting.slnx")))
                return folder.FullName;
        }

        throw new DirectoryNotFoundException("The repository's root is not above " + AppContext.BaseDirectory);
    }
}
