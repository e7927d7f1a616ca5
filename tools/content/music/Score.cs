/*
 * Renders a score to a stereo loop. The constructor reads the header, the sections named by the
 * form, and a player for each remaining line. Render has NotesOf lay out each player's notes over
 * the whole form, plays them through InstrumentBank, and mixes the levelled results. One Random
 * serves the players in turn, so reordering them changes their small variations.
 */
namespace Bunting.Tools.Content;

/// <summary>A looping piece of music. Each player is rendered alone and levelled by its role, then all are mixed.</summary>
sealed class Score : ClipSource
{
    const double Legato = 0.92;
    const double StrumSeconds = 0.008;
    const double UnevennessSeconds = 0.006;
    const int RightRoomSpread = 37;

    readonly double secondsPerBeat;
    readonly double swing;
    readonly double room;
    readonly double level;
    readonly int transpose;
    readonly List<Section> form;
    readonly List<Player> players;

    public Score(SourceBlock block) : base(block.Name, CommonFolder, block.Header.Origin, block.Text)
    {
        var header = block.Header;
        var beats = (int)header.Number("beats", 4, min: 2, max: 12);
        secondsPerBeat = 60 / header.Number("tempo", 110, min: 30, max: 400);
        swing = header.Number("swing", 0, min: 0, max: 0.25);
        room = header.Number("room", 0.2, min: 0, max: 1);
        level = header.Number("level", 0);
        transpose = (int)header.Number("transpose", 0, min: -12, max: 12);
        form = [.. (header.Option("form") ?? "A").Split(',').Select(name => new Section(name, block, beats))];
        var band = block.Lines.Where(line => line.Words is not ["tune" or "chords", ..]);
        players = [.. band.Select(line => new Player(line, beats))];
        block.RejectUnreadOptions();
    }

    public override int Quality => 1;

    public override float[][] Render()
    {
        var random = NewRandom();
        var length = Samples.Count(form.Sum(section => section.Beats) * secondsPerBeat);
        float[] left = new float[length], right = new float[length], inRoom = new float[length];
        foreach (var player in players)
        {
            var sound = InstrumentBank.Play(player.Instrument, NotesOf(player, random));
            var gain = Samples.Gain(player.Gain - Loudness.Integrated(sound));
            // The squares of the two pan gains add up to 2, which keeps the power equal: pan 0
            // gives 1 and 1, pan 1 gives 0 and 1.41.
            left.Mix(sound, 0, gain * Math.Sqrt(1 - player.Pan));
            right.Mix(sound, 0, gain * Math.Sqrt(1 + player.Pan));
            if (player.Reverberates)
                inRoom.Mix(sound, 0, gain);
        }
        left.Mix(Reverb.Of(inRoom), 0, room);
        right.Mix(Reverb.Of(inRoom, RightRoomSpread), 0, room);
        return Loudness.Adjust(Loudness.Music + level - Loudness.Integrated(left, right), left, right);
    }

    List<Note> NotesOf(Player player, Random random)
    {
        List<Note> notes = [];
        var sectionStart = 0;
        foreach (var (index, section) in form.Index())
        {
            foreach (var (step, keys) in player.Play(section, index + 1, transpose))
            {
                // Seconds applies swing here: with swing 0.1, beat 2.5 sounds at 2.6, while beat 2
                // stays put.
                var start = Seconds(sectionStart + step.Start);
                var length = (Seconds(sectionStart + step.Start + step.Length) - start) * Legato;
                // An o is soft, a step on the beat is strong, and others lie between. Next
                // excludes its upper bound, so the variation runs from -5 to 5.
                var force = (step.Word == "o" ? 58 : step.Start % 1 < 0.001 ? 88 : 78) + random.Next(-5, 6);
                // Added after the length is worked out, so the jitter moves a note without
                // stretching it.
                start += random.NextDouble() * UnevennessSeconds;
                // Chords are strummed upwards in list order, each key 8 milliseconds after the
                // last. Shortening by the same amount makes them end together.
                notes.AddRange(keys.Select((key, n) =>
                    new Note(key, start + n * StrumSeconds, length - n * StrumSeconds, force)));
            }
            sectionStart += section.Beats;
        }
        return notes;
    }

    /// <summary>Swing delays the middle of each beat and leaves the beats where they are.</summary>
    double Seconds(double beat) => (beat + swing * (1 - Math.Abs(2 * (beat % 1) - 1))) * secondsPerBeat;
}
