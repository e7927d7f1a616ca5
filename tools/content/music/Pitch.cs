using System.Text.RegularExpressions;

namespace Bunting.Tools.Content;

/// <summary>Note names: <c>C4</c> is middle C, <c>F#5</c> and <c>Bb3</c> are black keys.</summary>
static partial class Pitch
{
    public const int Octave = 12;

    public static int Key(string name, SourceLine line) => NoteName().IsMatch(name)
        ? Class(name[..^1]) + (name[^1] - '0' + 1) * Octave
        : throw line.Error($"'{name}' is not a note such as C4 or F#5");

    /// <summary>Semitones above C of a letter with its sharp or flat.</summary>
    public static int Class(string name) => "C.D.EF.G.A.B".IndexOf(name[0]) + name[1..] switch { "#" => 1, "b" => -1, _ => 0 };

    /// <summary>The lowest key, from <paramref name="floor"/> up, that has the same name as <paramref name="key"/>.</summary>
    public static int From(int floor, int key) => floor + ((key - floor) % Octave + Octave) % Octave;

    [GeneratedRegex("^[A-G][#b]?[0-8]$")]
    private static partial Regex NoteName();
}
