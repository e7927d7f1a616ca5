namespace Bunting.Tools.Content;

/// <summary>
/// Changes the pitch of speech and keeps its vowels and pace: each pulse of the vocal folds is cut out and laid down closer
/// to the last or further from it (pitch-synchronous overlap and add).
/// </summary>
static class PitchShift
{
    const int ShortestPeriod = Samples.Rate / 420;
    const int LongestPeriod = Samples.Rate / 70;
    const int UnvoicedPeriod = Samples.Rate / 200;
    const double VoicedLikeness = 0.45;

    public static float[] Apply(float[] speech, double semitones)
    {
        if (semitones == 0)
            return speech;

        var pulses = Pulses(speech);
        var shifted = new float[speech.Length];
        var nearest = 0;
        for (var time = (double)pulses[0].At; time < pulses[^1].At;)
        {
            while (nearest + 1 < pulses.Count && pulses[nearest + 1].At - time < time - pulses[nearest].At)
                nearest++;
            var (at, period, voiced) = pulses[nearest];
            for (var i = -period; i < period; i++)
                shifted[(int)time + i] += speech[at + i] * (1 + MathF.Cos(MathF.PI * i / period)) / 2;
            time += voiced ? period / Samples.Ratio(semitones) : period;
        }
        return shifted;
    }

    static List<(int At, int Period, bool Voiced)> Pulses(float[] speech)
    {
        var filter = new Filter(0.7);
        var hum = Array.ConvertAll(speech, sample => (float)filter.Step(sample, 900).Low);
        var polarity = Math.Sign(hum.Sum(sample => sample * sample * sample));
        List<(int, int, bool)> pulses = [];
        for (var at = 2 * LongestPeriod; at < hum.Length - 2 * LongestPeriod;)
        {
            var period = PeriodAt(hum, at);
            pulses.Add((at, period ?? UnvoicedPeriod, period != null));
            at = period is { } length
                ? Enumerable.Range(at + length * 4 / 5, length * 2 / 5).MaxBy(i => hum[i] * polarity)
                : at + UnvoicedPeriod;
        }
        return pulses;
    }

    /// <summary>The delay after which the sound best repeats itself, or null where it does not.</summary>
    static int? PeriodAt(float[] hum, int at)
    {
        var (best, bestLikeness) = ((int?)null, VoicedLikeness);
        for (var lag = ShortestPeriod; lag <= LongestPeriod; lag++)
        {
            double product = 0, energy = 1e-9;
            for (var i = at - LongestPeriod / 2; i < at + LongestPeriod / 2; i += 6)
            {
                product += hum[i] * hum[i + lag];
                energy += (hum[i] * hum[i] + hum[i + lag] * hum[i + lag]) / 2;
            }

            // Two periods repeat as well as one, so longer delays are handicapped.
            var likeness = product / energy - 0.25 * lag / LongestPeriod;
            if (likeness > bestLikeness)
                (best, bestLikeness) = (lag, likeness);
        }
        return best;
    }
}
