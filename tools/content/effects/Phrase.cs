/*
 * Parses a short run of notes when the recipe is read and plays it through InstrumentBank on first
 * use. The constructor therefore reports bad notes without needing the synthesiser.
 */
namespace Bunting.Tools.Content;

/// <summary><c>play INSTRUMENT NOTES</c>: a few notes from the instrument bank.</summary>
sealed class Phrase : IGenerator
{
    readonly Instrument instrument;
    readonly List<Note> notes = [];
    readonly int maxLength;
    /// <summary>
    /// Kept after the first Generate, so repeats don't run the synthesiser again. The same array is
    /// returned each time and must not be written to.
    /// </summary>
    float[]? played;

    public Phrase(SourceLine line)
    {
        instrument = Instrument.Named(line.Word(1, "the instrument"), line);
        var step = line.Number("step", 0.1, min: 0.005);
        var hold = line.Number("hold", 0, min: 0);
        var force = (int)line.Number("force", 96, min: 1, max: 127);
        maxLength = Samples.Count(line.Number("cut", 60, min: 0.02));

        // A drum named without any steps is struck once.
        var steps = line.Words.Length == 2 && instrument.DrumKey != null ? ["x"] : line.Words[2..];
        foreach (var (word, start, length) in Step.Sequence(steps.Select(word => (word, step))))
        {
            foreach (var name in word.Split('+'))
                notes.Add(new Note(instrument.DrumKey ?? Pitch.Key(name, line), start, Math.Max(length, hold), force));
        }
        if (notes.Count == 0)
            throw line.Error("there are no notes to play");
    }

    public Contour Envelope => Shaping.Steady;

    public float[] Generate(Random random)
    {
        if (played == null)
        {
            var sound = InstrumentBank.Play(instrument, notes);
            var end = sound.Audible().End.Value;
            // A phrase over the limit is cut and fades over half the kept length: cut 2 gives a
            // one-second fade.
            played = end > maxLength ? sound[..maxLength].Fade(0.001, 0.5 * maxLength / Samples.Rate) : sound[..end];
        }
        return played;
    }
}
