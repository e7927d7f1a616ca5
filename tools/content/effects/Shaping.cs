/*
 * Applies the options that layers share to a generator's raw sound, sample by sample: bend first,
 * then the low, band and high filters, then volume and tremolo. The contours are read by progress
 * from 0 to 1, so they stretch to any length. A sound exactly as long as the loop is treated as
 * seamless and gets no fades.
 */
namespace Bunting.Tools.Content;

/// <summary>The bend, filters, envelope and tremolo that any layer may have.</summary>
sealed class Shaping(SourceLine line, Contour naturalEnvelope, int loopLength)
{
    public const double MinHertz = 20;
    public const double MaxHertz = 16000;

    public static readonly Contour Steady = new(1);
    public static readonly Contour DyingAway = new(1, 0.55, 0.3, 0.15, 0.07, 0.03, 0);

    readonly Contour? bend = line.Contour("bend", -36, 36);
    readonly Contour? low = line.Contour("low", MinHertz, MaxHertz);
    readonly Contour? band = line.Contour("band", MinHertz, MaxHertz);
    readonly Contour? high = line.Contour("high", MinHertz, MaxHertz);
    readonly Contour? envelope = line.Contour("env", 0, 1);
    readonly double q = line.Number("q", 1.5, min: 0.1);
    readonly double tremolo = line.Number("tremolo", 0, min: 0);
    readonly double depth = line.Number("depth", 0.7, min: 0, max: 1);

    public float[] Apply(float[] raw)
    {
        var sound = bend == null ? raw : raw.Bend(bend);
        var fillsLoop = sound.Length == loopLength;
        // An explicit env wins. Otherwise a loop-filling layer stays steady, since dying away
        // would leave a jump at the seam.
        var volume = envelope ?? (fillsLoop ? Steady : naturalEnvelope);
        // Rounded to whole tremors so that the volume is full at both ends: 3.3 a second over 2
        // seconds is 6.6, which becomes 7 dips.
        var tremors = Math.Round(tremolo * sound.Length / Samples.Rate);
        Filter lowPass = new(0.7), bandPass = new(q), highPass = new(0.7);
        var shaped = new float[sound.Length];

        // A layer that fills its loop goes round twice, so that the filters begin as they end.
        for (var step = 0; step < sound.Length * (fillsLoop ? 2 : 1); step++)
        {
            var i = step % sound.Length;
            var progress = (double)i / sound.Length;
            double sample = sound[i];
            if (low != null)
                sample = lowPass.Step(sample, low.At(progress)).Low;
            if (band != null)
                sample = bandPass.Step(sample, band.At(progress)).Band;
            if (high != null)
                sample = highPass.Step(sample, high.At(progress)).High;
            var tremor = Math.Sin(Math.PI * tremors * progress);
            shaped[i] = (float)(sample * volume.At(progress) * (1 - depth * tremor * tremor));
        }
        return fillsLoop ? shaped : shaped.Fade(0.002, 0.01);
    }
}
