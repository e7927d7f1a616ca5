/*
 * Encodes notes as a single-track MIDI file in memory. Events are gathered with absolute times in
 * seconds, sorted, then written with the wait since the previous event.
 */
namespace Bunting.Tools.Content;

/// <summary>Writes a standard MIDI file of one instrument.</summary>
static class MidiFile
{
    /// <summary>At the default tempo of two beats a second, a tick is a millisecond.</summary>
    const int TicksPerBeat = 500;

    const int DrumChannel = 9;
    const double RingOutSeconds = 2;

    public static byte[] Of(Instrument instrument, List<Note> notes)
    {
        var channel = instrument.DrumKey == null ? 0 : DrumChannel;
        List<(double Time, int[] Bytes)> events =
            [(0, [0xB0 | channel, 0, instrument.Bank]), (0, [0xC0 | channel, instrument.Program])];
        foreach (var note in notes)
        {
            events.Add((note.Start, [0x90 | channel, note.Key, note.Force]));
            // Ends 2 milliseconds early so that a repeated key is released before it is struck
            // again.
            events.Add((note.Start + note.Length - 0.002, [0x80 | channel, note.Key, 0]));
        }
        events.Add((events.Max(e => e.Time) + RingOutSeconds, [0xFF, 0x2F, 0]));

        List<int> track = [];
        var now = 0;
        // OrderBy is stable, so bank and program still precede notes at time 0.
        foreach (var (time, bytes) in events.OrderBy(e => e.Time))
        {
            var wait = (int)Math.Round(time * 1000) - now;
            now += wait;
            // The wait always takes three bytes of seven bits each: 1000 becomes 0x80, 0x87, 0x68.
            track.AddRange([0x80 | wait >> 14, 0x80 | wait >> 7, wait & 0x7F, .. bytes]);
        }

        int[] file =
        [
            .. "MThd", 0, 0, 0, 6, 0, 0, 0, 1, TicksPerBeat >> 8, TicksPerBeat,
            .. "MTrk", track.Count >> 24, track.Count >> 16, track.Count >> 8, track.Count, .. track,
        ];
        return Array.ConvertAll(file, value => (byte)value);
    }
}
