namespace Bunting.Tools.Content;

/// <summary>A chord symbol such as <c>C</c>, <c>F#m</c> or <c>G7</c>: a root and the semitones above it.</summary>
sealed record Chord(int Root, int[] Intervals)
{
    static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["6"] = [0, 4, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus"] = [0, 5, 7],
        ["dim"] = [0, 3, 6],
    };

    public static Chord Parse(string symbol, SourceLine line)
    {
        var rootLength = symbol is [_, '#' or 'b', ..] ? 2 : 1;
        return symbol[0] is >= 'A' and <= 'G' && Kinds.TryGetValue(symbol[rootLength..], out var intervals)
            ? new Chord(Pitch.Class(symbol[..rootLength]), intervals)
            : throw line.Error($"'{symbol}' is not a chord");
    }

    /// <summary>Every tone within the octave above <paramref name="floor"/>, so that chords lead smoothly on.</summary>
    public int[] Voicing(int floor) => [.. Intervals.Select(interval => Pitch.From(floor, Root + interval)).Order()];

    /// <summary>The keys of a pattern's word: a degree above the root, or <c>x</c> for all. Null for any other.</summary>
    public int[]? Keys(string word, int floor)
    {
        var root = Pitch.From(floor, Root);
        return word switch
        {
            "x" => Voicing(floor),
            "1" or "3" or "5" => [root + Intervals[(word[0] - '1') / 2]],
            "8" => [root + Pitch.Octave],
            "10" => [root + Pitch.Octave + Intervals[1]],
            "v" => [Pitch.From(floor, Root + Intervals[2])],
            _ => null,
        };
    }
}
