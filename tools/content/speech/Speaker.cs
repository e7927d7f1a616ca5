namespace Bunting.Tools.Content;

/// <summary>
/// How a character differs from a language's own voice, in semitones: <paramref name="Throat"/> moves the whole sound, as a
/// smaller or larger body does, and <paramref name="Pitch"/> then moves the pitch alone.
/// </summary>
sealed record Speaker(double Throat, double Pitch, double Pace)
{
    /// <summary>The English voice is a woman's and the Russian a man's, so each character has a setting for both.</summary>
    public static readonly Dictionary<string, (Speaker English, Speaker Russian)> Cast = new()
    {
        // The English voice blurs its consonants when it is slowed, so the narrator is a slightly slower tape instead.
        ["narrator"] = (new(-0.7, 0, 0.96), new(2.7, 4, 0.95)),
        ["child"] = (new(0.5, 5, 1), new(5.5, 5, 1)),
        ["girl"] = (new(0.8, 5.5, 1), new(6, 6, 1)),
        ["boy"] = (new(0.3, 4.2, 1), new(5, 5, 1)),
        ["mother"] = (new(0, 2, 0.98), new(3.5, 4.5, 0.97)),
        ["father"] = (new(-2.5, -4, 0.9), new(-0.5, 0, 0.97)),
        ["grandfather"] = (new(-3, -5, 0.84), new(-2, 0, 0.9)),
        ["clown"] = (new(-1.5, 3, 0.95), new(3, 0, 1.05)),
    };
}
