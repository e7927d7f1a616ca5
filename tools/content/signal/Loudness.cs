namespace Bunting.Tools.Content;

/// <summary>Loudness in LUFS after ITU-R BS.1770, and the levels that clips are brought to.</summary>
static class Loudness
{
    public const double Speech = -18;
    public const double Effect = -19;
    public const double Loop = -25;
    public const double Music = -24;

    /// <summary>Leaves room for the encoder's overshoot and for peaks between samples.</summary>
    const double CeilingDecibels = -3;

    const int Slice = Samples.Rate / 20;

    /// <summary>The loudness of the whole, leaving out its pauses.</summary>
    public static double Integrated(params float[][] channels)
    {
        var blocks = Blocks(channels, slices: 8);
        var gate = blocks.Average() / 10;
        return Lufs(blocks.Where(power => power >= gate).Average());
    }

    /// <summary>The loudest fifth of a second, which is how loud a short sound seems.</summary>
    public static double Loudest(float[] sound) => Lufs(Blocks([sound], slices: 4).Max());

    /// <summary>Turns the channels up or down by so many decibels, or by as many as the peak allows.</summary>
    public static float[][] Adjust(double decibels, params float[][] channels)
    {
        var peak = channels.Max(channel => Samples.Peak(channel));
        var gain = peak == 0 ? 0 : (float)Math.Min(Samples.Gain(decibels), Samples.Gain(CeilingDecibels) / peak);
        return [.. channels.Select(channel => Array.ConvertAll(channel, sample => sample * gain))];
    }

    /// <summary>Reaches a loudness even where the peak would not allow it, by ducking smoothly round the highest peaks.</summary>
    public static float[] Limit(float[] sound, double lufs)
    {
        const int Rounds = 3;
        const double RecoveryPerSample = 1 / (0.03 * Samples.Rate);
        var ceiling = Samples.Gain(CeilingDecibels);
        for (var round = 0; round < Rounds; round++)
        {
            var gain = Samples.Gain(lufs - Integrated(sound));
            var duck = Array.ConvertAll(sound, sample => Math.Min(1, ceiling / Math.Abs(sample * gain)));
            for (var i = 1; i < duck.Length; i++)
                duck[i] = Math.Min(duck[i], duck[i - 1] + RecoveryPerSample);
            for (var i = duck.Length - 2; i >= 0; i--)
                duck[i] = Math.Min(duck[i], duck[i + 1] + RecoveryPerSample);
            sound = [.. sound.Select((sample, i) => (float)(sample * gain * duck[i]))];
        }
        return sound;
    }

    static double Lufs(double power) => -0.691 + 10 * Math.Log10(power + 1e-20);

    static double[] Blocks(float[][] channels, int slices)
    {
        var energy = new double[Math.Max(slices, channels[0].Length / Slice + 1)];
        foreach (var channel in channels)
        {
            // The standard's K-weighting: a 4 dB shelf for the head, then a rumble filter.
            Filter shelf = new(0.7072), rumble = new(0.5003);
            for (var i = 0; i < channel.Length; i++)
            {
                var (low, band, high) = shelf.Step(channel[i], 1681.97);
                var weighted = rumble.Step(low + 1.2587 * band + 1.5849 * high, 38.135).High;
                energy[i / Slice] += weighted * weighted;
            }
        }
        return [.. Enumerable.Range(0, energy.Length - slices + 1).Select(at => energy[at..(at + slices)].Average() / Slice)];
    }
}
