/*
 * Mixes the strokes of its layers into one mono clip, adds reverb, and brings the result to a
 * target loudness. The constructor reads the header and layers; Render does the work. A loop has a
 * fixed length and is levelled by integrated loudness, while a one-off is as long as its strokes
 * need and is levelled by its loudest part.
 */
namespace Bunting.Tools.Content;

/// <summary>An effect or an ambience, mixed from layers.</summary>
sealed class Recipe : ClipSource
{
    readonly int loopLength;
    readonly double level;
    readonly double room;
    readonly double squeeze;
    readonly List<Layer> layers;

    public Recipe(SourceBlock block) : base(block.Name, CommonFolder, block.Header.Origin, block.Text)
    {
        loopLength = Samples.Count(block.Header.Number("loop", 0, min: 0.1, max: 120));
        level = block.Header.Number("level", 0);
        room = block.Header.Number("room", 0, min: 0, max: 1);
        squeeze = block.Header.Number("squeeze", 0, min: 0, max: 12);
        layers = [.. block.Lines.Select(line => new Layer(line, loopLength))];
        if (layers.Count == 0)
            throw block.Header.Error("a recipe needs at least one layer");
        block.RejectUnreadOptions();
    }

    public override float[][] Render()
    {
        var random = NewRandom();
        // The list is walked twice below; without ToList the second walk would draw new random
        // values and yield different strokes.
        var strokes = layers.SelectMany(layer => layer.Render(random)).ToList();
        var fullLength = strokes.Max(stroke => stroke.Start + stroke.Sound.Length) + Samples.Count(Reverb.TailSeconds);
        var mix = new float[loopLength > 0 ? loopLength : fullLength];
        foreach (var (sound, start, gain) in strokes)
            mix.Mix(sound, start, gain);
        if (room > 0)
            mix.Mix(Reverb.Of(mix), 0, room);

        if (loopLength > 0)
            return Levelled(mix, Loudness.Loop + level - Loudness.Integrated(mix));
        // Trims the unused reverb tail. Loops return earlier, as a trim or fade would break their
        // seam.
        mix = mix[..mix.Audible().End].Fade(0.001, 0.02);
        return Levelled(mix, Loudness.Effect + level - Loudness.Loudest(mix));
    }

    float[][] Levelled(float[] mix, double decibels)
    {
        var sound = Loudness.Adjust(decibels, mix)[0];
        return [squeeze > 0 ? Loudness.Limit(sound, Loudness.Integrated(sound) + squeeze) : sound];
    }
}
