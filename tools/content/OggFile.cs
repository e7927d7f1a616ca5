/*
 * Reads and writes the rendered Ogg Vorbis clips. Write stores the fingerprint of the source as a
 * tag inside the clip, and FingerprintOf reads it back without decoding the sound, which is how
 * SoundBuilder tells a stale clip. Decode goes through all the samples for the peak and a hash.
 * Both readers go through Read, which turns an unreadable file into null.
 */
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using NVorbis;

namespace Bunting.Tools.Content;

/// <summary>A rendered clip as it is on disk.</summary>
sealed record OggFile(string Fingerprint, double PeakDecibels, string SoundHash)
{
    const string FingerprintTag = "SOURCE";

    public static string? FingerprintOf(string path) => Read(path, reader => reader.Tags.GetTagSingle(FingerprintTag));

    /// <summary>Null when the file is missing or is not Ogg Vorbis.</summary>
    public static OggFile? Decode(string path) => Read(path, reader =>
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        var buffer = new float[16384];
        var peak = 0f;
        while (reader.ReadSamples(buffer, 0, buffer.Length) is > 0 and var count)
        {
            peak = Math.Max(peak, Samples.Peak(buffer.AsSpan(0, count)));
            // Only the part of the buffer just filled is hashed. The hash covers decoded samples
            // and not the file's bytes, so a different tag alone does not change it.
            hash.AppendData(MemoryMarshal.AsBytes(buffer.AsSpan(0, count)));
        }
        var soundHash = Convert.ToHexString(hash.GetHashAndReset());
        // A peak of 1 is 0 dB and 0.5 is about -6 dB; a silent clip gives negative infinity.
        return new OggFile(reader.Tags.GetTagSingle(FingerprintTag), 20 * Math.Log10(peak), soundHash);
    });

    public static void Write(string path, float[][] channels, int quality, string fingerprint)
    {
        // The channels are interleaved: in stereo, i = 5 takes sample 2 of channel 1. They must be
        // as long as the first, and samples must lie within -1 to 1 to fit 16 bits.
        var pcm = new short[channels.Length * channels[0].Length];
        for (var i = 0; i < pcm.Length; i++)
            pcm[i] = (short)Math.Round(channels[i % channels.Length][i / channels.Length] * short.MaxValue);

        // Raw samples have no header, so the channels and rate are passed as arguments. The clip
        // on disk is replaced only once the conversion has succeeded.
        var ogg = ExternalTool.Convert("oggenc", MemoryMarshal.AsBytes(pcm.AsSpan()), (input, output) =>
        [
            "--quiet", "--raw", $"--raw-chan={channels.Length}", $"--raw-rate={Samples.Rate}", $"--quality={quality}",
            "--serial=1", $"--comment={FingerprintTag}={fingerprint}", $"--output={output}", input,
        ]);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, ogg);
    }

    static T? Read<T>(string path, Func<VorbisReader, T> read) where T : class
    {
        try
        {
            using var stream = File.OpenRead(path);
            using var reader = new VorbisReader(stream, closeOnDispose: false);
            return read(reader);
        }
        catch (Exception failure) when (failure is IOException or ArgumentException or InvalidDataException)
        {
            return null;
        }
    }
}
