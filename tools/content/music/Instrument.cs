/*
 * Resolves the instrument names used in recipes and scores to the numbers a MIDI file needs. Named
 * is the way in, and reports an unknown name as an error on the source line. A non-null DrumKey
 * marks a drum: MidiFile then uses the drum channel, and Phrase and Player strike that key
 * whatever pitch or step is written.
 */
namespace Bunting.Tools.Content;

/// <summary>A General MIDI program, or one key of the drum kit.</summary>
sealed record Instrument(int Program, int Bank = 0, int? DrumKey = null)
{
    /// <summary>
    /// Programs count from 0, as MIDI messages do, whereas printed General MIDI lists count from 1:
    /// the flute, 74 there, is 73 here.
    /// </summary>
    static readonly Dictionary<string, int> Programs = new()
    {
        ["piano"] = 0,
        ["electric_piano"] = 4,
        ["celesta"] = 8,
        ["glockenspiel"] = 9,
        ["music_box"] = 10,
        ["vibraphone"] = 11,
        ["marimba"] = 12,
        ["xylophone"] = 13,
        ["bells"] = 14,
        ["accordion"] = 21,
        ["harmonica"] = 22,
        ["guitar"] = 24,
        ["steel_guitar"] = 25,
        ["bass"] = 32,
        ["violin"] = 40,
        ["pizzicato"] = 45,
        ["harp"] = 46,
        ["timpani"] = 47,
        ["strings"] = 49,
        ["choir"] = 52,
        ["trumpet"] = 56,
        ["trombone"] = 57,
        ["tuba"] = 58,
        ["muted_trumpet"] = 59,
        ["horn"] = 60,
        ["brass"] = 61,
        ["oboe"] = 68,
        ["bassoon"] = 70,
        ["clarinet"] = 71,
        ["piccolo"] = 72,
        ["flute"] = 73,
        ["recorder"] = 74,
        ["pan_flute"] = 75,
        ["bottle"] = 76,
        ["whistle"] = 78,
        ["ocarina"] = 79,
        ["calliope"] = 82,
        ["pad"] = 89,
        ["banjo"] = 105,
        ["koto"] = 107,
        ["kalimba"] = 108,
        ["fiddle"] = 110,
        ["tinkle"] = 112,
        ["agogo"] = 113,
        ["steel_drum"] = 114,
        ["woodblock"] = 115,
        ["taiko"] = 116,
        ["tom"] = 117,
        ["surf"] = 122,
        ["birds"] = 123,
        ["applause"] = 126,
    };

    /// <summary>
    /// These are keys of the General MIDI percussion map, not programs. On the drum channel the key
    /// selects the sound.
    /// </summary>
    static readonly Dictionary<string, int> Drums = new()
    {
        ["kick"] = 36,
        ["rim"] = 37,
        ["snare"] = 38,
        ["clap"] = 39,
        ["hat"] = 42,
        ["crash"] = 49,
        ["ride"] = 51,
        ["tambourine"] = 54,
        ["splash"] = 55,
        ["cowbell"] = 56,
        ["vibraslap"] = 58,
        ["bongo"] = 60,
        ["low_bongo"] = 61,
        ["conga"] = 63,
        ["low_conga"] = 64,
        ["cabasa"] = 69,
        ["maracas"] = 70,
        ["referee"] = 72,
        ["guiro"] = 74,
        ["claves"] = 75,
        ["block"] = 76,
        ["low_block"] = 77,
        ["cuica"] = 79,
        ["triangle"] = 81,
        ["shaker"] = 82,
        ["sleigh_bells"] = 83,
        ["bell_tree"] = 84,
        ["castanets"] = 85,
    };

    /// <summary>
    /// Shares program 24 with the guitar; only the bank tells them apart, so MidiFile must send
    /// both.
    /// </summary>
    static readonly Instrument Ukulele = new(Program: 24, Bank: 8);

    public static Instrument Named(string name, SourceLine line)
    {
        if (name == "ukulele")
            return Ukulele;
        // Names are case-sensitive, and programs are looked up before drums, so a name added to
        // both tables would hide the drum.
        if (Programs.TryGetValue(name, out var program))
            return new Instrument(program);
        if (Drums.TryGetValue(name, out var key))
            return new Instrument(0, DrumKey: key);
        // The names come from the tables, so new entries show up in the message by themselves.
        throw line.Error($"unknown instrument '{name}'; use ukulele, {string.Join(", ", Programs.Keys.Concat(Drums.Keys))}");
    }
}
