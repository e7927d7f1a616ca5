/*
 * Turns one recipe line into a series of strokes, each with its sound, start sample and gain. The
 * constructor picks the generator from the first word and lets Shaping take the options common to
 * layers. Render then generates and shapes each repeat afresh, and leaves the mixing to Recipe.
 */
namespace Bunting.Tools.Content;

/// <summary>One line of a recipe: a generator, shaped and repeated. Layers are equally loud until given a gain.</summary>
sealed class Layer
{
    const double ScatterDecibels = 3;

    readonly IGenerator generator;
    readonly Shaping shaping;
    readonly double at;
    readonly double gain;
    readonly int times;
    readonly double every;
    readonly double rise;
    readonly double fade;
    readonly double scatter;
    readonly double detune;

    public Layer(SourceLine line, int loopLength)
    {
        generator = line.Word(0, "the kind of layer") switch
        {
            "play" => new Phrase(line),
            "noise" => new Noise(line),
            "tone" => new Tone(line),
            "voice" => new Voice(line),
            var other => throw line.Error($"unknown layer '{other}'; use play, noise, tone or voice"),
        };
        shaping = new Shaping(line, generator.Envelope, loopLength);
        at = line.Number("at", 0, min: 0);
        gain = line.Number("gain", 0);
        times = (int)line.Number("times", 1, min: 1);
        // In a loop the repeats spread evenly by default: 8 times in a 4-second loop gives one
        // each 0.5 seconds.
        every = line.Number("every", loopLength > 0 ? (double)loopLength / Samples.Rate / times : 0.1, min: 0);
        rise = line.Number("rise", 0, min: -12, max: 12);
        fade = line.Number("fade", 0);
        scatter = line.Number("scatter", 0, min: 0, max: 1);
        detune = line.Number("detune", 0, min: 0, max: 24);
    }

    public IEnumerable<(float[] Sound, int Start, double Gain)> Render(Random random)
    {
        for (var i = 0; i < times; i++)
        {
            var sound = shaping.Apply(generator.Generate(random));
            // Subtracting the measured loudness puts layers on a par before gain applies. With
            // fade 3, the third repeat has i = 2 and is 6 decibels down, before any scatter.
            var decibels = gain - fade * i + scatter * ScatterDecibels * random.Swing() - Loudness.Loudest(sound);
            var semitones = rise * i + detune * random.Swing();
            var start = Samples.Count(at + every * (i + scatter * random.NextDouble()));
            yield return (semitones == 0 ? sound : sound.Bend(new Contour(semitones)), start, Samples.Gain(decibels));
        }
    }
}
