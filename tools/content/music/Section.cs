/*
 * Gathers the tune and chords lines that carry the section's name into two rows of bars, which
 * must match in length, then keeps the tune as keyed steps and the chords for lookup by beat.
 */
namespace Bunting.Tools.Content;

/// <summary>A stretch of melody with its chords, timed in beats.</summary>
sealed class Section
{
    readonly List<(double Start, Chord Chord)> chords = [];

    public Section(string name, SourceBlock block, int beats)
    {
        Bars tune = new(beats), harmony = new(beats);
        // Errors point at the last matching line, or at the header when none matched.
        var last = block.Header;
        foreach (var line in block.Lines.Where(line => line.Words is ["tune" or "chords", var owner, ..] && owner == name))
            (line.Words[0] == "tune" ? tune : harmony).Append(last = line);
        if (tune.Beats == 0 || tune.Beats != harmony.Beats)
            throw last.Error($"section {name} has {tune.Beats / beats} bars of tune and {harmony.Beats / beats} of chords");

        Beats = tune.Beats;
        Tune = [.. tune.Steps.Select(step => (step, Pitch.Key(step.Word, last)))];
        chords.AddRange(harmony.Steps.Select(step => (step.Start, Chord.Parse(step.Word, last))));
        if (chords is not [{ Start: 0 }, ..])
            throw last.Error($"section {name} must begin with a chord");
    }

    public int Beats { get; }
    public List<(Step Step, int Key)> Tune { get; }

    /// <summary>
    /// The tolerance absorbs rounding in summed lengths: with a chord starting at 4, beat 3.9995
    /// already gets it.
    /// </summary>
    public Chord ChordAt(double beat) => chords.FindLast(change => change.Start <= beat + 0.001).Chord;
}
