namespace Bunting.Tools.Content;

/// <summary>One instrument of a score and its role: the lead, a second voice under it, backing, bass or a drum.</summary>
sealed class Player
{
    const int MinorThird = 3;

    /// <summary>How far under the lead each role sits, in decibels, and its lowest key.</summary>
    static readonly Dictionary<string, (double Gain, string Floor)> Roles = new()
    {
        ["lead"] = (0, "C4"),
        ["second"] = (-8, "C4"),
        ["backing"] = (-7, "G3"),
        ["bass"] = (-5.5, "C2"),
        ["drum"] = (-16, "C4"),
    };

    readonly string role;
    readonly int floor;
    readonly int shift;
    readonly int[]? passes;
    readonly Bars? pattern;

    public Player(SourceLine line, int beats)
    {
        role = line.Word(0, "the role");
        if (!Roles.TryGetValue(role, out var usual))
            throw line.Error($"unknown role '{role}'; use {string.Join(", ", Roles.Keys)}");
        Instrument = Instrument.Named(line.Word(1, "the instrument"), line);
        Gain = usual.Gain + line.Number("gain", 0);
        Pan = line.Number("pan", 0, min: -1, max: 1);
        floor = Pitch.Key(line.Option("from") ?? usual.Floor, line);
        shift = (int)line.Number("octave", 0, min: -3, max: 3) * Pitch.Octave;
        passes = line.Option("in")?.Split(',').Select(pass => (int)line.ToNumber(pass, 1, 99)).ToArray();
        if (role is "lead" or "second")
            return;

        pattern = new Bars(beats).Append(line);
        if (pattern.Steps.Find(step => step.Word != "o" && Chord.Parse("C", line).Keys(step.Word, 0) == null).Word is { } odd)
            throw line.Error($"'{odd}' is not a step; use x, o, 1, 3, 5, 8, 10 or v");
    }

    public Instrument Instrument { get; }
    public double Gain { get; }
    public double Pan { get; }

    /// <summary>The bass stays out of the room, where it would only muddy the rest.</summary>
    public bool Reverberates => role != "bass";

    /// <summary>What is played in one pass of the form, counted from 1.</summary>
    public IEnumerable<(Step Step, int[] Keys)> Play(Section section, int pass, int transpose)
    {
        if (passes != null && !passes.Contains(pass))
            return [];
        if (pattern == null)
        {
            return
                from note in section.Tune
                from key in Melody(section, note.Step, note.Key)
                select (note.Step, new[] { key + shift + transpose });
        }

        return
            from repeat in Enumerable.Range(0, section.Beats / pattern.Beats + 1)
            from written in pattern.Steps
            let step = written with { Start = written.Start + repeat * pattern.Beats }
            where step.Start < section.Beats
            let chord = section.ChordAt(step.Start)
            select (step, Instrument.DrumKey is { } drum
                ? [drum]
                : (chord with { Root = chord.Root + transpose }).Keys(step.Word == "o" ? "x" : step.Word, floor + shift)!);
    }

    IEnumerable<int> Melody(Section section, Step step, int key)
    {
        if (role == "lead")
            return [key];

        // A second voice shadows the tune's chord tones from below and leaves its passing notes alone.
        var tones = section.ChordAt(step.Start).Voicing(key - Pitch.Octave);
        return tones[0] == key - Pitch.Octave ? [tones.Last(tone => tone <= key - MinorThird)] : [];
    }
}
