/*
 * Generates noise from random swings passed through a low-pass filter, with a strength that is
 * either constant or made of decaying crackles.
 */
namespace Bunting.Tools.Content;

/// <summary><c>noise SECONDS</c>: a soft hiss, or with <c>grains</c> so many crackles a second.</summary>
sealed class Noise(SourceLine line) : IGenerator
{
    const double GrainDecay = 0.992;
    const double SofteningHertz = 7000;

    readonly int length = line.Length();
    readonly double grains = line.Number("grains", 0, min: 0, max: 5000);

    public Contour Envelope => Shaping.DyingAway;

    public float[] Generate(Random random)
    {
        var sound = new float[length];
        var softening = new Filter(0.6);
        var strength = 1.0;
        for (var i = 0; i < length; i++)
        {
            // The chance of a new crackle is per sample, so 100 grains start about 100 a second.
            // Between them strength falls below half in 87 samples.
            if (grains > 0)
                strength = random.NextDouble() < grains / Samples.Rate ? Math.Pow(random.NextDouble(), 2) : strength * GrainDecay;
            sound[i] = (float)softening.Step(random.Swing() * strength, SofteningHertz).Low;
        }
        return sound;
    }
}
