using System.Text.RegularExpressions;

namespace Bunting.Tools.Content;

/// <summary>
/// The English words that festival would say wrongly, as syllables of its phones, each with 1 if it is stressed.
/// </summary>
static class Pronunciation
{
    static readonly Dictionary<string, string> Syllables = new()
    {
        ["bow"] = "((b ow) 1)",
        ["drubbo"] = "((d r ah) 1) ((b ow) 0)",
        ["lirrel"] = "((l ih) 1) ((r ax l) 0)",
        ["pernie"] = "((p er) 1) ((n iy) 0)",
    };

    /// <summary>The commands that teach festival such words of a line; empty when it has none.</summary>
    public static string LessonsFor(string line) => string.Concat(
        Regex.Split(line.ToLowerInvariant(), "[^a-z]+").Where(Syllables.ContainsKey)
            .Select(word => $"""(lex.add.entry '("{word}" nil ({Syllables[word]})))"""));
}
