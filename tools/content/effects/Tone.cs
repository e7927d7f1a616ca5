namespace Bunting.Tools.Content;

/// <summary><c>tone SECONDS HERTZ</c>: a pitch sweep, pure or with overtones.</summary>
sealed class Tone(SourceLine line) : IGenerator
{
    readonly int length = line.Length();
    readonly Contour hertz = line.ToContour(line.Word(2, "the pitch in hertz"), Shaping.MinHertz, Shaping.MaxHertz);
    readonly int overtones = (int)line.Number("overtones", 0, min: 0, max: 60);
    readonly double vibrato = line.Number("vibrato", 0, min: 0);
    readonly double width = line.Number("width", 1, min: 0, max: 24);

    public Contour Envelope => Shaping.DyingAway;

    public float[] Generate(Random random)
    {
        var pitches = new double[length];
        for (var i = 0; i < length; i++)
            pitches[i] = hertz.At((double)i / length) * Samples.Ratio(width * Math.Sin(Math.Tau * vibrato * i / Samples.Rate));

        // Tuned by a hair to a whole number of cycles, so that it can fill a loop.
        var cycles = pitches.Sum() / Samples.Rate;
        var tuning = Math.Max(1, Math.Round(cycles)) / cycles;
        var sound = new float[length];
        var phase = 0.0;
        for (var i = 0; i < length; i++)
        {
            for (var partial = 1; partial <= overtones + 1 && partial * pitches[i] < Samples.Rate / 2; partial++)
                sound[i] += (float)(Math.Sin(partial * phase) / partial);
            phase += Math.Tau * pitches[i] * tuning / Samples.Rate;
        }
        return sound;
    }
}
