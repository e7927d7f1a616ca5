/*
 * Synthesises a syllable in two stages. A source blends harmonic buzz with noise, and three
 * band-pass filters running side by side shape it into vowels. The constructor turns the vowel
 * list into one contour for each formant, so Generate can glide between mouths while pitch and
 * breath follow contours of their own.
 */
namespace Bunting.Tools.Content;

/// <summary><c>voice SECONDS HERTZ VOWELS</c>: a wordless syllable, as buzz and breath through a mouth's resonances.</summary>
sealed class Voice : IGenerator
{
    const double ChildSize = 1.35;
    const double WobbleHertz = 18;

    /// <summary>The first three formants of a grown man, in hertz; smaller throats scale them up.</summary>
    static readonly Dictionary<string, double[]> Vowels = new()
    {
        ["a"] = [730, 1200, 2550],
        ["e"] = [530, 1840, 2500],
        ["i"] = [310, 2250, 3000],
        ["o"] = [520, 860, 2450],
        ["u"] = [330, 800, 2250],
        ["m"] = [250, 1000, 2200],
    };

    /// <summary>
    /// Indexed by formant, like FormantSharpness and the three values of each vowel; the lengths
    /// must agree.
    /// </summary>
    static readonly double[] FormantLevels = [1, -0.7, 0.3];
    static readonly double[] FormantSharpness = [4, 7, 10];

    readonly int length;
    readonly Contour hertz;
    readonly Contour breath;
    readonly Contour[] formants;

    public Voice(SourceLine line)
    {
        length = line.Length();
        hertz = line.ToContour(line.Word(2, "the pitch in hertz"), 50, 2000);
        breath = line.Contour("breath", 0, 1) ?? new Contour(0.15);
        var size = line.Number("throat", ChildSize, min: 0.5, max: 2.5);
        var mouths = line.Word(3, "the vowel").Split('>')
            .Select(vowel => Vowels.GetValueOrDefault(vowel) ?? throw line.Error($"'{vowel}' is not a, e, i, o, u or m"))
            .ToList();
        // Regroups the vowels by formant: a>i with throat 1 gives a first formant running from 730
        // to 310 hertz.
        formants = [.. FormantLevels.Select((_, n) => new Contour([.. mouths.Select(mouth => mouth[n] * size)]))];
    }

    public Contour Envelope { get; } = new(0, 0.7, 1, 0.9, 0.7, 0.35, 0);

    public float[] Generate(Random random)
    {
        var resonances = Array.ConvertAll(FormantSharpness, q => new Filter(q));
        var wobble = new Filter(0.7);
        var sound = new float[length];
        var phase = 0.0;
        for (var i = 0; i < length; i++)
        {
            var progress = (double)i / length;
            var pitch = hertz.At(progress) * Samples.Ratio(wobble.Step(random.Swing(), WobbleHertz).Low * 14);
            // Phase is accumulated rather than computed from time, so a changing pitch causes no
            // jumps in the wave.
            phase += Math.Tau * pitch / Samples.Rate;
            var buzz = 0.0;
            // Partials taper out between 5000 and 6000 hertz, where 5500 gets half weight, so none
            // switches on or off abruptly as the pitch moves.
            for (var partial = 1; partial * pitch < 6000; partial++)
                buzz += Math.Sin(partial * phase) / Math.Pow(partial, 1.2) * Math.Min(1, 6 - partial * pitch / 1000);

            // Breath 0 is pure buzz and breath 1 pure noise.
            var throat = double.Lerp(buzz, random.Swing() * 1.5, breath.At(progress));
            for (var n = 0; n < formants.Length; n++)
                sound[i] += (float)(resonances[n].Step(throat, formants[n].At(progress)).Band * FormantLevels[n]);
        }
        return sound;
    }
}
