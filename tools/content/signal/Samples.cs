using System.Runtime.InteropServices;

namespace Bunting.Tools.Content;

/// <summary>Arithmetic on one channel of sound.</summary>
static class Samples
{
    public const int Rate = 44100;

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    public static double Ratio(double semitones) => Math.Pow(2, semitones / 12);

    /// <summary>Uniform from -1 to 1.</summary>
    public static double Swing(this Random random) => random.NextDouble() * 2 - 1;

    public static float[] FromBytes(byte[] raw) => MemoryMarshal.Cast<byte, float>(raw).ToArray();

    public static float Peak(ReadOnlySpan<float> sound)
    {
        var peak = 0f;
        foreach (var sample in sound)
            peak = Math.Max(peak, Math.Abs(sample));
        return peak;
    }

    /// <summary>Adds a sound to a mix. What runs past the end comes round to the start, which makes loops seamless.</summary>
    public static void Mix(this float[] mix, float[] sound, int start, double gain)
    {
        for (var i = 0; i < sound.Length; i++)
            mix[(start + i) % mix.Length] += (float)(sound[i] * gain);
    }

    /// <summary>Plays a sound at a changing speed, like a tape.</summary>
    public static float[] Bend(this float[] sound, Contour semitones)
    {
        List<float> bent = new(sound.Length);
        for (var position = 0.0; position < sound.Length - 1; position += Ratio(semitones.At(position / sound.Length)))
            bent.Add(float.Lerp(sound[(int)position], sound[(int)position + 1], (float)(position % 1)));
        return [.. bent];
    }

    public static float[] Fade(this float[] sound, double inSeconds, double outSeconds)
    {
        for (var i = 0; i < sound.Length; i++)
            sound[i] *= (float)Math.Min(1, Math.Min(i / (inSeconds * Rate), (sound.Length - 1 - i) / (outSeconds * Rate)));
        return sound;
    }

    /// <summary>The stretch from the first to the last sample that can be heard beside the peak.</summary>
    public static Range Audible(this float[] sound)
    {
        var floor = Peak(sound) * Gain(-46);
        bool Heard(float sample) => Math.Abs(sample) >= floor;
        return Array.FindIndex(sound, Heard)..(Array.FindLastIndex(sound, Heard) + 1);
    }
}
